using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Offers.Rewarded;

/// <summary>A passing bonus that the player takes for a video or for gems. It lasts no longer than the run.</summary>
public class RewardedOffer : SaveableAsset
{
    // The rules fix what a level of the upgrade adds; each offer's own length is in the data.
    private const float SecondsPerUpgradeLevel = 30;

    public required Term titleString;
    public required Term descriptionString;
    public required Term offerString;
    public required Sprite icon;
    public required Cost premiumCost;
    public required float duration;
    public required float offerInterval;
    public EpicUpgrade? timeUpgrade;

    public event Action? OnGrantOffer;

    public event Action? OnDeclineOffer;

    public static WorldEvent<RewardedOffer> OnShowOffer { get; } = new();

    public static WorldEvent<RewardedOffer> OnGrantOfferGlobal { get; } = new();

    /// <summary>On display: offered, and neither granted nor declined since.</summary>
    public bool HasOffer { get; set; }

    /// <summary>The guests of the bus, or the money of the VIP.</summary>
    public double Amount { get; set; }

    public double LastActivated { get; set; } = double.NegativeInfinity;

    public float Duration => duration + SecondsPerUpgradeLevel * (timeUpgrade?.Level ?? 0);

    public bool IsActive => Time.Now < LastActivated + Duration;

    public TimeSpan TimeLeft => TimeSpan.FromSeconds(Math.Max(LastActivated + Duration - Time.Now, 0));

    public string Title => titleString.Text;

    public Sprite Icon => icon;

    public Cost PremiumCost => premiumCost;

    public float OfferInterval => offerInterval;

    public virtual string Description => descriptionString.Text;

    public virtual string Offer =>
        offerString.Format(TimeTools.FormatShort(TimeSpan.FromSeconds(Duration), showClockSprite: true));

    /// <summary>Asks for the offer's dialog.</summary>
    public virtual void Show() => OnShowOffer.Raise(this);

    /// <summary>Puts the offer on display.</summary>
    public virtual void ShowOffer() => HasOffer = true;

    public virtual void GrantOffer()
    {
        HasOffer = false;
        LastActivated = Time.Now;
        OnGrantOffer?.Invoke();
        OnGrantOfferGlobal.Raise(this);
    }

    public void DeclineOffer()
    {
        HasOffer = false;
        OnDeclineOffer?.Invoke();
    }

    /// <summary>Ends the offer's effect at once.</summary>
    public void ResetTimer() => LastActivated = double.NegativeInfinity;

    // Nothing of an offer is saved, so it does not register with the store.
    protected override void OnEnabled() => ResetTimer();
}
