using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Plans;

/// <summary>
/// The street and the car park. Both are drawn as if the street ran along Z on the club's -X side, out of a tunnel at
/// its +Z end, with the car park on the club's -Z side; a mirrored plan swaps X and Z on the way to the world.
/// </summary>
/// <remarks>
/// Cars turn from the street into the way in, go down one of the aisles, and leave by the way out and the street's dip,
/// so that their ways only meet where they merge; there they give way to each other. Two lanes of places share an
/// aisle.
/// </remarks>
public sealed record RoadPlan
{
    public const int PlacesPerLane = 8;
    public const float PlaceWidth = 3.1f;
    public const float PlaceDepth = 4.8f;
    public const float DriveWidth = 4.4f;
    public const float TrackWidth = 3.4f;
    public const float PavementWidth = 4;
    public const float CrossingWidth = 2.4f;
    public const float IslandLength = 1.6f;

    /// <summary>Z of the middle of the way in.</summary>
    public const float WayIn = -5.7f;

    /// <summary>Z of the end of every lane that is nearest to the way in.</summary>
    public const float LaneHead = WayIn - DriveWidth / 2 - IslandLength;

    public const float LaneFoot = LaneHead - PlacesPerLane * PlaceWidth;

    /// <summary>Z of the middle of the way out.</summary>
    public const float WayOut = LaneFoot - IslandLength - DriveWidth / 2;

    // The lanes and the garage each have their own half of the way out, and their own track of the street after it.
    public const float OutFromLanes = WayOut - DriveWidth / 4;
    public const float OutFromGarage = WayOut + DriveWidth / 4;

    /// <summary>Z of the tunnel's mouth.</summary>
    public const float Tunnel = 44;

    public const float TunnelLength = 15;

    /// <summary>Z at which a vehicle is out of sight in the tunnel.</summary>
    public const float InTunnel = Tunnel + 9;

    /// <summary>Z at which the street begins to fall, to run on below the ground.</summary>
    public const float Dip = WayOut - 7;

    public const float DipDepth = 4.4f;

    /// <summary>Z of the foot of the dip, and the last that is seen of the street.</summary>
    public const float StreetEnd = Dip - 15;

    /// <summary>Z at which a vehicle is out of sight beyond the dip.</summary>
    public const float BelowGround = StreetEnd - 6;

    private const float PairWidth = 2 * PlaceDepth + DriveWidth;

    public bool IsMirrored { get; init; }

    /// <summary>X of the street's kerb on the club's side.</summary>
    public float Kerb { get; init; } = -6;

    /// <summary>X at which the first lane begins.</summary>
    public required float CarPark { get; init; }

    public required int Lanes { get; init; }

    /// <summary>Z of the bus stop.</summary>
    public required float BusStop { get; init; }

    public bool HasUnderground { get; init; }

    /// <summary>The first of the lanes whose guests take the passage.</summary>
    public int? PassageFromLane { get; init; }

    public float FarKerb => Kerb - 3 * TrackWidth;

    public float BusTrack => Kerb - TrackWidth / 2;

    public float NearTrack => BusTrack - TrackWidth;

    public float FarTrack => NearTrack - TrackWidth;

    /// <summary>X at which the car park ends.</summary>
    public float CarParkEnd => MathF.Max(Lane(Lanes - 1).Max.X, Aisle(Lanes - 1) + DriveWidth / 2);

    /// <summary>The green between the street and the first lane.</summary>
    public Rect Green => Area.Of(Kerb + 2.5f, CarPark, LaneFoot - IslandLength, LaneHead + IslandLength);

    /// <summary>The lanes and the drives round them.</summary>
    public Rect Yard =>
        Area.Of(CarPark - (HasUnderground ? 7 : 0), CarParkEnd, WayOut - DriveWidth / 2, WayIn + DriveWidth / 2);

    /// <summary>The stretch of street on which cars queue and turn.</summary>
    public Rect Approach => Area.Of(FarKerb, Kerb, WayOut, Tunnel);

    /// <summary>The whole street with both its pavements.</summary>
    public Rect Street =>
        Area.Of(FarKerb - PavementWidth, Kerb + PavementWidth, StreetEnd - PavementWidth, Tunnel + TunnelLength);

    /// <summary>The paved ground of the car park and between the street and the club.</summary>
    public IReadOnlyList<Rect> Paving =>
        [Area.Of(Kerb, CarParkEnd + 5, Yard.Y - 2, 0), Area.Of(Kerb, 0, 0, Tunnel)];

    /// <summary>Where guests walk between their cars, the bus and the club: the way in only at its crossings.</summary>
    public IReadOnlyList<Rect> Footways =>
    [
        Area.Of(Kerb, 0, 0, Tunnel),
        Area.Of(Kerb, CarParkEnd + 5, WayIn + DriveWidth / 2, 0),
        Area.Of(CarPark, CarParkEnd + 5, WayOut + DriveWidth / 2, WayIn - DriveWidth / 2),
        .. Crossings,
    ];

    /// <summary>One just past each aisle, whose own cars have turned off by then.</summary>
    public IEnumerable<Rect> Crossings => Enumerable.Range(0, (Lanes + 1) / 2).Select(pair =>
        new Rect(Aisle(2 * pair) + DriveWidth / 2 - 0.6f, WayIn - DriveWidth / 2, CrossingWidth, DriveWidth));

    /// <summary>The stairs to the garage and the passage. They come up on the club's side of the way in.</summary>
    public (Vector2 Middle, float Yaw) Stairs =>
        IsMirrored ? (new(Kerb + 3.8f, -1.7f), 90) : (new(Kerb + 2.6f, 2.6f), 0);

    public Matrix4x4 Placement => IsMirrored ? new(0, 0, 1, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 0, 1) : Matrix4x4.Identity;

    /// <summary>X of the middle of a lane's aisle.</summary>
    public float Aisle(int lane) => CarPark + lane / 2 * PairWidth + PairWidth / 2;

    public Rect Lane(int lane)
    {
        var side = lane % 2 == 0 ? -1 : 1;
        return Area.Of(Aisle(lane) + side * DriveWidth / 2, Aisle(lane) + side * PairWidth / 2, LaneFoot, LaneHead);
    }

    /// <summary>From the head of the dip to its foot, on one of the street's tracks.</summary>
    public static Vector3[] DownTheDip(float track) => [new(track, 0, Dip), new(track, -DipDepth, StreetEnd)];

    public Vector3 Point(Vector3 point) => Vector3.Transform(point, Placement);

    public Vector3 Point(float x, float z) => Point(new Vector3(x, 0, z));

    public Rect ToWorld(Rect area) => IsMirrored ? new Rect(area.Y, area.X, area.Height, area.Width) : area;
}
