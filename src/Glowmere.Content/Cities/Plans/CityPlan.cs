using Glowmere.Content.Cities.Neighbourhoods;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Plans;

/// <summary>
/// A city as its architect draws it. The club's near corner is the world's origin; walls, roads, routes and the ground
/// that guests walk on all follow from this.
/// </summary>
public sealed record CityPlan
{
    public const int Desks = 4;
    public const float DeskWidth = 4;
    public const float ForecourtDepth = 11;

    public static IReadOnlyList<CityPlan> All { get; } =
        [LanternAlley.Plan, PortMarlow.Plan, MirageSprings.Plan, Frostpeak.Plan, NovaLumen.Plan];

    public required CityColors Colors { get; init; }

    /// <summary>The club's floor, as rectangles that may overlap. What no room covers is aisle.</summary>
    public required IReadOnlyList<Rect> Halls { get; init; }

    /// <summary>The near corner of each department and restroom.</summary>
    public required IReadOnlyList<(string SaveName, float X, float Z)> Rooms { get; init; }

    public required Vector2 DanceFloor { get; init; }

    public required Vector2 Office { get; init; }

    public required Vector2 Vending { get; init; }

    /// <summary>The -X end of the row of entrance desks, on a wall that faces -Z.</summary>
    public required Vector2 Gate { get; init; }

    /// <summary>The middle of the exit, on a wall that faces -Z or, with a yaw of 90, -X.</summary>
    public required (Vector2 Middle, float Yaw) Exit { get; init; }

    public required IReadOnlyList<(Action<Stage, CityColors> Model, float X, float Z)> Furniture { get; init; }

    public required RoadPlan Roads { get; init; }

    public required Neighbourhood Neighbourhood { get; init; }

    /// <summary>The ground that the camera looks at first.</summary>
    public required Vector2 Focus { get; init; }

    /// <summary>Where guests queue to be let in.</summary>
    public Rect Forecourt => new(Gate.X, Gate.Y - ForecourtDepth, Desks * DeskWidth, ForecourtDepth);

    /// <summary>Everything that the player watches.</summary>
    public IReadOnlyList<Rect> Watched =>
        [.. Halls, Forecourt, Roads.ToWorld(Roads.Yard), Roads.ToWorld(Roads.Approach)];
}
