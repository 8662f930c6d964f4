using Glowmere.Content.Balance;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;

namespace Glowmere.Tools.Autoplay;

/// <summary>What a player sees at a glance: how crowded each part of the club has been of late, from 0 to 1.</summary>
internal sealed class Gauges(GameAssets assets)
{
    private const double SecondsRemembered = 60;

    /// <summary>A car park counts as full a little early: a freed place waits some seconds for its next car.</summary>
    private const float NearlyFull = 0.9f;

    private readonly Dictionary<DepartmentData, double> queues = [];

    /// <summary>How often the car park was full. The rest of the time, cars came too slowly to fill it.</summary>
    public double CarPark { get; private set; } = 0.5;

    public double Entrance { get; private set; }

    public double Queues(DepartmentData room) => queues.GetValueOrDefault(room);

    /// <summary>The departments' queues, each counted by what it earns.</summary>
    public double Departments() =>
        assets.Departments.Sum(room => Queues(room) * room.EarningsPerSec) / assets.Stats.EarningsPerSec;

    public void Look(double secondsSinceLast)
    {
        var weight = secondsSinceLast / SecondsRemembered;
        var desks = assets.Cashiers;
        CarPark = double.Lerp(CarPark, Parking.Current.OccupancyRate >= NearlyFull ? 1 : 0, weight);
        Entrance = double.Lerp(Entrance, Share(desks.InWaitingQueue, desks.WaitingQueueLeft), weight);
        foreach (var room in assets.Departments.Concat(assets.Restrooms).Where(room => room.IsActive))
            queues[room] = double.Lerp(Queues(room), Share(room.InWaitingQueue, room.WaitingQueueLeft), weight);
    }

    public override string ToString() =>
        $"car park {CarPark:F2}, entrance {Entrance:F2}, restrooms {assets.Restrooms.Average(Queues):F2}, " +
        $"departments {Departments():F2}";

    private static double Share(int waiting, int free) => waiting / (double)Math.Max(waiting + free, 1);
}
