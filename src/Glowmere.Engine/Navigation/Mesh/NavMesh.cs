namespace Glowmere.Engine.Navigation;

/// <summary>
/// Where an agent's centre may stand, as triangles. Triangle t has the edges 3t to 3t + 2, which run anticlockwise;
/// an edge without a twin is part of the rim.
/// </summary>
public sealed class NavMesh
{
    internal const int None = -1;

    /// <summary>The longest step off the mesh, to a stool or a seat.</summary>
    private const float Reach = 2.5f;
    private const float CellSize = 2;
    private const float Tolerance = 1e-4f;
    private const float RimInset = 0.01f;

    /// <summary>A way on or off the mesh through someone else's wall counts as this much longer.</summary>
    private const float WallPenalty = 1000;

    private readonly Vector2[] corners;
    private readonly int[] islands;
    private readonly int[] twins;
    private readonly int[] rim;
    private readonly Footprint[] obstacles;
    private readonly Dictionary<(int, int), List<int>> cells = [];

    internal NavMesh(Footprint[] floors, Footprint[] obstacles, float radius)
    {
        this.obstacles = [.. obstacles.Where(obstacle => obstacle.Side != default && obstacle.OtherSide != default)];
        (corners, islands) = Triangulation.Cut(floors, this.obstacles, radius);

        var edges = Enumerable.Range(0, corners.Length).ToArray();
        var byEnds = new Dictionary<(Vector2, Vector2), int>();
        foreach (var edge in edges)
            byEnds[(Start(edge), End(edge))] = edge;
        twins = [.. edges.Select(edge => byEnds.GetValueOrDefault((End(edge), Start(edge)), None))];
        rim = [.. edges.Where(edge => twins[edge] == None)];

        for (var triangle = 0; triangle < islands.Length; triangle++)
            File(triangle);
    }

    internal int EdgeCount => corners.Length;

    /// <summary>
    /// Whether an agent that is sent from one point to another ends up exactly there, through no wall.
    /// </summary>
    public bool Connects(Vector3 from, Vector3 to) =>
        Nearest(from.OnFloor()) is var start && IsInReach(start, from.OnFloor())
        && IsInReach(Nearest(to.OnFloor(), start), to.OnFloor());

    public bool Contains(Vector3 point) => Find(point.OnFloor()) != None;

    internal Vector2 Start(int edge) => corners[edge];

    internal Vector2 End(int edge) => corners[edge % 3 == 2 ? edge - 2 : edge + 1];

    /// <summary>The same edge as the triangle beyond it has it, or <see cref="None"/>.</summary>
    internal int Twin(int edge) => twins[edge];

    /// <summary>
    /// The point itself, or else the best place to step off the mesh for it; on a given spot's island.
    /// </summary>
    internal Spot Nearest(Vector2 point, Spot? reachableFrom = null)
    {
        var island = reachableFrom is { } origin ? islands[origin.Triangle] : None;
        if (Find(point) is var holder and not None && (island == None || islands[holder] == island))
            return new Spot(point, holder);

        var (best, least) = (default(Spot), float.PositiveInfinity);
        foreach (var edge in rim)
        {
            var candidate = Plane2D.ClosestOnSegment(Start(edge), End(edge), point);
            var cost = Vector2.Distance(candidate, point);
            if (cost >= least || (island != None && islands[edge / 3] != island))
                continue;

            if (cost > Reach || IsWalledOff(candidate, point))
                cost += WallPenalty;
            if (cost < least)
                (best, least) = (new Spot(candidate, edge / 3), cost);
        }

        var first = 3 * best.Triangle;
        var middle = (corners[first] + corners[first + 1] + corners[first + 2]) / 3;
        return best with { Point = Motion.Towards(best.Point.InWorld(), middle.InWorld(), RimInset).OnFloor() };
    }

    /// <summary>The point is the spot itself, or a step off the mesh from it.</summary>
    internal bool IsInReach(Spot spot, Vector2 point) => spot.Point == point
        || (Vector2.Distance(spot.Point, point) <= Reach && Find(point) == None && !IsWalledOff(spot.Point, point));

    /// <summary>
    /// Follows a straight line and answers the triangle in which it ends, or <see cref="None"/> at the rim.
    /// </summary>
    internal int Trace(Spot from, Vector2 to)
    {
        if (Holds(from.Triangle, to, 0))
            return from.Triangle;

        var way = to - from.Point;
        var triangle = from.Triangle;
        for (var crossed = 0; crossed < islands.Length; crossed++)
        {
            var (exit, soonest) = (None, 1f);
            for (var edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
            {
                var side = End(edge) - corners[edge];
                var outward = Plane2D.Cross(way, side);
                var room = Plane2D.Cross(side, from.Point - corners[edge]);
                if (outward > 0 && room < soonest * outward)
                    (exit, soonest) = (edge, room / outward);
            }

            if (exit == None)
                return triangle;
            if (twins[exit] == None)
                break;
            triangle = twins[exit] / 3;
        }

        return None;
    }

    /// <summary>The stool that a point lies on is not in the way to it.</summary>
    private bool IsWalledOff(Vector2 from, Vector2 point)
    {
        foreach (ref readonly var obstacle in obstacles.AsSpan())
        {
            if (obstacle.IsCrossedBy(from, point) && !obstacle.Contains(point))
                return true;
        }

        return false;
    }

    internal int Find(Vector2 point)
    {
        if (!cells.TryGetValue(CellOf(point), out var triangles))
            return None;

        foreach (var triangle in triangles)
        {
            if (Holds(triangle, point, Tolerance))
                return triangle;
        }

        return None;
    }

    private bool Holds(int triangle, Vector2 point, float tolerance)
    {
        var (a, b, c) = (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);
        return Plane2D.Cross(b - a, point - a) >= -tolerance
            && Plane2D.Cross(c - b, point - b) >= -tolerance
            && Plane2D.Cross(a - c, point - c) >= -tolerance;
    }

    private void File(int triangle)
    {
        var (a, b, c) = (corners[3 * triangle], corners[3 * triangle + 1], corners[3 * triangle + 2]);
        var (left, bottom) = CellOf(Vector2.Min(a, Vector2.Min(b, c)));
        var (right, top) = CellOf(Vector2.Max(a, Vector2.Max(b, c)));
        for (var x = left; x <= right; x++)
        {
            for (var y = bottom; y <= top; y++)
            {
                if (!cells.TryGetValue((x, y), out var triangles))
                    cells[(x, y)] = triangles = [];
                triangles.Add(triangle);
            }
        }
    }

    private static (int, int) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}
