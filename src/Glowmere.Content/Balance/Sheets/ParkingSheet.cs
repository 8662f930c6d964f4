/*
 * Turns parking.json into ParkingData priced in money, which the caller loads into the world.
 * There is one cost for each lane, in file order, so the length of that list decides how many
 * lanes are priced.
 */
using Glowmere.Game.Economy;

namespace Glowmere.Content.Balance.Sheets;

/// <summary>The car park's lanes, and the pace of its cars.</summary>
internal sealed record ParkingSheet(int PlacesPerLane, double[] LaneCosts, float SecondsBetweenCars, Upgrade Speed)
{
    public static ParkingSheet Read() => BalanceFile.Read<ParkingSheet>("parking.json");

    public ParkingData Build(Currency money) => new()
    {
        saveName = "parking",
        SlotsPerLane = PlacesPerLane,
        laneCosts = [.. LaneCosts.Select(cost => new Cost(money, cost))],
        baseProcessingTime = SecondsBetweenCars,
        baseProcessingUpgradeCost = new Cost(money, Speed.FirstCost),
        processingUpgradeMultiplier = Speed.CostGrowth,
        maxProcessingLevel = Speed.MaxLevel,
    };
}
