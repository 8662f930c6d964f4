using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Offers.Icons;

/// <summary>Offers a VIP's tip, one interval after the last answer.</summary>
public sealed class VipOfferIcon : OfferIcon
{
    public required RewardedOffer vipOffer;

    protected override RewardedOffer Offer => vipOffer;

    protected override IEnumerator<Wait> WaitForTurn()
    {
        yield return Wait.Seconds(Offer.OfferInterval);
    }
}
