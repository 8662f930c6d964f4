using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Offers.Rewarded;

/// <summary>A guest who pays minutes of the club's earnings at once.</summary>
public sealed class VipRewardedOffer : RewardedOffer
{
    // The rules fix what the guest pays, as they fix the formula; the offer's price and pace are in the data.
    private const int SecondsOfEarnings = 120;
    private const float BonusPerUpgradeLevel = 0.5f;

    public required Currency offerCurrency;
    public required StatsSO stats;
    public required EpicUpgrade vipUpgrade;

    public override string Description => descriptionString.Format(AmountText);

    public override string Offer => "<sprite=3> +" + AmountText;

    private string AmountText => NumbersTools.FormatShort(Amount, decimals: false);

    public override void ShowOffer()
    {
        base.ShowOffer();
        Amount = stats.CalculateEarningsPerSec() * SecondsOfEarnings * (1 + BonusPerUpgradeLevel * vipUpgrade.Level);
    }

    public override void GrantOffer()
    {
        offerCurrency.Add(Amount, "rewardedOffer", saveName);
        base.GrantOffer();
    }
}
