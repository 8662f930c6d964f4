using Glowmere.Content.Balance;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;

namespace Glowmere.Tools.Autoplay;

/// <summary>
/// What a player sees at a glance: how full each part's line has been of late, from 0 to 1. A line is what makes
/// guests wait, so the part whose line is fullest is the one that holds the club back.
/// </summary>
internal sealed class Gauges(GameAssets assets)
{
    private const double SecondsRemembered = 60;

    /// <summary>A line this full is one that a player notices.</summary>
    private const double Noticeable = 0.2;

    private readonly Dictionary<DepartmentData, double> queues = [];

    /// <summary>
    /// The four parts that a guest passes, each of which can hold the others back; and the cars, which hold the club
    /// back when no part has a line that a player would notice.
    /// </summary>
    public enum Part
    {
        CarPark,
        Entrance,
        Restrooms,
        Departments,
        Traffic,
    }

    /// <summary>
    /// How often the sign showed no free place. The rest of the time, cars came too slowly to fill it.
    /// </summary>
    public double Full { get; private set; } = 0.5;

    /// <summary>The line of cars on the street that find no place, over the places that the street has.</summary>
    public double CarPark { get; private set; }

    public double Entrance { get; private set; }

    /// <summary>The places taken in all the restrooms' queues together.</summary>
    public double Restrooms { get; private set; }

    /// <summary>The places taken in all the departments' queues together.</summary>
    public double DepartmentLines { get; private set; }

    public double Queues(DepartmentData room) => queues.GetValueOrDefault(room);

    /// <summary>The departments' queues, each counted by what it earns: the income that waits in them.</summary>
    public double Departments() =>
        assets.Departments.Sum(room => Queues(room) * room.EarningsPerSec) / assets.Stats.EarningsPerSec;

    /// <summary>
    /// The part with the fullest line, on a tie the one that a guest meets first; with no line, the cars.
    /// </summary>
    public Part HoldsBack()
    {
        (Part Part, double Line)[] lines =
        [
            (Part.CarPark, CarPark), (Part.Entrance, Entrance), (Part.Restrooms, Restrooms),
            (Part.Departments, DepartmentLines),
        ];
        var fullest = lines.Aggregate((held, next) => next.Line > held.Line ? next : held);
        return fullest.Line >= Noticeable ? fullest.Part : Part.Traffic;
    }

    public void Look(double secondsSinceLast)
    {
        var weight = secondsSinceLast / SecondsRemembered;
        var (parking, desks) = (Parking.Current, assets.Cashiers);
        var (road, free) = (parking.waitingQueue, parking.GetEmptyParkingSlotsCount());

        // Cars on their way to a free place are not waiting for one.
        var stranded = Math.Max(road.CurrentQueueCount - free, 0);
        Full = double.Lerp(Full, free == 0 ? 1 : 0, weight);
        CarPark = double.Lerp(CarPark, Share(stranded, road.CurrentQueueCount + road.SpacesLeft - stranded), weight);
        Entrance = double.Lerp(Entrance, Share(desks.InWaitingQueue, desks.WaitingQueueLeft), weight);
        foreach (var room in assets.Departments.Concat(assets.Restrooms).Where(room => room.IsActive))
            queues[room] = double.Lerp(Queues(room), Share(room.InWaitingQueue, room.WaitingQueueLeft), weight);
        Restrooms = double.Lerp(Restrooms, Pooled(assets.Restrooms), weight);
        DepartmentLines = double.Lerp(DepartmentLines, Pooled(assets.Departments), weight);
    }

    public override string ToString() =>
        $"car park {CarPark:F2} (full {Full:F2}), entrance {Entrance:F2}, restrooms {Restrooms:F2}, " +
        $"departments {DepartmentLines:F2}";

    private static double Pooled(IEnumerable<DepartmentData> rooms)
    {
        var open = rooms.Where(room => room.IsActive).ToList();
        return Share(open.Sum(room => room.InWaitingQueue), open.Sum(room => room.WaitingQueueLeft));
    }

    private static double Share(int waiting, int free) => waiting / (double)Math.Max(waiting + free, 1);
}
