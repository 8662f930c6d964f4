using Glowmere.Engine.Navigation;

namespace Glowmere.Game.Club.Traffic;

/// <summary>
/// The ground that the vehicles on the road take up, and how they give way to each other. Two that leave or turn at
/// once would otherwise drive through each other, so a vehicle holds back while another's body is just ahead of its
/// own. Of two in each other's way, one that can drive on without touching the other goes first, and otherwise the one
/// further behind; one that waits for traffic to pass goes next.
/// </summary>
internal static class RoadSpace
{
    /// <summary>
    /// How far ahead of its body a vehicle looks. Stopped this far behind another, it is clearly waiting.
    /// </summary>
    private const float LookAhead = 1;

    /// <summary>A little wider than the vehicle, so that it does not scrape past a corner either.</summary>
    private const float Margin = 0.25f;

    /// <summary>After waiting this long for one that stands still in its way, a vehicle drives on.</summary>
    private const float Patience = 3;

    /// <summary>
    /// How long one that has waited for traffic to pass keeps its turn once the way before it is clear.
    /// </summary>
    private const float TurnSeconds = 0.5f;

    /// <summary>How many look-aheads further on a vehicle's body is tried against another's.</summary>
    private static readonly float[] Stretches = [0.5f, 1, 2];

    /// <summary>More than ever wait for each other in a ring.</summary>
    private const int LargestRing = 12;

    private static readonly WorldLocal<Road> Current = new(() => new Road());

    /// <summary>A vehicle comes onto the road; of two as far behind each other, the one that came first goes.</summary>
    public static void Enter(Vehicle vehicle)
    {
        var road = vehicle.Place.Road = Current.Value;
        vehicle.Place.Arrival = road.Arrivals++;
        Keep(vehicle);
    }

    /// <summary>
    /// Notes where a vehicle stands, whenever it may have moved or set off, parked, queued or gone back to its pool:
    /// only those that take the road are ever looked at.
    /// </summary>
    public static void Keep(Vehicle vehicle)
    {
        var road = vehicle.Place.Road;
        if (road is null)
            return;

        if (vehicle.IsLive && vehicle.TakesRoad)
        {
            // One that has its turn holds back those that would come into its way, not only those that touch it.
            var reach = vehicle.HalfSize.Length() + (vehicle.Place.Turn > 0 ? LookAhead + Margin : 0);
            road.Put(vehicle, new Spot(vehicle.Node.Position.OnFloor(), reach));
        }
        else if (vehicle.Place.Slot >= 0)
            road.Remove(vehicle);
    }

    /// <summary>
    /// Whether a vehicle put down where it stands would be clear of every other, with room to set off.
    /// </summary>
    public static bool HasRoomFor(Vehicle vehicle)
    {
        var (half, direction) = (vehicle.HalfSize, vehicle.Node.Forward.OnFloor());
        var back = vehicle.Node.Position.OnFloor() - direction * half.Y;
        var ground = Strip(vehicle, back, direction, 2 * half.Y + LookAhead, Margin);
        var road = Current.Value;
        for (var i = 0; i < road.Count; i++)
        {
            if (ground.Overlaps(road.Vehicles[i].Body))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether a vehicle that would go on must wait in this step. Once its patience is spent, it drives on through one
    /// that stands still for good; for traffic that keeps passing it waits, but has the next turn.
    /// </summary>
    public static bool HoldsUp(Vehicle vehicle)
    {
        var place = vehicle.Place;
        var blocker = Blocker(vehicle);
        var isClear = blocker is null;
        // Of two in each other's way one goes first, and then waits only for any other in its way.
        while (blocker is not null && GoesFirst(vehicle, blocker))
            blocker = Blocker(vehicle, after: blocker.Place.Arrival);
        if (blocker is null)
            return Goes(place, resetPatience: isClear);

        place.HeldBy = blocker;
        if (LeadsRing(vehicle))
            return Goes(place, resetPatience: false);

        if (place.HeldFor >= Patience && !blocker.IsMoving)
            return Goes(place, resetPatience: false);

        // In a line of traffic, it is the head that waits for something; the rest only follow it. One that waits for
        // traffic to pass goes next, before any that would come into its way after it.
        if (blocker.Place.HeldBy is null)
        {
            place.HeldFor += Time.Delta;
            if (blocker.IsMoving)
                place.Turn = TurnSeconds;
        }

        return true;
    }

    private static bool Goes(Place place, bool resetPatience)
    {
        (place.HeldBy, place.LetsThrough) = (null, null);
        place.Turn = MathF.Max(0, place.Turn - Time.Delta);
        if (resetPatience)
            place.HeldFor = 0;
        return false;
    }

    private static bool GoesFirst(Vehicle vehicle, Vehicle blocker) =>
        blocker.IsMoving && Blocker(blocker) == vehicle && !GivesWay(vehicle, blocker);

    /// <summary>Of vehicles that wait for each other in a ring, the one that came onto the road first goes.</summary>
    private static bool LeadsRing(Vehicle vehicle)
    {
        var (other, first) = (vehicle.Place.HeldBy, vehicle.Place.Arrival);
        for (var links = 0; other is not null && links < LargestRing; links++, other = other.Place.HeldBy)
        {
            if (other == vehicle)
                return first == vehicle.Place.Arrival;
            first = Math.Min(first, other.Place.Arrival);
        }

        return false;
    }

    /// <summary>
    /// Of two in each other's way, one that could drive on without touching the other goes first, as one that turns
    /// across the road and has stopped with its nose in the oncoming lane: the other stops short of it. Otherwise the
    /// one further behind waits. Once one is let through, it stays so until it has gone.
    /// </summary>
    private static bool GivesWay(Vehicle vehicle, Vehicle other)
    {
        if (vehicle.Place.LetsThrough == other || other.Place.LetsThrough == vehicle)
            return vehicle.Place.LetsThrough == other;

        var (wouldTouch, wouldBeTouched) = (WouldTouch(vehicle, other), WouldTouch(other, vehicle));
        if (wouldTouch == wouldBeTouched)
            return IsBehind(vehicle, other);

        if (wouldTouch)
            vehicle.Place.LetsThrough = other;
        else
            other.Place.LetsThrough = vehicle;
        return wouldTouch;
    }

    /// <summary>
    /// Whether its body would touch the other's on the next stretch of its way, if the other stood still.
    /// </summary>
    private static bool WouldTouch(Vehicle vehicle, Vehicle other)
    {
        var body = other.Body;
        foreach (var stretch in Stretches)
        {
            if (vehicle.BodyAfter(stretch * LookAhead).Overlaps(body))
                return true;
        }

        return false;
    }

    /// <summary>
    /// The ground from a vehicle's middle to as far ahead of it as it looks, this much wider on each side.
    /// </summary>
    private static Footprint Ahead(Vehicle vehicle, Bearing way, float margin) =>
        Strip(vehicle, way.Centre, way.Direction, vehicle.HalfSize.Y + way.Length, margin);

    /// <summary>
    /// The ground along a way from a point of a vehicle's middle line, and this much wider on each side.
    /// </summary>
    private static Footprint Strip(Vehicle vehicle, Vector2 from, Vector2 direction, float length, float margin)
    {
        var aside = new Vector2(-direction.Y, direction.X) * (vehicle.HalfSize.X + margin);
        return new Footprint(from - aside, direction * length, 2 * aside);
    }

    private static bool IsBehind(Vehicle vehicle, Vehicle other)
    {
        var apart = (other.Node.Position - vehicle.Node.Position).OnFloor();
        var (itsLead, myLead) = (Vector2.Dot(apart, vehicle.Heading), -Vector2.Dot(apart, other.Heading));
        return itsLead != myLead ? itsLead > myLead : vehicle.Place.Arrival > other.Place.Arrival;
    }

    /// <summary>
    /// The vehicle whose body lies in the way that this one would go in this step, if any. One that stands still with
    /// the two already inside each other does not count, or they could never part. Of several, it is the one that
    /// came onto the road first.
    /// </summary>
    private static Vehicle? Blocker(Vehicle vehicle, int after = -1)
    {
        // Beyond its own destination a vehicle need not look.
        var way = Bearing.Of(vehicle);
        if (way.Length <= 0)
            return null;

        var (half, direction, length) = (vehicle.HalfSize, way.Direction, way.Length);
        var across = new Vector2(-direction.Y, direction.X);
        // From its middle, so that one that is already half inside it, as one let out at the same spot, is seen too.
        var ahead = Ahead(vehicle, way, Margin);
        var halfAhead = new Vector2(half.X + Margin, (half.Y + length) / 2);
        var middle = way.Centre + direction * halfAhead.Y;
        var aroundAhead = halfAhead.Length();
        Footprint? body = null;
        Vehicle? blocker = null;
        var (road, own) = (vehicle.Place.Road!, vehicle.Place.Slot);
        var spots = road.Spots.AsSpan(0, road.Count);
        for (var i = 0; i < spots.Length; i++)
        {
            // Only one whose body could reach into the ground ahead is worth a closer look: first whether it could
            // reach the circle round that ground, which is quicker to tell.
            var (apart, near) = (spots[i].Centre - middle, aroundAhead + spots[i].Radius);
            if (apart.LengthSquared() >= near * near)
                continue;

            var inBox = new Vector2(MathF.Abs(Vector2.Dot(across, apart)), MathF.Abs(Vector2.Dot(direction, apart)));
            var outside = Vector2.Max(inBox - halfAhead, Vector2.Zero);
            if (outside.LengthSquared() >= spots[i].Radius * spots[i].Radius || i == own)
                continue;

            var other = road.Vehicles[i];
            var otherBody = other.Body;
            var isInWay = ahead.Overlaps(otherBody) && (other.IsMoving || !(body ??= vehicle.Body).Overlaps(otherBody));
            if ((isInWay || (other.Place.Turn > 0 && WouldComeIntoWayOf(vehicle, other, ahead, body ??= vehicle.Body)))
                && other.Place.Arrival > after && (blocker is null || other.Place.Arrival < blocker.Place.Arrival))
                blocker = other;
        }

        return blocker;
    }

    /// <summary>
    /// Whether a vehicle would come into the way of another that has its turn. The one that the other waits for, and
    /// one already in its lane, drive out of it.
    /// </summary>
    private static bool WouldComeIntoWayOf(Vehicle vehicle, Vehicle other, Footprint ahead, Footprint body)
    {
        if (!other.IsMoving || other.Place.HeldBy == vehicle)
            return false;

        var way = Bearing.Of(other);
        return ahead.Overlaps(Ahead(other, way, Margin)) && !body.Overlaps(Ahead(other, way, margin: 0));
    }

    /// <summary>
    /// Where a vehicle's middle stands, the way it goes in this step, and how far past its body it looks.
    /// </summary>
    private readonly record struct Bearing(Vector2 Centre, Vector2 Direction, float Length)
    {
        public static Bearing Of(Vehicle vehicle) =>
            new(vehicle.Node.Position.OnFloor(), vehicle.Heading, MathF.Min(LookAhead, vehicle.Reach));
    }

    /// <summary>A vehicle's place in the traffic: when it came, where it stands, and whom it waits for.</summary>
    internal sealed class Place
    {
        public int Arrival;

        /// <summary>The road of its world, from the moment it first comes onto it.</summary>
        public Road? Road;

        /// <summary>Its index on the road, or -1 while it stands clear of it.</summary>
        public int Slot = -1;
        public float HeldFor;
        public Vehicle? HeldBy;

        /// <summary>One that it waits for, and lets go first, though they are in each other's way.</summary>
        public Vehicle? LetsThrough;

        /// <summary>While its turn lasts, others hold back before they come into its way.</summary>
        public float Turn;
    }

    /// <summary>Where a vehicle's middle is, and how far its body reaches from it.</summary>
    internal readonly record struct Spot(Vector2 Centre, float Radius);

    /// <summary>
    /// Only the vehicles that may stand in another's way, so that the many parked cars cost nothing; where they stand
    /// lies side by side, for the search that every vehicle makes in every step.
    /// </summary>
    internal sealed class Road
    {
        public Vehicle[] Vehicles = new Vehicle[16];
        public Spot[] Spots = new Spot[16];
        public int Count;
        public int Arrivals;

        public void Put(Vehicle vehicle, Spot spot)
        {
            if (vehicle.Place.Slot < 0)
            {
                if (Count == Vehicles.Length)
                {
                    Array.Resize(ref Vehicles, 2 * Count);
                    Array.Resize(ref Spots, 2 * Count);
                }

                Vehicles[vehicle.Place.Slot = Count++] = vehicle;
            }

            Spots[vehicle.Place.Slot] = spot;
        }

        /// <summary>The last one takes its slot.</summary>
        public void Remove(Vehicle vehicle)
        {
            var (slot, last) = (vehicle.Place.Slot, --Count);
            (Vehicles[slot], Spots[slot]) = (Vehicles[last], Spots[last]);
            Vehicles[slot].Place.Slot = slot;
            Vehicles[last] = null!;
            vehicle.Place.Slot = -1;
        }
    }
}
