namespace Glowmere.Content.Balance.Sheets;

/// <summary>A run of levels, each of which costs a fixed factor more than the one before.</summary>
internal sealed record Upgrade(double FirstCost, float CostGrowth, int MaxLevel);
