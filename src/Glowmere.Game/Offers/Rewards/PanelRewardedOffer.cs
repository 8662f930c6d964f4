using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Buttons;
using Glowmere.Game.Offers.Ads;
using Glowmere.Game.Offers.Analytics;
using Glowmere.Game.Offers.Products;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Offers.Rewards;

/// <summary>Presents an offer, to be taken for a video or for gems. Every other way out declines it.</summary>
public sealed class PanelRewardedOffer : Component
{
    private const string Placement = "rewarded_offer";

    public required Label title, description, offer, premiumButtonText;
    public required Picture icon;
    public required AnimatedButtonSetup premiumButton;
    public required PanelReward panelReward;
    public required View uiView;
    public required IAP noAdsIAP;

    private RewardedOffer? _currentOffer;
    private double _lastGrantedTime;

    public void Show(RewardedOffer shown)
    {
        Decline();
        _currentOffer = shown;
        (title.Text, description.Text, offer.Text) = (shown.Title, shown.Description, shown.Offer);
        icon.Sprite = shown.Icon;
        premiumButtonText.Text = shown.PremiumCost.ToString(decimals: false);
        premiumButton.Setup(shown.PremiumCost.CanAfford());
        ViewFlow.Send(UiEventConstants.REWARDED_MODAL_SHOW);
    }

    public void GetRewarded()
    {
        if (_currentOffer is null)
            return;

        if (noAdsIAP.Owned)
            GrantOffer(true);
        else
            AdsManager.Current.ShowRewarded(GrantOffer, Placement);
    }

    public void GetPremium()
    {
        if (_currentOffer is { } taken && taken.PremiumCost.TryBuy("rewardedOffer", taken.saveName))
            GrantOffer(true);
    }

    public void Hide()
    {
        if (!uiView.IsHidingOrHidden)
            ViewFlow.Back();
    }

    /// <summary>The offer itself takes effect when the player closes the pop-up that this queues.</summary>
    public void GrantOffer(bool success)
    {
        if (!success)
            return;

        if (_currentOffer is not { } granted)
        {
            AnalyticsManager.NewErrorInfoEvent($"Grant offer error, last granted {Time.Real - _lastGrantedTime}");
            return;
        }

        (_currentOffer, _lastGrantedTime) = (null, Time.Real);
        Hide();
        panelReward.Show(new PanelReward.RewardInfo(granted.Title, granted.Offer, granted.Icon, granted.GrantOffer));
    }

    protected override void OnWake()
    {
        RewardedOffer.OnShowOffer.Add(Show);
        uiView.Leaving += Decline;
    }

    protected override void OnDestroyed() => RewardedOffer.OnShowOffer.Remove(Show);

    private void Decline()
    {
        var declined = _currentOffer;
        _currentOffer = null;
        declined?.DeclineOffer();
    }
}
