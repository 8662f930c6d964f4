using Glowmere.Game.Economy.Startup;

namespace Glowmere.Game.Offers.Analytics;

/// <summary>The lasting home of a social client.</summary>
public sealed class SocialInit : KeepAcrossScenes;
