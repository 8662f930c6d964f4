/*
 * Lays out the car park, builds it and wires up the Parking node that ties lanes, queue and routes
 * together. Cars come out of the tunnel on the near track, turn in at WayIn, drive along an aisle
 * towards -Z and leave at WayOut for the dip. Positions are kept in the road plan's terms;
 * roads.Point, roads.ToWorld and stage.ToWorld turn them into the world's, and each point must
 * pass through just one of them. The garage is optional, and its presence also moves the sign and
 * narrows the lawn. Build needs the station's node, so the street has to be built before it.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using Glowmere.Content.Templates;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Club.Traffic;
using static Glowmere.Content.Cities.Plans.RoadPlan;

namespace Glowmere.Content.Cities.Traffic;

/// <summary>The car park with its lanes, sign and green, and the ways of everyone who comes and goes.</summary>
internal sealed class CarPark(CityPlan plan, GameAssets assets)
{
    public static readonly Color SignBlue = Color.Hex(0x2f7bff);

    private const int QueuePlaces = 10;
    private const float QueuePitch = 5.2f;
    /// <summary>
    /// The place nearest the way in. Further places follow towards the tunnel, 5.2 apart: WayIn +
    /// 6, + 11.2, and so on to + 52.8 for the tenth.
    /// </summary>
    private const float QueueHead = WayIn + 6;

    /// <summary>Z at which a vehicle is out of sight in the tunnel.</summary>
    private const float OutOfSight = Tunnel + 9;

    /// <summary>Z at which a vehicle is out of sight beyond the dip.</summary>
    private const float BelowGround = StreetEnd - 6;

    /// <summary>Z of the half of the way out that is for cars from the lanes.</summary>
    private const float Out = WayOut - DriveWidth / 4;

    private const float SignTop = 6;

    /// <summary>What guests walk round where a car may stand; its door is just clear of it.</summary>
    private static readonly Rect ParkedCar = Area.Centred(3.7f, 1.7f);

    private readonly RoadPlan roads = plan.Roads;
    private readonly CityColors colors = plan.Colors;
    /// <summary>
    /// Null in a city without underground parking; Lawn, SignX, Lay and Build all choose by that.
    /// </summary>
    private readonly Garage? garage = plan.Roads.HasUnderground ? new Garage(plan) : null;

    /// <summary>The part of the green that is planted; the rest is paved, for the sign.</summary>
    private Rect Lawn => Area.Of(
        roads.Green.X, garage?.Strip.X - 0.6f ?? roads.Green.Max.X - 0.8f, roads.Green.Y + 1.5f, LaneHead - 3);

    /// <summary>
    /// With a garage the sign stands 6 further towards the street, and the row of flower beds in
    /// Decorate ends sooner.
    /// </summary>
    private float SignX => roads.CarPark - (garage is null ? 3 : 9);

    public void Lay(Ground ground)
    {
        void Lay(Rect area, Surface surface) => ground.Lay(roads.ToWorld(area), surface);

        // The last crossing sets how far both driveways reach, so the plan must have at least one.
        var end = roads.Crossings.Last().Max.X;
        foreach (var z in (float[])[WayIn, WayOut])
            Lay(Area.Of(roads.Kerb, end, z - DriveWidth / 2, z + DriveWidth / 2), colors.Road);
        for (var lane = 0; lane < roads.Lanes; lane++)
        {
            // The verge spans the green's whole depth and goes down before the lane's gap, which
            // claims part of the same ground.
            Lay(roads.Lane(lane) with { Y = roads.Green.Y, Height = roads.Green.Height }, colors.Verge);
            Lay(roads.Lane(lane), Plot.Gap);
            Lay(
                new Rect(roads.Aisle(lane) - DriveWidth / 2, roads.Green.Y, DriveWidth, roads.Green.Height),
                colors.Road);
        }

        // One crossing for each pair of lanes, so 4 lanes take the first 2. The strip of pavement
        // is 1.8 wide and joins the lane's head to the crossing's edge.
        foreach (var crossing in roads.Crossings.Take(roads.Lanes / 2))
            Lay(Area.Of(crossing.Max.X - 1.8f, crossing.Max.X, LaneHead, crossing.Y), colors.Pavement);

        Lay(Lawn, colors.Verge);
        if (garage is not null)
            Lay(garage.Strip, Plot.Gap);
    }

    /// <summary>Builds it on a stage that is placed as the road plan is. The ways out are in the world's terms.</summary>
    public void Build(Stage site, IReadOnlyList<Vector3[]> waysOut, Node station)
    {
        var stage = site.Part("Car park");
        // Lazy, because two things may need these stairs and they must be built only once. With
        // neither a passage nor a garage nobody asks for the value, and no stairs appear.
        var stairs = new Lazy<Node>(() => Stairs(stage, roads.Stairs.Middle, roads.Stairs.Yaw));
        var passage = roads.PassageFromLane is null ? null : Passage(stage, stairs.Value);
        var yard = roads.ToWorld(roads.Yard);
        Decorate(stage);
        stage.Node.Add(new LitArea(yard, colors.Ambient.Mix(colors.Indoors, 0.2f)));
        stage.Put(Sign, SignX, LaneHead + 0.2f);

        stage.Node.Add(new BoxCollider(Bounds.Between(yard.Min.At(), yard.Max.At(1)), Layers.Touch));
        // The initializer builds as it goes: the lanes, the garage, the queue and the routes are
        // made while this object is being filled in.
        stage.Node.Add(new Parking
        {
            parkingData = assets.Parking,
            carPool = assets.Cars,
            guestPool = assets.Guests,
            ParkingLanes = [.. Enumerable.Range(0, roads.Lanes).Select(lane => Lane(stage, lane, passage))],
            UndergroundParking = garage?.Build(stage, stairs.Value),
            waitingQueue = stage.Node.Attach(RoadQueue()),
            EntryPoints = [roads.Point(roads.NearTrack, WayIn)],
            ExitPoints = [roads.Point(new Vector3(roads.NearTrack, -DipDepth, BelowGround))],
            exitWithCarRoutes = [.. waysOut.Select(Walk)],
            exitWithoutCarRoutes = [.. waysOut.Select(way => Walk([.. way, station.Position]))],
        });

        stage.Node.Add(BusLine(stage));

        // The ways out are in the world's terms already, so they are attached as they stand;
        // stage.Route would convert them a second time.
        Route Walk(Vector3[] points) => stage.Node.Attach(new Route { localRoutePoints = points });
    }

    private ExtraClubbersSystem BusLine(Stage stage)
    {
        var stop = new Vector3(roads.BusTrack, 0, roads.BusStop);
        // Both lists run away from the stop. The one the bus arrives by is therefore reversed
        // below and ended with the stop, while the other is used as it is.
        Vector3[] toTunnel = [stop with { Z = OutOfSight }];
        Vector3[] toDip = [.. DownTheDip(stop.X), new(stop.X, -DipDepth, BelowGround)];

        // The bus keeps its door to the pavement, so in a mirrored city it comes the other way.
        var (from, to) = roads.IsMirrored ? (toTunnel, toDip) : (toDip, toTunnel);
        // Here the points are still in the plan's terms, and stage.Route converts them.
        return new ExtraClubbersSystem
        {
            extraClubbersOffer = assets.Offers.Bus,
            busTemplate = VehicleTemplates.Bus(assets),
            busRoute1 = stage.Route([.. from.Reverse(), stop]),
            busRoute2 = stage.Route(to),
        };
    }

    /// <summary>
    /// The first place in the list is the one nearest the way in. Cars enter the queue from inside
    /// the tunnel, at OutOfSight, and look towards WayIn.
    /// </summary>
    private WaitingQueue RoadQueue()
    {
        return new WaitingQueue
        {
            localPositionList = [.. Enumerable.Range(0, QueuePlaces).Select(car => At(QueueHead + car * QueuePitch))],
            localEntrancePosition = At(OutOfSight),
            localLookPosition = At(WayIn),
        };

        Vector3 At(float z) => roads.Point(roads.NearTrack, z);
    }

    /// <summary>
    /// Builds one row of places and answers the node that drives it. The stage keeps the plan's
    /// origin, so the mesh takes plan coordinates, while every point given to ParkingLane goes
    /// through roads.Point.
    /// </summary>
    private ParkingLane Lane(Stage carPark, int index, UndergroundTeleport? passage)
    {
        var (area, aisle) = (roads.Lane(index), roads.Aisle(index));
        var stage = Plot.Reserve(carPark, "Lane", area, colors);
        // The reversed order is the order of localSlots too, so changing it here renumbers the
        // slots.
        var places =
            Area.Spread(area.Height, PlaceWidth).Select(z => area.Center + new Vector2(0, z)).Reverse().ToList();
        // The end of a place away from its aisle, 0.3 short of the edge. With the lane's middle at
        // 10, the aisle at 4 and a PlaceDepth of 5, this gives 10 + 2.2 = 12.2; an aisle on the
        // other side gives 7.8.
        var nose = area.Center.X + MathF.Sign(area.Center.X - aisle) * (PlaceDepth / 2 - 0.3f);

        stage.Mesh.Floor(area, 0, colors.Tarmac.Shade(1.15f));
        // One PlaceWidth less than the spread of the places puts the lines between neighbours, and
        // none at the lane's ends.
        foreach (var z in Area.Spread(area.Height - PlaceWidth, PlaceWidth))
            stage.Mesh.Floor(
                new Rect(area.X + 0.2f, area.Center.Y + z - 0.07f, PlaceDepth - 0.4f, 0.14f), Ground.Marking,
                RoadMarks.White);
        foreach (var place in places)
        {
            stage.Mesh.Box(new(nose, 0, place.Y), new(0.22f, 0.14f, 1.6f), RoadMarks.Yellow);
            // The block is laid once, while building, and does not depend on whether a car stands
            // there.
            using (stage.At(place))
                stage.Block(ParkedCar);
        }

        foreach (var z in Area.Spread(area.Height, 12))
            stage.Lamp(area.Center.X, area.Center.Y + z, colors.Lamplight, 9, 0.25f);

        // The way out follows the aisle to Out, then the near track, then the dip. Only lanes from
        // PassageFromLane on get the passage: a value of 2 leaves lanes 0 and 1 without. When it
        // is null the comparison is false, and no lane gets one.
        return stage.Node.Attach(new ParkingLane
        {
            isHorizontal = roads.IsMirrored,
            localEntryPoints = [roads.Point(aisle, WayIn)],
            localExitPoints =
            [
                roads.Point(aisle, Out), roads.Point(roads.NearTrack, Out),
                .. DownTheDip(roads.NearTrack).Select(roads.Point),
            ],
            localSlots =
                [.. places.Select(place => new ParkingLane.ParkingSlot { Position = roads.Point(place.X, place.Y) })],
            undergroundTeleport = index >= roads.PassageFromLane ? passage : null,
        });
    }

    /// <summary>
    /// Lanes go in pairs: the even one gets lamp posts on its islands and the odd one trees. Only
    /// fixed things are placed here; nothing that Parking uses comes from this method.
    /// </summary>
    private void Decorate(Stage stage)
    {
        for (var lane = 0; lane < roads.Lanes; lane++)
        {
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
            // The block covers the half of the island next to the places. For the second lane of a
            // pair it starts 0.6 before the lane's middle, which leaves the low-X side open.
            stage.Block(isFirstOfPair ? island : Rect.Between(island.Min with { X = x - 0.6f }, island.Max));

            if (!isFirstOfPair)
                continue;

            // Painted once for each pair, since its two lanes are served from one aisle. A yaw of
            // 180 points along the aisle towards the way out, 90 away from the street and -90 back
            // to it.
            stage.Mesh.Arrow(roads.Aisle(lane), LaneHead - 3, 180);
            stage.Mesh.Arrow(roads.Aisle(lane), LaneFoot + 3, 180);
            stage.Mesh.Arrow(roads.Aisle(lane) - 6, WayIn, 90);
            stage.Mesh.Arrow(roads.Aisle(lane) - 6, Out, -90);
        }

        foreach (var crossing in roads.Crossings)
        {
            // Zebra runs along X, so after the quarter turn its length is the crossing's Height
            // and its width the crossing's Width.
            using (stage.At(crossing.Center, 90))
                stage.Mesh.Zebra(crossing.Height, crossing.Width - 0.6f);
        }

        stage.Put(garden => Garden.Build(garden, Lawn.Size, plan), Lawn.Center.X, Lawn.Center.Y);

        foreach (var z in (float[])[LaneHead - 1, LaneHead - 7, LaneFoot + 6, LaneFoot])
            stage.Put(plan.Neighbourhood.Tree, roads.CarParkEnd + 3.6f, z, scale: 0.8f);
        foreach (var z in (float[])[LaneHead - 4, LaneFoot + 3])
        {
            stage.Put(StreetProps.Bench, roads.CarParkEnd + 3.6f, z, 90);
            stage.Lamp(roads.CarParkEnd + 2.5f, z, colors.Lamplight, 7, 0.4f);
        }

        // Beds fill the stretch from the kerb to 3 short of the sign; if the sign stands too near
        // the kerb, there are none.
        for (var x = roads.Kerb + 2.5f; x < SignX - 3; x += 4.2f)
            stage.Put(bed => Garden.FlowerBed(bed, colors), x, LaneHead - 0.4f);
    }

    /// <summary>
    /// One pair of stairs lies at the car park's far end, halfway along the lanes; the other is the
    /// shared one from Build, so a garage and a passage lead to the same door.
    /// </summary>
    private UndergroundTeleport Passage(Stage stage, Node byTheClub) => stage.Node.Attach(new UndergroundTeleport
    {
        Outside = Stairs(stage, new Vector2(roads.CarParkEnd + 2.4f, (LaneHead + LaneFoot) / 2), 0),
        Inside = byTheClub,
    });

    private Node Stairs(Stage stage, Vector2 middle, float yaw)
    {
        using (stage.At(middle, yaw))
            return Kiosk.Build(stage, colors, SignBlue, "Sign_Stairs");
    }

    private static void Sign(Stage stage)
    {
        // The boards are 0.5 deep, so their face is at -0.25 and the neon and the lettering float
        // 0.05 before it.
        const float front = -0.3f, foot = 2.2f;
        var mesh = stage.Mesh;
        mesh.Box(Vector3.Zero, new(0.5f, foot, 0.4f), Paint.Grounded(Palette.Steel));
        mesh.Box(new(0, foot, 0), new(3.4f, 1.7f, 0.5f), Palette.Night, top: Palette.Steel);
        // The upper board fills what is left under SignTop: 6 - 2.2 - 1.7 = 2.1, a square with its
        // width. Its letter sits at 6 - 1.05 = 4.95, the middle of it.
        mesh.Box(
            new(0, foot + 1.7f, 0), new(2.1f, SignTop - foot - 1.7f, 0.5f), Paint.Neon(SignBlue, 1.3f), bevel: 0.12f);
        using (mesh.At(new Vector3(0, foot + 0.85f, front)))
            mesh.NeonFrame(new Vector2(3.25f, 1.55f), Paint.Neon(SignBlue));
        stage.Write(new Term("Sign_Parking").Text, new Vector3(0, SignTop - 1.05f, front), 2.5f, Color.White, 1.2f);
        stage.Lamp(0, -1, SignBlue, 5, 0.5f);
        // This covers the post, not the board, which is 3.4 wide but hangs from 2.2 up.
        stage.Occupy(0.6f, 0.5f);

        // Colliders take the world's terms, as the yard's does, so both corners are converted
        // first. The box spans the whole sign from the ground to SignTop, wider than the board by
        // 0.1 at each end.
        var board = Bounds.Between(
            stage.ToWorld(new Vector3(-1.8f, 0, -0.5f)), stage.ToWorld(new Vector3(1.8f, SignTop, 0.5f)));
        stage.Node.Add(new BoxCollider(board, Layers.Touch));
        stage.Node.Add(new ParkingSign
        {
            text = stage.Write("", new Vector3(0, foot + 0.85f, front), 1.7f, Palette.Lime),
            tutorialLockPoint = stage.Mount(new Vector3(3, 0, 0)),
            tutorialConePoint = stage.Mount(Vector3.UnitY * SignTop),
        });
    }
}
