/*
 * Fills one city's card and keeps its button in step with what the player can pay. PanelPrestige
 * spawns the card and calls Setup, which stores the city and runs OnEnabled; before that, the
 * refreshing methods find no city and do nothing. Each later enabling refreshes the card and
 * watches the cost's currency again.
 */
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Game.Interface.Cities;

/// <summary>One city's card. Only the next city's has a button.</summary>
public sealed class PrestigeCityElement : CurrencyWatcher
{
    public required PrestigeData prestigeData;
    public required Label level, earnings, title, description, buttonText, soldText;
    public required Plate levelImage;

    /// <summary>For a past city, the current one, and those to come.</summary>
    public required IReadOnlyList<Color> levelColors;

    public required Picture icon;
    public required AnimatedButtonSetup button;
    public required Widget done, locked;
    public required Term currentString, nextString, oldString, buyString;

    public PrestigeData.PrestigeCityData? CityData { get; private set; }

    public void Setup(PrestigeData.PrestigeCityData cityData)
    {
        CityData = cityData;
        // An enabling before the city was known did nothing, so it is repeated here. Watch drops
        // any earlier subscription first, so none is doubled.
        OnEnabled();
    }

    public void SetupButtons()
    {
        if (CityData is not { } city)
            return;

        var ahead = city.ID - prestigeData.Level;
        level.Text = (ahead < 0 ? oldString : ahead == 0 ? currentString : nextString).Text;
        // The sign, -1, 0 or 1, becomes index 0, 1 or 2, so levelColors needs three entries. At
        // level 2, city 3 gets the last color and the button, and city 4 the same color and the
        // lock.
        levelImage.Color = levelColors[Math.Sign(ahead) + 1];
        soldText.SetActive(ahead < 0);
        done.SetActive(ahead == 0);
        button.Node.SetActive(ahead == 1);
        locked.SetActive(ahead > 1);
    }

    public void RefreshData()
    {
        if (CityData is not { } city)
            return;

        earnings.Text = "<sprite=3> x" + NumbersTools.FormatShort(city.ProfitsMultiplier, decimals: false);
        title.Text = city.Name;
        icon.Sprite = city.Icon;
        description.Text = city.Description;
        buttonText.Text = PanelTexts.Buy(buyString, city.UpgradeCost);
    }

    public override void OnCurrencyChanged()
    {
        if (CityData is { } city)
            button.Setup(city.UpgradeCost.CanAfford());
    }

    public void BuyCity()
    {
        prestigeData.UpgradeCity();
        // Reads the level again, since the upgrade may have moved this card from the button to the
        // done mark.
        SetupButtons();
    }

    protected override void OnEnabled()
    {
        if (CityData is not { } city)
            return;

        SetupButtons();
        RefreshData();
        Watch(city.UpgradeCost.Currency);
    }
}
