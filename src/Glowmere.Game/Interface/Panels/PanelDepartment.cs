/*
 * Shows one department at a time and sells upgrades for it. OnEnabled takes the department from
 * activeDepartment, and SetupPanel hands it to RefreshDepartmentData, which stores it, writes its
 * names and pictures, and calls RefreshData for the figures that purchases change. Each upgrade
 * method tries its purchase, passes the outcome to the button's Answer, and redraws. A change of
 * currency needs only SetButtons, as it alters what can be afforded and not the figures.
 */
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface.Buttons;
using static Glowmere.Game.Foundation.NumbersTools;
using static Glowmere.Game.Interface.Buttons.SpriteFont;

namespace Glowmere.Game.Interface.Panels;

/// <summary>Shows a built department, and sells its price levels, stands and service speed.</summary>
public sealed class PanelDepartment : CurrencyWatcher
{
    public required Term levelString, buyString, upgradeString;
    public required DepartmentDataReference activeDepartment;
    public required DepartmentDataCollection departmentDataCollection;
    public required Label departmentName, departmentName2, description, level, stands, price, processing;
    public required Label nextBonusProfit, profits, clubbersServed, processingLevelText, processingPercentText;
    public required Picture icon, standIcon;
    public required Bar nextBonusProgressBar, processingProgress;
    public required AnimatedButtonSetup upgradePriceButton, upgradeStandsButton, upgradeProcessingButton;
    public required Label upgradePriceButtonText, upgradeStandsButtonText, upgradeProcessingButtonText;
    public required Burst priceButtonParticles, standsButtonParticles, processingButtonParticles;
    public required Widget nextDepartmentButton, previousDepartmentButton;
    public required IReadOnlyList<Burst> bonusFX;
    public required Widget tutorialPointCloseButton, tutorialPointUpgradePrice;
    public required View view;

    private DepartmentData? currentDepartmentData;

    /// <summary>The department on show: the one that was tapped, until the arrows turn to another.</summary>
    public DepartmentData? Shown => currentDepartmentData;

    public void SetupPanel(DepartmentData? department)
    {
        // Null leaves the department on show in place. Turn relies on this when it steps past
        // either end of the collection.
        if (department is not null)
            RefreshDepartmentData(department);
    }

    public void RefreshDepartmentData(DepartmentData department)
    {
        currentDepartmentData = department;
        departmentName.Text = departmentName2.Text = department.DepartmentName.Text;
        description.Text = department.Description.Text;
        icon.Sprite = department.Icon;
        standIcon.Sprite = department.StandIcon;

        // The arrows depend on the place among active departments only: with three built, place 0
        // offers just next, place 1 both, and place 2 just previous.
        var built = departmentDataCollection.FindAll(other => other.IsActive);
        var place = built.IndexOf(department);
        nextDepartmentButton.SetActive(place < built.Count - 1);
        previousDepartmentButton.SetActive(place > 0);
        RefreshData();
    }

    public void RefreshData()
    {
        if (currentDepartmentData is not { } data)
            return;

        var seconds = data.ProcessingTimeWithoutTimedBonus;
        // PriceLevel counts from 0 but is shown from 1, so level 0 reads as 1. ShowNextBonus makes
        // the same shift.
        level.Text = $"{levelString} {data.PriceLevel + 1}";
        stands.Text = $"{data.CurrentStandsOwned}/{data.DepartmentReference?.StandsCount ?? 0}";
        price.Text = FormatShort(data.Price.Amount, true);
        processing.Text = seconds < 60
            ? FormatShort(seconds, true) + "s"
            : TimeTools.FormatShort(TimeSpan.FromSeconds(seconds), showClockSprite: true);
        profits.Text = FormatShort(data.BasePriceAfterPrestige.Amount, true);
        // Guests per minute over all stands: at 3 seconds each, 4 stands serve 60 / 3 * 4 = 80.
        // The 60.0 keeps the division from dropping fractions.
        clubbersServed.Text =
            $"{FormatShort(60.0 / seconds * data.CurrentStandsOwned, true)}</b>{PanelTexts.PerMinute} <sprite=6>";
        ShowNextBonus(data);
        SetButtons();

        // The costs go in as functions, so building these arguments does not read a price for
        // something already at its maximum.
        upgradePriceButtonText.Text = PanelTexts.BuyOrMax(data.IsMaxPrice, upgradeString, () => data.PriceUpgradeCost);
        upgradeStandsButtonText.Text = PanelTexts.BuyOrMax(data.IsMaxStands, buyString, () => data.BuildCost);
        upgradeProcessingButtonText.Text =
            PanelTexts.BuyOrMax(data.IsMaxProcessing, upgradeString, () => data.ProcessingUpgradeCost);
        processingLevelText.Text = $"{data.ProcessingLevel}";
        processingPercentText.Text = "+" + Percent(data.ProcessingAddSpeedPerLevel * data.ProcessingLevel);
        processingProgress.Value = (float)data.ProcessingLevel / data.MaxProcessingLevel;
    }

    public void SetButtons()
    {
        if (currentDepartmentData is not { } data)
            return;

        // The maximum is tested first, so no cost is read once there is nothing more to buy. The
        // same order holds for all three buttons.
        upgradePriceButton.Setup(!data.IsMaxPrice && data.PriceUpgradeCost.CanAfford());
        upgradeStandsButton.Setup(!data.IsMaxStands && data.BuildCost.CanAfford());
        upgradeProcessingButton.Setup(!data.IsMaxProcessing && data.ProcessingUpgradeCost.CanAfford());
    }

    public override void OnCurrencyChanged() => SetButtons();

    public void UpgradePrice()
    {
        // With no department on show the call yields null, which the comparison turns into false,
        // so the button answers as for a failed purchase.
        var bought = currentDepartmentData?.UpgradePriceLevel() == true;
        upgradePriceButton.Answer(bought, priceButtonParticles);
        // BonusMultiplierChanged is read only after a successful purchase, so a refused one cannot
        // play the bonus effects.
        if (bought && currentDepartmentData is { BonusMultiplierChanged: true })
        {
            foreach (var effect in bonusFX)
                effect.Play();
        }

        RefreshData();
    }

    public void UpgradeStands()
    {
        upgradeStandsButton.Answer(currentDepartmentData?.BuyNewStand() == true, standsButtonParticles);
        RefreshData();
    }

    public void UpgradeProcessing()
    {
        upgradeProcessingButton.Answer(
            currentDepartmentData?.UpgradeProcessingLevel() == true, processingButtonParticles);
        RefreshData();
    }

    public void NextDepartment() => Turn(1);

    public void PreviousDepartment() => Turn(-1);

    protected override void OnEnabled()
    {
        SetupPanel(activeDepartment.Value);
        if (currentDepartmentData is { } data)
            Watch(data.Price.Currency);
    }

    /// <summary>
    /// Counts places in the whole collection, while the arrows look at active departments; the two
    /// agree as long as the active ones stand next to each other. A place of -1 or past the end
    /// gives null, which SetupPanel ignores.
    /// </summary>
    private void Turn(int places) => SetupPanel(departmentDataCollection.ElementAtOrDefault(
        departmentDataCollection.FindIndex(department => department == currentDepartmentData) + places));

    private void ShowNextBonus(DepartmentData data)
    {
        // At the maximum there is no next bonus to name, so the bar is shown full without a text.
        if (data.IsMaxPrice)
        {
            (nextBonusProfit.Text, nextBonusProgressBar.Value) = ("", 1);
            return;
        }

        var shownLevel = data.PriceLevel + 1;
        // BonusLevels must be in rising order, since the last match is taken as the highest bonus
        // reached. Before the first bonus the count starts from level 1, the lowest shown level,
        // so the bar starts empty.
        var reached = data.BonusLevels.Select(bonus => bonus.Level).LastOrDefault(bonus => bonus <= shownLevel, 1);
        var next = data.BonusLevels.FirstOrDefault(bonus => bonus.Level > shownLevel);
        // The bar covers only the stretch between two bonuses: with bonuses at 10 and 25, shown
        // level 16 gives (16 - 10) / (25 - 10) = 0.4. The cast avoids whole-number division.
        nextBonusProgressBar.Value = (float)(shownLevel - reached) / (next.Level - reached);
        var factor = FormatShort(next.IncreaseValue, false);
        nextBonusProfit.Text = $"{levelString} {next.Level} {FontSize(24)}x {factor} {FontSize(30)}<sprite=5>";
    }
}
