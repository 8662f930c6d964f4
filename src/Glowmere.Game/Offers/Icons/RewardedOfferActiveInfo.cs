using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Foundation;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Offers.Icons;

/// <summary>Counts down an offer while it is in effect.</summary>
public sealed class RewardedOfferActiveInfo : Component
{
    public required RewardedOffer offer;
    public required Label timer;
    public required Node infoObject;

    private int shownSeconds = -1;

    protected override void OnStep()
    {
        infoObject.SetActive(offer.IsActive);
        if (!offer.IsActive || (int)offer.TimeLeft.TotalSeconds == shownSeconds)
            return;

        shownSeconds = (int)offer.TimeLeft.TotalSeconds;
        timer.Text = TimeTools.FormatShort(offer.TimeLeft, showClockSprite: false);
    }
}
