using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Foundation.Saving;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Economy;

/// <summary>The car park's lanes and how fast its cars arrive, with the cost of more of either.</summary>
public sealed class ParkingData : SaveableAsset
{
    // The rules fix a level's share of the base speed; the lanes, the pace and their costs are in the data.
    public const float SpeedPerLevel = 0.1f;

    private const string ItemType = "parking";

    public required int SlotsPerLane;

    /// <summary>The price of the next lane, by the number owned.</summary>
    public required IReadOnlyList<Cost> laneCosts;

    public required float baseProcessingTime;
    public required Cost baseProcessingUpgradeCost;
    public required float processingUpgradeMultiplier;
    public required int maxProcessingLevel;

    public event Action? ParkingLeveledUp;

    /// <summary>Lanes owned, those underground included.</summary>
    [Save(SaveTag.Prestige)]
    public int Level { get; set; }

    [Save(SaveTag.Prestige)]
    public int ProcessingLevel { get; set; }

    /// <summary>The most lanes that the current city has room for.</summary>
    public int MaxLevel =>
        Parking.Instance is { HasUndergroundParking: false } parking ? parking.MaxLanesCount : laneCosts.Count;

    public bool IsMaxLevel => Level >= MaxLevel;

    public int MaxProcessingLevel => maxProcessingLevel;

    public bool IsMaxProcessingLevel => ProcessingLevel >= maxProcessingLevel;

    public int CurrentParkingSlots => Level * SlotsPerLane;

    public Cost LaneCost => laneCosts[Math.Min(Level, laneCosts.Count - 1)];

    public Cost ProcessingUpgradeCost =>
        baseProcessingUpgradeCost.Times(Math.Pow(processingUpgradeMultiplier, ProcessingLevel));

    public float Speed => ProcessingLevel * SpeedPerLevel + 1;

    /// <summary>The seconds between two arriving cars.</summary>
    public float ProcessingTime => baseProcessingTime / Speed;

    public bool BuyNewLane()
    {
        if (IsMaxLevel || !LaneCost.TryBuy(ItemType, "buyLane"))
            return false;

        Level++;
        ParkingLeveledUp?.Invoke();
        return true;
    }

    public bool UpgradeProcessing()
    {
        if (IsMaxProcessingLevel || !ProcessingUpgradeCost.TryBuy(ItemType, "upgradeProcessing"))
            return false;

        ProcessingLevel++;
        return true;
    }

    protected override void StartupSetup()
    {
        Log.Info("Parking StartupSetup");
        base.StartupSetup();
        Level = 1;
    }

    protected override void SaveLoaded()
    {
        Level = Within(Level, 1, MaxLevel);
        ProcessingLevel = Within(ProcessingLevel, 0, maxProcessingLevel);
    }
}
