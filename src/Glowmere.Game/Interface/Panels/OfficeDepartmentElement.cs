/*
 * Draws one department's row and lets the player build it. Setup stores the department with the
 * one before it, and RefreshData draws the row from that pair, with IsUnlocked choosing between
 * the open and the locked look. Whether the button can be pressed is set only in
 * OnCurrencyChanged, so Refresh runs both. Build raises the static OnDepartmentBought, which
 * PanelOffice answers by refreshing its rows, so that the next one can open.
 */
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Game.Interface.Panels;

/// <summary>One department in the office's list: built, ready to be built, or locked.</summary>
public sealed class OfficeDepartmentElement : CurrencyWatcher
{
    private const float LockedAlpha = 0.5f;

    public required Picture icon;
    public required Label title, description, buttonText;
    public required AnimatedButtonSetup button;
    public required Widget uiButton, boughtImage, canvasGroup;
    public required Color activeColor, inactiveColor;
    public required Term build, lockedString, notAvailableString;
    public required PrestigeData prestigeData;

    private DepartmentData? departmentData;
    private DepartmentData? previousDepartmentData;

    public static WorldEvent<DepartmentData> OnDepartmentBought { get; } = new();

    /// <summary>
    /// Opens once the department before is active, provided this one has a DepartmentReference;
    /// until Setup has run both fields are null and the result is false.
    /// </summary>
    private bool IsUnlocked =>
        previousDepartmentData is { IsActive: true } && departmentData?.DepartmentReference is not null;

    public void Setup(DepartmentData department, DepartmentData previous)
    {
        (departmentData, previousDepartmentData) = (department, previous);
        RefreshData();
    }

    public void RefreshData()
    {
        if (departmentData is not { } data)
            return;

        var bought = IsUnlocked && data.IsActive;
        icon.Sprite = data.Icon;
        title.Text = data.DepartmentName.Text;
        description.Text = data.DepartmentReference is null
            ? notAvailableString.Format($"<u>{data.DepartmentName}</u>", $"<u>{prestigeData.CurrentCity.Name}</u>")
            : data.Description.Text;
        description.Color = IsUnlocked ? activeColor : inactiveColor;
        canvasGroup.Alpha = IsUnlocked ? 1 : LockedAlpha;
        boughtImage.SetActive(bought);
        uiButton.SetActive(!bought);
        if (!bought)
            buttonText.Text = IsUnlocked ? $"{build.Upper}\n{data.BuildCost}" : $"<sprite=12> {lockedString.Upper}";
    }

    public override void OnCurrencyChanged()
    {
        // An active department has nothing left to build here, so its button is left alone.
        if (departmentData is { IsActive: false } data)
            button.Setup(IsUnlocked && data.BuildCost.CanAfford());
    }

    public void Refresh()
    {
        OnCurrencyChanged();
        RefreshData();
    }

    public void Build()
    {
        if (previousDepartmentData is not { IsActive: true } || departmentData is not { IsActive: false } data)
            return;

        var built = data.BuyNewStand();
        // Redrawn before the event, so this row is up to date when listeners run. A failed
        // purchase redraws too, but raises nothing.
        RefreshData();
        if (built)
            OnDepartmentBought.Raise(data);
    }

    protected override void OnEnabled()
    {
        RefreshData();
        // Until Setup has run there is no cost to take a currency from, so nothing is watched.
        if (departmentData is { } data)
            Watch(data.BuildCostsPerLevel[0].Currency);
    }
}
