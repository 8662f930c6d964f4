namespace Glowmere.Game.Club.Traffic;

/// <summary>Waypoints to walk or drive, authored as offsets from the route's node.</summary>
public sealed class Route : Component
{
    public required IReadOnlyList<Vector3> localRoutePoints;

    public IReadOnlyList<Vector3> RoutePoints { get; private set; } = [];

    protected override void OnWake() => RoutePoints = Node.WorldPoints(localRoutePoints);
}
