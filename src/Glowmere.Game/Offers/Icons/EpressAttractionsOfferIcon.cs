using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Offers.Icons;

/// <summary>Offers faster stands, one interval after the last offer was declined or ran out.</summary>
public sealed class EpressAttractionsOfferIcon : OfferIcon
{
    public required RewardedOffer attractionsOffer;

    protected override RewardedOffer Offer => attractionsOffer;

    protected override IEnumerator<Wait> WaitForTurn()
    {
        yield return Wait.While(() => Offer.IsActive);
        yield return Wait.Seconds(Offer.OfferInterval);
    }
}
