namespace Glowmere.Game.Economy;

/// <summary>Every epic upgrade, in the order of its panel.</summary>
public sealed class EpicUpgradesList
{
    public required IReadOnlyList<EpicUpgrade> epicUpgrades;

    public IReadOnlyList<EpicUpgrade> EpicUpgrades => epicUpgrades;
}
