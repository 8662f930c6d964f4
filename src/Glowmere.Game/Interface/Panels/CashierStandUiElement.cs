using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Buttons;
using static Glowmere.Game.Economy.CashierData;

namespace Glowmere.Game.Interface.Panels;

/// <summary>One entrance desk: its bouncer's level, pace and queue, or the offer to hire one.</summary>
public sealed class CashierStandUiElement : CurrencyWatcher
{
    private const float PollSeconds = 0.5f;
    private const int BusyQueue = 3;

    public required Label level, standNumber, checkedPerMin, header, description, buttonText, waiting;
    public required Plate levelImage, waitingImage;
    public required Picture iconImage;
    public required AnimatedButtonSetup button;
    public required Burst buttonParticles;
    public required Widget tutorialPointHireButton;

    /// <summary>
    /// A short queue; a busy one or the top level; a long one or no bouncer; a bouncer who can still learn.
    /// </summary>
    public required IReadOnlyList<Color> waitingColors;

    public required IReadOnlyList<Node> disableOnHireMode;
    public required Term hireBouncer, hireBouncerDesc, upgradeEntrance, upgradeEntranceDesc, upgradeString, hireString;

    private CashierStandData? cashierStandData;
    private int number;
    private Action? onNewBought;
    private Action? onCashierUpgraded;

    /// <summary>Its bouncer is hired.</summary>
    public bool IsEnabled => cashierStandData is { IsActive: true };

    public void Setup(CashierStandData desk, int deskNumber, Action newBought, Action cashierUpgraded)
    {
        (cashierStandData, number, onNewBought, onCashierUpgraded) = (desk, deskNumber, newBought, cashierUpgraded);
        Calls.Periodically(PollSeconds, UpdateWaitingQueue);
        OnEnabled();
    }

    public void RefreshData()
    {
        if (cashierStandData is not { } desk)
            return;

        var hired = desk.IsActive;
        level.Text = $"{desk.Level}";
        levelImage.Color = waitingColors[!hired ? 2 : desk.IsMaxLevel ? 1 : 3];
        standNumber.Text = hired ? $"{number}" : "+";
        iconImage.Sprite = hired ? desk.CashierData.UpgradeIcon : desk.CashierData.BuyBouncerIcon;
        header.Text = (hired ? upgradeEntrance : hireBouncer).Text;
        description.Text = (hired ? upgradeEntranceDesc : hireBouncerDesc).Text;
        buttonText.Text = PanelTexts.BuyOrMax(
            desk.IsMaxLevel, hired ? upgradeString : hireString, () => hired ? desk.UpgradeCost : desk.buyCost);
        checkedPerMin.Text = "<sprite=1>" + PanelTexts.BoldRate(60 / desk.ProcessingTime);
        foreach (var part in disableOnHireMode)
            part.SetActive(hired);
        UpdateWaitingQueue();
        OnCurrencyChanged();
    }

    public void UpdateWaitingQueue()
    {
        // The poll runs on through a city change, when for a moment there is no desk.
        var queued = cashierStandData?.CashierStandReference?.WaitingQueue.CurrentQueueCount ?? 0;
        waiting.Text = queued.ToString();
        waitingImage.Color = waitingColors[1 + Math.Sign(queued - BusyQueue)];
    }

    public override void OnCurrencyChanged()
    {
        if (cashierStandData is { } desk)
            button.Setup(desk.IsActive ? !desk.IsMaxLevel && desk.UpgradeCost.CanAfford() : desk.buyCost.CanAfford());
    }

    public void Upgrade()
    {
        if (cashierStandData is not { } desk)
            return;

        var hired = desk.IsActive;
        if (button.Answer(hired ? desk.Upgrade() : desk.Buy(), buttonParticles))
            (hired ? onCashierUpgraded : onNewBought)?.Invoke();

        // From now on the button upgrades the new bouncer, which the hand that held it to hire did not ask for.
        if (!hired)
            button.fixedButton?.Stop();
        RefreshData();
    }

    protected override void OnEnabled()
    {
        RefreshData();
        if (cashierStandData is { } desk)
            Watch(desk.buyCost.Currency);
    }
}
