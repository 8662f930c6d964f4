using Glowmere.Game.Economy;

namespace Glowmere.Game.Offers.Rewarded;

/// <summary>A bus full of extra guests.</summary>
public sealed class BusRewardedOffer : RewardedOffer
{
    // The rules fix the bus's load, as they fix the formula; the offer's price and pace are in the data.
    private const int BaseGuests = 20;
    private const int GuestsPerUpgradeLevel = 5;

    public required EpicUpgrade moreClubbersUpgrade;

    /// <summary>Whether a bus is on its way, parked or leaving.</summary>
    public bool BusActive { get; private set; }

    public override string Offer => offerString.Format(Amount);

    public override void ShowOffer()
    {
        base.ShowOffer();
        Amount = BaseGuests + GuestsPerUpgradeLevel * moreClubbersUpgrade.Level;
    }

    public void ActivateBus() => BusActive = true;

    public void DeactivateBus() => BusActive = false;
}
