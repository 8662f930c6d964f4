namespace Glowmere.Game.Economy.Startup;

/// <summary>The statistics' place among the managers. The figures themselves are in <see cref="StatsSO"/>.</summary>
public sealed class StatsManager : Component;
