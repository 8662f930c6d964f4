using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Content.Balance;

/// <summary>The four rewarded offers and the ad campaign.</summary>
public sealed record OfferAssets(
    RewardedOffer Attractions,
    RewardedOffer Guards,
    BusRewardedOffer Bus,
    VipRewardedOffer Vip,
    AdCampaign Campaign);
