using Glowmere.Game.Economy.Startup;

namespace Glowmere.Game.Offers.Analytics;

/// <summary>The lasting home of a metrics client.</summary>
public sealed class MetricsInit : KeepAcrossScenes;
