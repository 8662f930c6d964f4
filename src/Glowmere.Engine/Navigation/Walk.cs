namespace Glowmere.Engine.Navigation;

/// <summary>
/// One agent's way: a step onto the mesh if it stands off it, the corners, and a step off it at the end.
/// </summary>
internal sealed class Walk
{
    private const float LongestStep = 0.3f;
    private const float SteerRate = 9;

    /// <summary>This near a corner, the agent makes for the next one as soon as it sees it.</summary>
    private const float CornerCut = 1.2f;

    /// <summary>This near a corner or the goal it goes straight there, so that it can never circle it.</summary>
    private const float HomeStretch = 0.5f;

    /// <summary>After giving way for this many times the planned length, it gives way no more.</summary>
    private const float Patience = 1.5f;

    /// <summary>Far more than any walk needs; it only rules out planning in circles over a rounding error.</summary>
    private const int MostPlans = 50;

    private readonly List<Vector2> corners = new(16);
    private PathFinder? finder;
    private Spot goal;
    private bool knowsIsland;
    private int plans;
    private Vector2? seat;
    private int next;
    private int triangle;
    private float untilLook;
    private float patienceLeft;
    private float swerve;
    private float pace = 1;

    public Vector2 Position { get; private set; }

    /// <summary>Of length 1, or nothing before the first step.</summary>
    public Vector2 Heading { get; private set; }

    /// <summary>The share of its speed at which it goes.</summary>
    public float Pace => pace;

    /// <summary>From 0 to 1. It sets how wide the agent takes corners and when it looks round.</summary>
    public float Temperament { get; set; }

    private bool IsOnMesh => triangle != NavMesh.None;

    private int CornersOnMesh => corners.Count - (seat is null ? 0 : 1);

    public void PlaceAt(Vector2 point) => (Position, knowsIsland) = (point, false);

    public void Begin(Vector2 from, Vector2 to, PathFinder? pathFinder)
    {
        if (from != Position || pathFinder != finder)
            knowsIsland = false;
        (Position, Heading, finder) = (from, default, pathFinder);
        (swerve, pace, plans, untilLook) = (0, 1, 0, 0);
        if (finder is null)
        {
            corners.Clear();
            corners.Add(to);
            (next, triangle) = (0, NavMesh.None);
            return;
        }

        // A seat is left for the island it was reached from, even if a pocket behind it is nearer.
        var start = finder.Mesh.Nearest(from, knowsIsland ? goal : null);
        knowsIsland = true;
        goal = finder.Mesh.Nearest(to, start);
        seat = goal.Point != to && finder.Mesh.IsInReach(goal, to) ? to : null;
        Plan(finder, start);
        if (from == to)
            next = corners.Count;

        patienceLeft = 0;
        foreach (var corner in corners)
        {
            patienceLeft += Patience * Vector2.Distance(from, corner);
            from = corner;
        }
    }

    /// <summary>Answers whether the walk is over.</summary>
    public bool Advance(float speed, float seconds, Crowd crowd)
    {
        if ((untilLook -= seconds) <= 0)
        {
            untilLook = crowd.LookInterval * float.Lerp(0.7f, 1.1f, Temperament);
            LookRound(speed, crowd);
        }

        for (var left = speed * pace * seconds; left > 0 && next < corners.Count;)
            left -= Step(MathF.Min(left, LongestStep), speed);
        return next == corners.Count;
    }

    private void Plan(PathFinder pathFinder, Spot start)
    {
        corners.Clear();
        next = 0;
        plans++;
        triangle = start.Point == Position ? start.Triangle : NavMesh.None;
        if (!IsOnMesh)
            corners.Add(start.Point);
        pathFinder.Find(start, goal, float.Lerp(0.15f, 0.7f, Temperament), corners);
        if (seat is { } point)
            corners.Add(point);
    }

    private void LookRound(float speed, Crowd crowd)
    {
        if (finder is null || !IsOnMesh || next == corners.Count)
            return;

        if (swerve != 0 && !Sees(corners[next]))
            Plan(finder, new Spot(Position, triangle));
        while (next + 1 < CornersOnMesh
            && Vector2.Distance(Position, corners[next]) < CornerCut && Sees(corners[next + 1]))
            next++;

        var way = corners[next] - Position;
        var range = Vector2.Distance(Position, goal.Point);
        (swerve, pace) = patienceLeft > 0 && way != default
            ? crowd.Heed(Position, Vector2.Normalize(way), speed, range)
            : (0, 1);
    }

    /// <summary>Goes at most a length, and answers how much of it is used up.</summary>
    private float Step(float length, float speed)
    {
        var way = corners[next] - Position;
        var distance = way.Length();
        if (distance <= length)
        {
            var corner = corners[next++];
            var leavesMesh = next >= CornersOnMesh;
            (Position, triangle) = (corner, leavesMesh ? NavMesh.None : TriangleAt(corner));
            return distance;
        }

        var straight = way / distance;
        patienceLeft -= length;
        if (IsOnMesh && distance > HomeStretch && patienceLeft > 0 && TryStep(Steer(straight, length / speed), length))
            return length;

        if (finder is not null && IsOnMesh && plans < MostPlans && !Sees(Position + straight * length))
        {
            // It swerved behind something. The new way starts clear, so its first step needs no test.
            Plan(finder, new Spot(Position, triangle));
            way = corners[next] - Position;
            if (way.Length() <= length)
                return Step(length, speed);
            straight = Vector2.Normalize(way);
        }

        Heading = straight;
        var point = Position + straight * length;
        (Position, triangle) = (point, IsOnMesh ? TriangleAt(point) : NavMesh.None);
        return length;
    }

    private Vector2 Steer(Vector2 straight, float seconds)
    {
        var wanted = straight + new Vector2(-straight.Y, straight.X) * swerve;
        var keepsOn = Vector2.Dot(Heading, straight) > 0;
        return Vector2.Normalize(keepsOn ? Vector2.Lerp(Heading, wanted, MathF.Min(1, SteerRate * seconds)) : wanted);
    }

    private bool TryStep(Vector2 heading, float length)
    {
        var point = Position + heading * length;
        var reached = Trace(point);
        if (reached == NavMesh.None)
            return false;

        (Position, Heading, triangle) = (point, heading, reached);
        return true;
    }

    private int TriangleAt(Vector2 point) => IsOnMesh && Trace(point) is var reached and not NavMesh.None
        ? reached
        : finder?.Mesh.Find(point) ?? NavMesh.None;

    private bool Sees(Vector2 point) => Trace(point) != NavMesh.None;

    private int Trace(Vector2 point) => finder?.Mesh.Trace(new Spot(Position, triangle), point) ?? NavMesh.None;
}
