/*
 * Checks the ways of guests, managers, cars and the bus in a running city. Points where people
 * stand are tested on the navigation mesh, and the legs that vehicles drive against the footprints
 * of obstacles. Both kinds of check end in Need, which collects messages, so one blocked way does
 * not hide the next. The fields read the current scene when the object is made, so the city must
 * be running by then.
 */
using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Club.Traffic;
using static Glowmere.Tests.Game.Club.ClubScene;

namespace Glowmere.Tests.Content.Cities;

/// <summary>Everyone can get to wherever the running city may send them, and nothing drives through a wall.</summary>
internal sealed class RouteLint : Lint
{
    private const float CarHalfWidth = 0.9f;
    private const float BusHalfWidth = 1.3f;
    private const int SamplesPerSide = 6;

    private readonly NavMesh mesh = NavSurface.Current.Mesh;
    /// <summary>
    /// Includes the parking lanes, which block people; vehicles are checked against the list below.
    /// </summary>
    private readonly List<Obstacle> barriers = Barriers();

    /// <summary>A parking place is in the way of guests, not of the car that is sent to it.</summary>
    private readonly List<Obstacle> roadside = Barriers().FindAll(barrier => barrier.Node.Get<ParkingLane>() is null);

    private readonly Parking parking = Parking.Current;
    private readonly Vector3 door = Cashier.Current.CashierEntryPoint;

    protected override void Check()
    {
        NeedStandingRoom(door, "the entrance");
        NeedStandingRoom(DanceFloor.Current.collider.Bounds, "the dance floor");
        foreach (var desk in Cashier.Current.allCashierStands)
            CheckService(desk.WaitingQueue, desk.SlotPosition, desk.ExitPosition, "a desk");
        foreach (var room in All<Department>())
        {
            var name = room.DepartmentData.saveName;
            NeedStandingRoom(room.DepartmentEntryBounds, $"{name}: the entry");
            foreach (var stand in room.AllDepartmentStands)
                CheckService(stand.waitingQueue, stand.SlotPosition, stand.ExitPosition, name);
        }

        foreach (var area in All<ManagerCheckArea>())
            NeedStandingRoom(area.boxCollider.Bounds, "a manager's area");
        foreach (var route in parking.ExitWithCarRoutes.Concat(parking.ExitWithoutCarRoutes))
            route.RoutePoints.ToList().ForEach(point => NeedStandingRoom(point, "a way home"));

        var road = parking.waitingQueue;
        // Place 0 is the head of the queue, from which cars turn into the parking, so the list is
        // reversed to follow the drive in from the entrance.
        NeedClearRoad([road.EntrancePosition, .. road.PositionList.Reverse()], "the road");
        foreach (var (index, lane) in parking.ParkingLanes.Index())
            CheckLane(lane, $"lane {index}");
        CheckUnderground();
        CheckBus();
    }

    private void CheckService(WaitingQueue queue, Vector3 slot, Vector3 exit, string what)
    {
        NeedStandingRoom(queue.EntrancePosition, $"{what}: a queue's entrance");
        NeedStandingRoom(exit, $"{what}: an exit");
        // Of the slot it asks just for a connection, so unlike a queue place it may lie inside a
        // barrier's footprint.
        Need(mesh.Connects(door, slot), $"{what}: the slot at {slot} can be reached");
        foreach (var place in queue.PositionList)
            NeedStandingRoom(place, $"{what}: a queue place");
        // Pairs each place with the one behind it: places 0, 1 and 2 give the legs 1 to 0 and 2 to
        // 1.
        foreach (var (place, behind) in queue.PositionList.Zip(queue.PositionList.Skip(1)))
            NeedClear(behind, place, barriers, $"{what}: a queue");
    }

    private void CheckLane(ParkingLane lane, string what)
    {
        var passage = lane.UndergroundTeleport;
        if (passage is not null)
            NeedStandingRoom(passage.Inside.Position, $"{what}: the passage");

        foreach (var slot in lane.Slots)
        {
            // The turn in is worked out from the lane's last entry point and the turn out from its
            // first exit point, the neighbours of the slot on the drive below.
            var turnIn = lane.TurnPoint(slot, lane.EntryPoints[^1], 0);
            var turnOut = lane.TurnPoint(slot, lane.ExitPoints[0], 0);
            // The whole drive for one slot, from the head of the road's queue to the parking's
            // exit.
            NeedClearRoad(
                [
                    parking.waitingQueue.PositionList[0], .. parking.EntryPoints, .. lane.EntryPoints, turnIn,
                    slot.Position, turnOut, .. lane.ExitPoints, .. parking.ExitPoints,
                ],
                what);

            // The templates are factories, so this makes a new car of each kind for each slot.
            foreach (var car in parking.carPool.templates.Select(template => template()))
            {
                // The car must face the way it drove in, as its door's position depends on that.
                // It therefore looks at the slot from the turning point before it is moved there.
                car.Node.Position = turnIn;
                car.Node.LookAt(slot.Position);
                car.Node.Position = slot.Position;
                // With an underground passage the guest has to get there from its outer end;
                // without one, null falls back to the entrance.
                NeedStandingRoom(car.PersonPosition, $"{what}: a car's door", passage?.Outside.Position);
            }
        }
    }

    private void CheckUnderground()
    {
        if (parking.UndergroundParking is not { } underground)
            return;

        NeedStandingRoom(underground.GuestSpawnPoint.Position, "the underground's door");
        // Legs that go below ground are skipped by NeedClearRoad, so this tests the part at street
        // level.
        NeedClearRoad([.. parking.EntryPoints, .. underground.EntryRoute.RoutePoints], "the way down");
        NeedClearRoad([.. underground.ExitRoute.RoutePoints, .. parking.ExitPoints], "the way up");
    }

    private void CheckBus()
    {
        var line = ExtraClubbersSystem.Current;
        // Joined into one list, so the leg from the first route's end to the second's start is
        // checked as well.
        NeedClearRoad([.. line.busRoute1.RoutePoints, .. line.busRoute2.RoutePoints], "the bus", BusHalfWidth);

        var bus = line.busTemplate();
        // The bus gets its heading from the last leg of its arrival, so the first route needs two
        // points or more.
        bus.Node.Position = line.busRoute1.RoutePoints[^2];
        bus.Node.LookAt(line.busRoute1.RoutePoints[^1]);
        bus.Node.Position = line.busRoute1.RoutePoints[^1];
        NeedStandingRoom(bus.spawnPosition.Position, "the bus's door");
    }

    private void NeedStandingRoom(Bounds area, string what)
    {
        // Tests a grid of 7 by 7 points with the edges included: a side of 12 is sampled at 0, 2,
        // 4 and so on to 12.
        for (var x = 0f; x <= SamplesPerSide; x++)
        {
            for (var z = 0f; z <= SamplesPerSide; z++)
            {
                var point = area.Min + area.Size * new Vector3(x, 0, z) / SamplesPerSide;
                // The message names the area and not the point, so many blocked points add up to a
                // single entry in the set.
                Need(HasStandingRoom(point, door), $"{what}, {area.Min} to {area.Max}, is all open floor");
            }
        }
    }

    private void NeedStandingRoom(Vector3 point, string what, Vector3? from = null) =>
        Need(HasStandingRoom(point, from ?? door), $"{what} at {point} is open floor and can be reached");

    /// <summary>
    /// The way must exist in both directions. A point off the mesh still passes if no barrier's
    /// footprint covers it.
    /// </summary>
    private bool HasStandingRoom(Vector3 point, Vector3 from) =>
        mesh.Connects(from, point) && mesh.Connects(point, from)
        && (mesh.Contains(point) || !barriers.Exists(barrier => barrier.Footprint.Contains(point.OnFloor())));

    private void NeedClearRoad(IReadOnlyList<Vector3> points, string what, float halfWidth = CarHalfWidth)
    {
        // Drops legs without length on the floor, for which the sideways vector below would be
        // zero and could not be normalized.
        foreach (var (from, to) in points.Zip(points.Skip(1)).Where(leg => leg.First.OnFloor() != leg.Second.OnFloor()))
        {
            // A ramp leads under what stands on the ground.
            if (MathF.Min(from.Y, to.Y) < 0)
                continue;

            // Gives a level vector across the leg. A car's leg along X is tested on three lines,
            // at Z offsets of 0.9, 0 and -0.9, so that its sides are checked as well as its
            // middle.
            var aside = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from)) * halfWidth;
            for (var side = -1; side <= 1; side++)
                NeedClear(from + aside * side, to + aside * side, roadside, what);
        }
    }

    private void NeedClear(Vector3 from, Vector3 to, List<Obstacle> things, string what)
    {
        // Adds one message for each barrier crossed, so the author sees them all.
        foreach (var barrier in things.Where(thing => thing.Footprint.IsCrossedBy(from.OnFloor(), to.OnFloor())))
            Need(false, $"{what} keeps clear of '{barrier.Node}', {barrier.Footprint}");
    }
}
