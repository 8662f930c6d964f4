namespace Glowmere.Engine.Navigation;

/// <summary>Finds the edges to cross with A*, then pulls a string taut through them. It owns all its memory.</summary>
internal sealed class PathFinder(NavMesh mesh)
{
    private const float OnTheLine = 1e-3f;

    private readonly Crossing[] crossings = new Crossing[mesh.EdgeCount];
    private readonly PriorityQueue<int, float> open = new(mesh.EdgeCount);
    private readonly List<(Vector2 Left, Vector2 Right)> gates = [];
    private int search;

    public NavMesh Mesh => mesh;

    /// <summary>Appends the corners of the way between two spots of one island, the goal last.</summary>
    /// <param name="berth">How wide of corners the way keeps, where there is room.</param>
    public void Find(Spot start, Spot goal, float berth, List<Vector2> corners)
    {
        if (mesh.Trace(start, goal.Point) == NavMesh.None)
        {
            ListGates(Search(start, goal), start, goal, berth);
            PullString(start.Point, corners);
        }

        corners.Add(goal.Point);
    }

    /// <summary>Answers the edge by which the goal's triangle is entered.</summary>
    private int Search(Spot start, Spot goal)
    {
        search++;
        open.Clear();
        if (start.Triangle != goal.Triangle)
            Spread(start.Triangle, new Crossing(start.Point, 0, NavMesh.None, search), NavMesh.None, goal.Point);

        while (open.TryDequeue(out var edge, out _))
        {
            if (edge / 3 == goal.Triangle)
                return edge;

            ref var crossing = ref crossings[edge];
            if (crossing.IsSettled)
                continue;

            crossing.IsSettled = true;
            Spread(edge / 3, crossing, edge, goal.Point);
        }

        return NavMesh.None;
    }

    private void Spread(int triangle, Crossing here, int entry, Vector2 goal)
    {
        for (var edge = 3 * triangle; edge < 3 * triangle + 3; edge++)
        {
            var beyond = mesh.Twin(edge);
            if (beyond == NavMesh.None || (crossings[edge].Search == search && crossings[edge].IsSettled))
                continue;

            var point = BestPointOn(edge, here.Point, goal);
            var length = here.Length + Vector2.Distance(here.Point, point);
            var estimate = length + Vector2.Distance(point, goal);
            ref var known = ref crossings[beyond];
            if (known.Search == search
                && (known.IsSettled || known.Length + Vector2.Distance(known.Point, goal) <= estimate))
                continue;

            known = new Crossing(point, length, entry, search);
            open.Enqueue(beyond, estimate);
        }
    }

    /// <summary>
    /// Where the shortest way to the goal that touches an edge does so. Midpoints would make detours.
    /// </summary>
    private Vector2 BestPointOn(int edge, Vector2 from, Vector2 goal)
    {
        var start = mesh.Start(edge);
        var side = mesh.End(edge) - start;
        var before = MathF.Abs(Plane2D.Cross(side, from - start)) + OnTheLine;
        var after = MathF.Abs(Plane2D.Cross(side, goal - start));
        return Plane2D.ClosestOnSegment(start, start + side, Vector2.Lerp(from, goal, before / (before + after)));
    }

    /// <summary>Lists the crossed edges from the goal back, each narrowed by the berth.</summary>
    private void ListGates(int lastEdge, Spot start, Spot goal, float berth)
    {
        gates.Clear();
        gates.Add((goal.Point, goal.Point));
        for (var edge = lastEdge; edge != NavMesh.None; edge = crossings[edge].Previous)
        {
            var (left, right) = (mesh.Start(edge), mesh.End(edge));
            var width = Vector2.Distance(left, right);

            // From a start on the first edge, its two ends would lie in opposite directions.
            var isFirst = crossings[edge].Previous == NavMesh.None;
            if (isFirst && MathF.Abs(Plane2D.Cross(right - left, start.Point - left)) < OnTheLine * width)
                continue;

            var inset = (right - left) * MathF.Min(berth / width, 0.4f);
            gates.Add((left + inset, right - inset));
        }
    }

    private void PullString(Vector2 apex, List<Vector2> corners)
    {
        var (leftGate, rightGate) = (gates.Count - 1, gates.Count - 1);
        for (var gate = gates.Count - 2; gate >= 0; gate--)
        {
            var (left, right) = (gates[leftGate].Left - apex, gates[rightGate].Right - apex);
            var (nextLeft, nextRight) = (gates[gate].Left - apex, gates[gate].Right - apex);
            var narrowsRight = Plane2D.Cross(right, nextRight) >= 0;
            var narrowsLeft = Plane2D.Cross(left, nextLeft) <= 0;
            var turnsLeft = narrowsRight && Plane2D.Cross(left, nextRight) > 0;
            if (turnsLeft || (narrowsLeft && Plane2D.Cross(right, nextLeft) < 0))
            {
                apex = turnsLeft ? gates[leftGate].Left : gates[rightGate].Right;
                corners.Add(apex);
                gate = leftGate = rightGate = (turnsLeft ? leftGate : rightGate) - 1;
                continue;
            }

            if (narrowsRight)
                rightGate = gate;
            if (narrowsLeft)
                leftGate = gate;
        }
    }

    /// <summary>The best known way over an edge, valid for one search.</summary>
    private record struct Crossing(Vector2 Point, float Length, int Previous, int Search)
    {
        public bool IsSettled;
    }
}
