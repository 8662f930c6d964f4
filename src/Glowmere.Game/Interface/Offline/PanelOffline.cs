using Glowmere.Engine.Input;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface.Buttons;
using Glowmere.Game.Offers.Ads;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Interface.Offline;

/// <summary>
/// Shows what the club earned while the player was away. However the panel goes, that is collected. The back key
/// collects through the panel itself, not the view flow, so that nothing else closes it by going back: a manager
/// hired here raises the cap on this very panel, which then shows what it pays.
/// </summary>
public sealed class PanelOffline : Component
{
    private const string Placement = "double_offline";
    private static readonly Term Hours = new("Time_Hour_Short");

    public required View view;
    public required Label income, x2ButtonText, x3ButtonText, managerMaxDescription;
    public required AnimatedButtonSetup x2Button, x3Button;
    public required Node doubleDoneImage, managerHireButton;
    public required int tripleByPremiumCost;
    public required Bar managerTime;
    public required IReadOnlyList<Label> time2h, time10h;
    public required ManagerBox _2hBox, _10hBox;
    public required Color activeTimeColor, inactiveTimeColor;
    public required IAP offlineMangerIAP, noAdsIAP;
    public required Term maxIncomeDesc, getX2, getX3, watchAd, claim;

    private bool wathingAd;

    private static OfflineManager Offline => OfflineManager.Current;

    public void RefreshData()
    {
        income.Text = NumbersTools.FormatShort(Offline.Money, decimals: false);
        x2ButtonText.Text = $"{getX2}\n{(noAdsIAP.Owned ? claim.Text : $"<sprite=11><size=+5>{watchAd}")}";
        x3ButtonText.Text = $"{getX3}\n<size=+10><sprite=10></size><size=+5> {tripleByPremiumCost}";
        x3Button.Setup(Offline.CanTripple);
        ShowDouble();

        var hasManager = offlineMangerIAP.Owned;
        managerHireButton.SetActive(!hasManager);
        managerMaxDescription.Text = maxIncomeDesc.Format($"{Offline.MaxOfflineTimeSpan.TotalHours}{Hours}");
        managerTime.Value = (float)(Offline.TotalOfflineTimeSpan / OfflineManager.LongestPaidWithManager);
        foreach (var text in time2h)
            text.Color = activeTimeColor;
        foreach (var text in time10h)
            text.Color = hasManager ? activeTimeColor : inactiveTimeColor;
        _2hBox.Setup(!hasManager);
        _10hBox.Setup(hasManager);
    }

    public void Gain()
    {
        Offline.Collect();
        ViewFlow.Send(UiEventConstants.OFFLINE_WINDOWS__HIDE);
    }

    public void Double()
    {
        x2Button.Setup(false);
        if (!Offline.CanDouble)
            return;

        if (noAdsIAP.Owned)
        {
            DoubleCallback(true);
            return;
        }

        wathingAd = true;
        AdsManager.Current.ShowRewarded(DoubleCallback, Placement);
    }

    public void DoubleCallback(bool success)
    {
        wathingAd = false;
        if (!success)
            return;

        Offline.Double();
        RefreshData();
    }

    public void Tripple()
    {
        Offline.Tripple();
        RefreshData();
    }

    public void BuyManager() => offlineMangerIAP.Buy();

    public void OnManagerBought()
    {
        if (!Offline.WaitingToCollect)
            return;

        Offline.Recalculate();
        RefreshData();
    }

    protected override void OnWake() => view.Leaving += OnLeaving;

    protected override void OnEnabled()
    {
        wathingAd = false;
        RefreshData();
        offlineMangerIAP.OnBought += OnManagerBought;
    }

    protected override void OnStep()
    {
        if (PlayerInput.Current.WentDown(Key.Back))
            Gain();
        ShowDouble();
    }

    protected override void OnDisabled() => offlineMangerIAP.OnBought -= OnManagerBought;

    protected override void OnPause()
    {
        // A video that was skipped or failed has told nobody.
        if (!wathingAd || !AdsManager.Current.IsShowing)
            Gain();
    }

    private void OnLeaving() => Offline.Collect();

    private void ShowDouble()
    {
        x2Button.Setup(Offline.CanDouble && (noAdsIAP.Owned || AdsManager.Current.CanShowRewarded()));
        x2ButtonText.SetActive(Offline.CanDouble);
        doubleDoneImage.SetActive(!Offline.CanDouble);
    }
}
