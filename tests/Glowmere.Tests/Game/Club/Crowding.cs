using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Traffic;

namespace Glowmere.Tests.Game.Club;

/// <summary>
/// Looks at the running club twice a second and keeps the worst of what a player could catch: a guest's body inside a
/// car or a prop, two cars inside each other, and people who stand or walk inside each other: above all dancers, and
/// those who come to a room's door.
/// </summary>
internal sealed class Crowding(HeadlessGame game, RoadPlan roads)
{
    /// <summary>About half the width of a head, which is the widest part of anyone.</summary>
    public const float BodyRadius = 0.42f;

    private const double SampleInterval = 0.5;

    /// <summary>Further than this into something, a player would see it.</summary>
    public const float Noticeable = 0.15f;

    /// <summary>Between the centres of two who wait, a player sees them as two: as a queue places them.</summary>
    private const float QueueSpacing = StandRow.QueuePitch;

    private const float CellSize = 2;

    /// <summary>Where those who come to the same place would meet.</summary>
    private const float LastSteps = 2;

    private readonly ILookup<(int, int), Footprint> props = ClubScene.Barriers()
        .Select(barrier => barrier.Footprint)
        .SelectMany(prop => CellsUnder(prop).Select(cell => (cell, prop)))
        .ToLookup(pair => pair.cell, pair => pair.prop);

    public Figure GuestInParkedCar { get; } = new();

    public Figure GuestInProp { get; } = new();

    public Figure CarInCar { get; } = new();

    /// <summary>Those who stand still, inside the next person.</summary>
    public Figure StandingClose { get; } = new();

    /// <summary>Those who wait in a queue, less than about a body's width from the next who stands.</summary>
    public Figure QueuedClose { get; } = new();

    public Figure WalkingInside { get; } = new();

    /// <summary>Those who dance, inside the next person.</summary>
    public Figure DancingInside { get; } = new();

    /// <summary>
    /// Those on the last steps to a spot at a room's door, or on it, inside another who comes to that door.
    /// </summary>
    public Figure AtEntryInside { get; } = new();

    public void Run(double seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            game.Run(SampleInterval);
            Sample();
        }
    }

    public override string ToString() =>
        $"guest in parked car {GuestInParkedCar}; guest in prop {GuestInProp}; car in car {CarInCar}; "
        + $"standing within {2 * BodyRadius:0.00} of another {StandingClose}; walking inside another {WalkingInside}; "
        + $"queued within {QueueSpacing - Noticeable:0.00} of another {QueuedClose}; "
        + $"dancing inside another {DancingInside}; at a door inside another {AtEntryInside}";

    private void Sample()
    {
        var guests = ClubScene.Guests;
        var cars = ClubScene.Cars.FindAll(car => car.Node.Position.Y > -0.5f && IsInSight(car));
        var bodies = cars.ConvertAll(car => car.Body);
        var people = NavAgent.All.ToArray();
        var doors = ClubScene.All<Department>().ConvertAll(department => department.DepartmentEntryBounds);
        var comers = guests.Select(guest => (guest, Door: DoorComeTo(guest, doors)))
            .Where(comer => comer.Door >= 0).ToList();

        foreach (var guest in guests)
        {
            var centre = guest.Node.Position.OnFloor();
            var deepest = 0f;
            for (var i = 0; i < cars.Count; i++)
            {
                if (cars[i].IsParked)
                    deepest = MathF.Max(deepest, Depth(bodies[i], centre));
            }

            GuestInParkedCar.Add(deepest);
            GuestInProp.Add(props[CellOf(centre)].Select(prop => Depth(prop, centre)).DefaultIfEmpty(0).Max());

            var nearest = people.Where(other => other.Node != guest.Node)
                .Select(other => Vector2.Distance(other.Node.Position.OnFloor(), centre))
                .DefaultIfEmpty(float.PositiveInfinity).Min();
            var overlap = MathF.Max(0, 2 * BodyRadius - nearest);
            if (guest.navMeshAgent.IsWalking)
                WalkingInside.Add(overlap);
            else
                StandingClose.Add(overlap);
            if (guest.IsDancing)
                DancingInside.Add(overlap);
            if (guest.IsWaitingInQueue && !guest.navMeshAgent.IsMoving)
            {
                var nearestStanding = people.Where(other => other.Node != guest.Node && !other.IsMoving)
                    .Select(other => Vector2.Distance(other.Node.Position.OnFloor(), centre))
                    .DefaultIfEmpty(float.PositiveInfinity).Min();
                QueuedClose.Add(MathF.Max(0, QueueSpacing - nearestStanding));
            }
        }

        foreach (var (guest, door) in comers)
        {
            var centre = guest.Node.Position.OnFloor();
            var nearest = comers.Where(other => other.Door == door && other.guest != guest)
                .Select(other => Vector2.Distance(other.guest.Node.Position.OnFloor(), centre))
                .DefaultIfEmpty(float.PositiveInfinity).Min();
            AtEntryInside.Add(MathF.Max(0, 2 * BodyRadius - nearest));
        }

        for (var i = 0; i < cars.Count; i++)
        {
            var deepest = 0f;
            for (var j = 0; j < cars.Count; j++)
            {
                if (i != j)
                    deepest = MathF.Max(deepest, bodies[i].Depth(bodies[j]));
            }

            CarInCar.Add(deepest);
        }
    }

    /// <summary>The door to a spot at which the guest is on its last steps or stands, or -1.</summary>
    private static int DoorComeTo(Guest guest, List<Bounds> doors)
    {
        var spot = guest.Destination.OnFloor();
        var comes = !guest.IsWaiting && Vector2.Distance(spot, guest.Node.Position.OnFloor()) < LastSteps;
        return comes ? doors.FindIndex(door => Contains(door, spot)) : -1;
    }

    private static bool Contains(Bounds box, Vector2 point)
    {
        var (low, high) = (box.Min.OnFloor(), box.Max.OnFloor());
        return point.X >= low.X && point.Y >= low.Y && point.X <= high.X && point.Y <= high.Y;
    }

    // The street runs in from a tunnel, where cars wait out of sight.
    private bool IsInSight(Car car) => (roads.IsMirrored ? car.Node.Position.X : car.Node.Position.Z) < RoadPlan.Tunnel;

    private static (int, int) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    /// <summary>Every cell in which a body's centre could touch the footprint.</summary>
    private static IEnumerable<(int, int)> CellsUnder(Footprint prop)
    {
        Vector2[] corners = [prop.Corner, prop.Corner + prop.Side, prop.Corner + prop.OtherSide,
            prop.Corner + prop.Side + prop.OtherSide];
        var (low, high) = (CellOf(corners.Aggregate(Vector2.Min) - new Vector2(BodyRadius)),
            CellOf(corners.Aggregate(Vector2.Max) + new Vector2(BodyRadius)));
        for (var x = low.Item1; x <= high.Item1; x++)
        {
            for (var y = low.Item2; y <= high.Item2; y++)
                yield return (x, y);
        }
    }

    /// <summary>How far a body of the given centre reaches into a footprint.</summary>
    private static float Depth(Footprint footprint, Vector2 centre)
    {
        var local = centre - footprint.Corner;
        var (along, across) = (footprint.Side.Length(), footprint.OtherSide.Length());
        var x = Vector2.Dot(local, footprint.Side) / along;
        var y = Vector2.Dot(local, footprint.OtherSide) / across;
        var outside = new Vector2(MathF.Max(MathF.Max(-x, x - along), 0), MathF.Max(MathF.Max(-y, y - across), 0));
        var inside = MathF.Min(MathF.Min(x, along - x), MathF.Min(y, across - y));
        return outside == default ? BodyRadius + inside : MathF.Max(0, BodyRadius - outside.Length());
    }

    /// <summary>How often something was seen, and how far it went at worst.</summary>
    internal sealed class Figure
    {
        public int Samples { get; private set; }

        public int Noticed { get; private set; }

        public float Worst { get; private set; }

        public double Share => Samples == 0 ? 0 : (double)Noticed / Samples;

        public void Add(float depth)
        {
            Samples++;
            Noticed += depth > Noticeable ? 1 : 0;
            Worst = MathF.Max(Worst, depth);
        }

        public override string ToString() => $"{Share:P2} of {Samples}, worst {Worst:0.00}";
    }
}
