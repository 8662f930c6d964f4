/*
 * Puts the car park into the city in two passes. Lay comes first and paints the drives, lanes,
 * aisles and lawn onto the shared ground, converting each area from road plan to world
 * coordinates. Build then adds models, blocks, colliders and the Parking component, on a stage the
 * caller has already placed as the road plan is. Whether the plan has an underground garage
 * decides much of the layout: it narrows the lawn, moves the sign and adds a flight of stairs that
 * garage and passage share.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Cities.Streets;
using Glowmere.Content.Models;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Club.Traffic;
using static Glowmere.Content.Cities.Plans.RoadPlan;

namespace Glowmere.Content.Cities.CarParks;

/// <summary>The car park with its lanes, sign and green, and the ways of everyone who comes and goes.</summary>
internal sealed class CarPark(CityPlan plan, GameAssets assets)
{
    private const int QueuePlaces = 10;
    private const float QueuePitch = 5.2f;
    /// <summary>
    /// The queue runs away from the way in: place 0 is at WayIn + 6 and place 9 at WayIn + 6 + 9 *
    /// 5.2 = WayIn + 52.8.
    /// </summary>
    private const float QueueHead = WayIn + 6;

    private readonly RoadPlan roads = plan.Roads;
    private readonly CityColors colors = plan.Colors;
    /// <summary>
    /// Null means a plan without underground parking, and the members below test for it instead of
    /// asking the plan again.
    /// </summary>
    private readonly Garage? garage = plan.Roads.HasUnderground ? new Garage(plan) : null;

    /// <summary>The part of the green that is planted; the rest is paved, for the sign.</summary>
    private Rect Lawn => Area.Of(
        roads.Green.X, garage?.Strip.X - 0.6f ?? roads.Green.Max.X - 0.8f, roads.Green.Y + 1.5f, LaneHead - 3);

    /// <summary>
    /// The garage strip reaches from 6.4 to 1.6 before the edge at roads.CarPark. At 9 before it,
    /// the sign's board, 1.8 to either side, ends at 7.2 and stays clear of the ramps.
    /// </summary>
    private float SignX => roads.CarPark - (garage is null ? 3 : 9);

    public void Lay(Ground ground)
    {
        // Ground is laid in world coordinates, so areas in this method go through this local
        // function and not straight to ground.Lay.
        void Lay(Rect area, Surface surface) => ground.Lay(roads.ToWorld(area), surface);

        // Both drives run from the kerb to the far edge of the last crossing. The plan must have
        // at least one crossing, or Last throws.
        var end = roads.Crossings.Last().Max.X;
        foreach (var z in (float[])[WayIn, WayOut])
            Lay(Area.Of(roads.Kerb, end, z - DriveWidth / 2, z + DriveWidth / 2), colors.Road);
        for (var lane = 0; lane < roads.Lanes; lane++)
        {
            // The verge covers the lane's width over the full depth of the green, and the lane
            // goes on top of it. What is laid later wins, so the order matters.
            Lay(roads.Lane(lane) with { Y = roads.Green.Y, Height = roads.Green.Height }, colors.Verge);
            Lay(roads.Lane(lane), Surface.RoadGap);
            Lay(
                new Rect(roads.Aisle(lane) - DriveWidth / 2, roads.Green.Y, DriveWidth, roads.Green.Height),
                colors.Road);
        }

        // A crossing lands on the end of an island, which is paved for it.
        foreach (var crossing in roads.Crossings.Take(roads.Lanes / 2))
            Lay(Area.Of(crossing.Max.X - 1.8f, crossing.Max.X, LaneHead, crossing.Y), colors.Pavement);

        Lay(Lawn, colors.Verge);
        // The strip gets the same surface as the lanes, since Plot.Reserve covers both with gravel
        // of its own.
        if (garage is not null)
            Lay(garage.Strip, Surface.RoadGap);
    }

    /// <summary>Builds it on a stage that is placed as the road plan is. The ways out are world points.</summary>
    public void Build(Stage site, IReadOnlyList<Vector3[]> waysOut, Node station)
    {
        var stage = site.Part("Car park");
        // Garage and passage both bring guests up by the same stairs, so these are built once if
        // either is there.
        var needsStairs = garage is not null || roads.PassageFromLane is not null;
        var stairs = needsStairs ? Stairs(stage, roads.Stairs.Middle, roads.Stairs.Yaw) : null;
        // Lane.Build hands the passage only to lanes from PassageFromLane on: with 2, lanes 0 and
        // 1 go without.
        var passage = stairs is null || roads.PassageFromLane is null ? null : Passage(stage, stairs);
        var yard = roads.ToWorld(roads.Yard);
        Islands(stage);
        Markings(stage);
        Greenery(stage);
        stage.Node.Add(new LitArea(yard, colors.Ambient.Mix(colors.Indoors, 0.2f)));
        stage.Put(Signpost.Build, SignX, LaneHead + 0.2f);

        stage.Node.Add(new BoxCollider(Bounds.Between(yard.Min.At(), yard.Max.At(1)), Layers.Touch));
        // Each way out becomes two routes, in the same order in both lists: one for guests who
        // drive, and one with the station added as its last point for those who don't.
        stage.Node.Add(new Parking
        {
            parkingData = assets.Parking,
            carPool = assets.Cars,
            guestPool = assets.Guests,
            ParkingLanes = [.. Enumerable.Range(0, roads.Lanes).Select(lane => Lane.Build(stage, plan, lane, passage))],
            UndergroundParking = stairs is null ? null : garage?.Build(stage, stairs),
            waitingQueue = stage.Node.Attach(RoadQueue()),
            EntryPoints = [roads.Point(roads.NearTrack, WayIn)],
            ExitPoints = [roads.Point(new Vector3(roads.NearTrack, -DipDepth, BelowGround))],
            exitWithCarRoutes = [.. waysOut.Select(Walk)],
            exitWithoutCarRoutes = [.. waysOut.Select(way => Walk([.. way, station.Position]))],
        });
        stage.Node.Add(BusLine.Build(stage, roads, assets));

        Route Walk(Vector3[] points) => stage.Node.Attach(new Route { localRoutePoints = points });
    }

    /// <summary>
    /// Cars come in from the tunnel, line up on the near track and look towards the way in, so the
    /// nearest place is the first in the list.
    /// </summary>
    private WaitingQueue RoadQueue()
    {
        return new WaitingQueue
        {
            localPositionList = [.. Enumerable.Range(0, QueuePlaces).Select(car => At(QueueHead + car * QueuePitch))],
            localEntrancePosition = At(InTunnel),
            localLookPosition = At(WayIn),
        };

        Vector3 At(float z) => roads.Point(roads.NearTrack, z);
    }

    private void Islands(Stage stage)
    {
        for (var lane = 0; lane < roads.Lanes; lane++)
        {
            // Lanes go in pairs: the first of a pair has lamp posts on its islands, the second has
            // trees.
            var (x, isFirstOfPair) = (roads.Lane(lane).Center.X, lane % 2 == 0);
            foreach (var z in (float[])[LaneHead + IslandLength / 2, LaneFoot - IslandLength / 2])
            {
                if (isFirstOfPair)
                    stage.Put(post => post.LampPost(colors.Lamplight), x + 1.4f, z);
                else
                    stage.Put(plan.Neighbourhood.Tree, x + 1.3f, z, scale: 0.55f);
            }

            // Guests keep off the island at the lane's head, but for the end of it where the crossing lands.
            var island = roads.Lane(lane) with { Y = LaneHead + IslandLength / 2, Height = IslandLength / 2 };
            // The second lane of a pair is blocked only from 0.6 left of its centre line onwards,
            // which leaves its low-x end open to the crossing.
            stage.Block(isFirstOfPair ? island : Rect.Between(island.Min with { X = x - 0.6f }, island.Max));
        }
    }

    private void Markings(Stage stage)
    {
        // One set of arrows serves a pair of lanes, hence the step of two.
        for (var lane = 0; lane < roads.Lanes; lane += 2)
        {
            stage.Mesh.Arrow(roads.Aisle(lane), LaneHead - 3, 180);
            stage.Mesh.Arrow(roads.Aisle(lane), LaneFoot + 3, 180);
            stage.Mesh.Arrow(roads.Aisle(lane) - 6, WayIn, 90);
            stage.Mesh.Arrow(roads.Aisle(lane) - 6, OutFromLanes, -90);
        }

        foreach (var crossing in roads.Crossings)
        {
            // The stage is turned a quarter here, so the crossing's height goes in first and its
            // width second.
            using (stage.At(crossing.Center, 90))
                stage.Mesh.Zebra(crossing.Height, crossing.Width - 0.6f);
        }
    }

    private void Greenery(Stage stage)
    {
        // Garden.Build works round the origin, so it gets the lawn's size here and its centre as
        // the place to stand.
        stage.Put(garden => Garden.Build(garden, Lawn.Size, plan), Lawn.Center.X, Lawn.Center.Y);

        foreach (var z in (float[])[LaneHead - 1, LaneHead - 7, LaneFoot + 6, LaneFoot])
            stage.Put(plan.Neighbourhood.Tree, roads.CarParkEnd + 3.6f, z, scale: 0.8f);
        foreach (var z in (float[])[LaneHead - 4, LaneFoot + 3])
        {
            stage.Put(StreetProps.Bench, roads.CarParkEnd + 3.6f, z, 90);
            stage.Lamp(roads.CarParkEnd + 2.5f, z, colors.Lamplight, 7, 0.4f);
        }

        // Beds are 2.4 across and stop more than 3 short of the sign, so at least 1.8 remains
        // between a bed's edge and the sign's middle, which is half the width of its board.
        for (var x = roads.Kerb + 2.5f; x < SignX - 3; x += 4.2f)
            stage.Put(bed => Garden.FlowerBed(bed, colors), x, LaneHead - 0.4f);
    }

    private UndergroundTeleport Passage(Stage stage, Node byTheClub) => stage.Node.Attach(new UndergroundTeleport
    {
        Outside = Stairs(stage, new Vector2(roads.CarParkEnd + 2.4f, (LaneHead + LaneFoot) / 2), 0),
        Inside = byTheClub,
    });

    /// <summary>
    /// The stage is moved only while the kiosk is built, and is back in place when the node is
    /// returned.
    /// </summary>
    private Node Stairs(Stage stage, Vector2 middle, float yaw)
    {
        using (stage.At(middle, yaw))
            return Kiosk.Build(stage, colors, Signpost.Blue, "Sign_Stairs");
    }
}
