/*
 * Shows the parking's figures and sells two upgrades, lanes and processing. RefreshData writes the
 * texts and bars, then calls ShowOccupancy and OnCurrencyChanged, so a purchase updates the
 * buttons as well. Occupancy is also polled on a timer while the other figures wait for the next
 * RefreshData.
 */
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Game.Interface.Panels;

/// <summary>Shows the parking, and sells lanes and a faster stream of cars.</summary>
public sealed class PanelParking : CurrencyWatcher
{
    private const float PollSeconds = 1;

    public required ParkingData parkingData;
    public required Label level, parkingSpaces, carsEntry, occupancyRate, processingLevelText, processingPercentText;
    public required Bar processingProgress;
    public required AnimatedButtonSetup upgradeLanesButton, upgradeProcessingButton;
    public required Label upgradeLanesButtonText, upgradeProcessingButtonText;
    public required Burst lanesButtonParticles, processingButtonParticles;
    public required Term upgradeString, levelString;
    public required View view;
    public required Widget tutorialPointUpgradeParking, tutorialPointCloseButton;

    /// <summary>
    /// NaN differs from every number, so the first reading is written even when it is 0.
    /// </summary>
    private float shownOccupancy = float.NaN;

    /// <summary>One lane fills too soon for more cars to be of any use.</summary>
    private bool HasSecondLane => parkingData.Level > 1;

    public void RefreshData()
    {
        // Without a Parking instance nothing is drawn, and the buttons are not set from here
        // either.
        if (Parking.Instance is null)
            return;

        var data = parkingData;
        level.Text = $"{levelString} {data.Level}";
        parkingSpaces.Text = $"{data.CurrentParkingSlots}";
        // Turns the time per car into cars per minute: 4 seconds gives 60 / 4 = 15. The entry
        // figure below reuses the finished text, so this must be set first.
        processingPercentText.Text = PanelTexts.BoldRate(60 / data.ProcessingTime);
        carsEntry.Text = "<sprite=1> " + processingPercentText.Text;
        upgradeLanesButtonText.Text = PanelTexts.BuyOrMax(data.IsMaxLevel, upgradeString, () => data.LaneCost);
        upgradeProcessingButtonText.Text =
            PanelTexts.BuyOrMax(data.IsMaxProcessingLevel, upgradeString, () => data.ProcessingUpgradeCost);
        processingLevelText.Text = $"{data.ProcessingLevel}";
        processingProgress.Value = (float)data.ProcessingLevel / data.MaxProcessingLevel;
        ShowOccupancy();
        OnCurrencyChanged();
    }

    public override void OnCurrencyChanged()
    {
        upgradeLanesButton.Setup(!parkingData.IsMaxLevel && parkingData.LaneCost.CanAfford());
        // Processing stays closed on one lane even if it can be paid for; RefreshData after a lane
        // purchase opens it once Level reaches 2.
        upgradeProcessingButton.Setup(
            HasSecondLane && !parkingData.IsMaxProcessingLevel && parkingData.ProcessingUpgradeCost.CanAfford());
    }

    public void UpgradeLanes()
    {
        upgradeLanesButton.Answer(parkingData.BuyNewLane(), lanesButtonParticles);
        RefreshData();
    }

    public void UpgradeProcessing()
    {
        // On one lane the left side is false, so UpgradeProcessing is not called, nothing is
        // bought and the button answers with a failure.
        upgradeProcessingButton.Answer(HasSecondLane && parkingData.UpgradeProcessing(), processingButtonParticles);
        RefreshData();
    }

    protected override void OnEnabled()
    {
        RefreshData();
        Every(PollSeconds, ShowOccupancy);
        Watch(parkingData.LaneCost.Currency);
    }

    private void ShowOccupancy()
    {
        // A missing instance or rate fails the pattern and leaves the last text standing. An
        // unchanged rate is skipped, so the label is not rewritten at each poll.
        if (Parking.Instance?.OccupancyRate is { } rate && rate != shownOccupancy)
            (shownOccupancy, occupancyRate.Text) = (rate, NumbersTools.Percent(rate));
    }
}
