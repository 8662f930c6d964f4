namespace Glowmere.Game.Offers.Icons;

/// <summary>Marks the node that the offers' icons run on.</summary>
public sealed class RewardedOffersManager : Component;
