/*
 * Shows one restroom and sells stands, queue places and processing levels for it. OnEnabled passes
 * the active restroom to SetupPanel, which stores it and draws it through RefreshData. RefreshData
 * ends in OnCurrencyChanged, so the buttons are set again after each purchase attempt. The three
 * upgrade methods share one pattern: try to buy, let the button answer, redraw.
 */
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface.Buttons;
using static Glowmere.Game.Foundation.NumbersTools;

namespace Glowmere.Game.Interface.Panels;

/// <summary>Shows a restroom, and sells its toilets, queue places and speed.</summary>
public sealed class PanelRestroom : CurrencyWatcher
{
    public required DepartmentDataReference activeRestroomData;
    public required Label restroomName, level, toilets, queue, processing, maxLevel, waiting, clubbersServed;
    public required Label queueLevelText, queuePercentText;
    public required Picture icon;
    public required Bar progress, queueProgress;
    public required AnimatedButtonSetup upgradeStandsButton, upgradeQueueButton, upgradeProcessingButton;
    public required Label upgradeStandsButtonText, upgradeQueueButtonText, upgradeProcessingButtonText;
    public required Burst standsButtonParticles, queueButtonParticles, processingButtonParticles;
    public required Term levelString, buyString, upgradeString;

    private DepartmentData? currentRestroomData;

    public void SetupPanel(DepartmentData? restroom)
    {
        // Null keeps the restroom stored before. One without a DepartmentReference is stored but
        // not drawn here, which is why OnEnabled tests the reference again before watching a
        // currency.
        currentRestroomData = restroom ?? currentRestroomData;
        if (restroom?.DepartmentReference is null)
            return;

        restroomName.Text = restroom.DepartmentName.Text;
        RefreshData();
    }

    public void RefreshData()
    {
        if (currentRestroomData is not { } data)
            return;

        // Times under 60 are written as plain seconds, such as 45; from 60 on, TimeTools formats
        // them.
        var seconds = data.ProcessingTimeWithoutTimedBonus;
        icon.Sprite = data.Icon;
        level.Text = $"{levelString} {data.ProcessingLevel}";
        toilets.Text = $"{data.CurrentStandsOwned}/{data.MaxStandsOwned}";
        queue.Text = $"{data.CurrentQueueQueueCount}/{data.MaxQueueCount}";
        processing.Text = seconds < 60
            ? FormatShort(seconds, true) + new Term("Time_Second_Short")
            : TimeTools.FormatShort(TimeSpan.FromSeconds(seconds), showClockSprite: false);
        // The cast keeps the fraction: level 3 of 12 gives 0.25, where whole-number division would
        // give 0.
        progress.Value = (float)data.ProcessingLevel / data.MaxProcessingLevel;
        maxLevel.Text = $"{levelString} {data.MaxProcessingLevel}";
        waiting.Text = $"<sprite=7>{data.InWaitingQueue}";
        clubbersServed.Text = $"{FormatShort(data.ThroughputMin, true)}{PanelTexts.PerMinute} <sprite=6>";

        // Only places beyond the starting queue count as bought, so a new restroom shows 0 here
        // although its queue already has places.
        var placesBought = data.CurrentQueueQueueCount - data.BaseQueueCount;
        queueLevelText.Text = $"{placesBought}";
        queuePercentText.Text = "<sprite=8>" + queue.Text;
        // Measures bought places against those for sale: base 4, now 6 and at most 12 gives 2 / 8
        // = 0.25. MaxQueueCount must exceed BaseQueueCount, or the divisor is 0.
        queueProgress.Value = (float)placesBought / (data.MaxQueueCount - data.BaseQueueCount);

        upgradeQueueButtonText.Text = PanelTexts.BuyOrMax(data.IsMaxQueue, upgradeString, () => data.QueueUpgradeCost);
        upgradeStandsButtonText.Text = PanelTexts.BuyOrMax(data.IsMaxStands, buyString, () => data.BuildCost);
        upgradeProcessingButtonText.Text =
            PanelTexts.BuyOrMax(data.IsMaxProcessing, upgradeString, () => data.ProcessingUpgradeCost);
        OnCurrencyChanged();
    }

    public override void OnCurrencyChanged()
    {
        if (currentRestroomData is not { } data)
            return;

        // Stands can be bought while the restroom is inactive, whereas queue and processing wait
        // until it is active. The maximum is tested before the cost is read.
        upgradeStandsButton.Setup(!data.IsMaxStands && data.BuildCost.CanAfford());
        upgradeQueueButton.Setup(!data.IsMaxQueue && data.IsActive && data.QueueUpgradeCost.CanAfford());
        upgradeProcessingButton.Setup(!data.IsMaxProcessing && data.IsActive && data.ProcessingUpgradeCost.CanAfford());
    }

    public void UpgradeStands()
    {
        // A missing restroom counts as a failed purchase, and RefreshData then returns without
        // drawing.
        upgradeStandsButton.Answer(currentRestroomData?.BuyNewStand() == true, standsButtonParticles);
        RefreshData();
    }

    public void UpgradeQueue()
    {
        upgradeQueueButton.Answer(currentRestroomData?.UpgradeQueueCount() == true, queueButtonParticles);
        RefreshData();
    }

    public void UpgradeProcessing()
    {
        upgradeProcessingButton.Answer(
            currentRestroomData?.UpgradeProcessingLevel() == true, processingButtonParticles);
        RefreshData();
    }

    protected override void OnEnabled()
    {
        SetupPanel(activeRestroomData.Value);
        // SetupPanel may have kept an earlier restroom, so the stored one is used here and not the
        // active value.
        if (currentRestroomData is { DepartmentReference: not null } data)
            Watch(data.BaseProcessingUpgradeCost.Currency);
    }
}
