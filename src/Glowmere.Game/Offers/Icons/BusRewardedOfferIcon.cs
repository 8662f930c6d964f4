using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Offers.Icons;

/// <summary>Calls a bus, offers its guests once it stands at the stop, and waits until it has left.</summary>
public sealed class BusRewardedOfferIcon : OfferIcon
{
    public required BusRewardedOffer busOffer;

    protected override RewardedOffer Offer => busOffer;

    protected override float LayoutSeconds => 0.4f;

    public override void Show()
    {
        offerButtonView.Hide(instant: true);
        base.Show();
    }

    protected override IEnumerator<Wait> WaitForTurn()
    {
        yield return Wait.Seconds(Offer.OfferInterval);
        busOffer.ActivateBus();
        yield return Wait.Until(() => ExtraClubbersSystem.Instance is { CanStartBus: true });
        yield return Wait.For(ExtraClubbersSystem.Current.BusRoutine());
    }

    protected override IEnumerator<Wait> WaitForAnswer()
    {
        yield return Wait.While(() => busOffer.BusActive);
    }
}
