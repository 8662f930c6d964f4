using Glowmere.Game.Economy;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Game.Offers.Icons;

/// <summary>Offers a faster entrance, but only once its queues are more than half full.</summary>
public sealed class ExpressGuardsOfferIcon : OfferIcon
{
    public required RewardedOffer guardsOffer;
    public required CashierData cashier;

    protected override RewardedOffer Offer => guardsOffer;

    protected override IEnumerator<Wait> WaitForTurn()
    {
        yield return Wait.While(() => Offer.IsActive);
        yield return Wait.Seconds(Offer.OfferInterval);
        yield return Wait.Until(() => cashier.WaitingQueueLeft < cashier.InWaitingQueue);
    }
}
