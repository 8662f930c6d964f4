namespace Glowmere.Engine.Navigation;

/// <summary>Moves every agent, and keeps them on a grid so that each can see who is just ahead.</summary>
internal sealed class Crowd : WorldSystem
{
    private const int GridSide = 64;
    private const float CellSize = 2;
    private const float LookAhead = 2;
    private const float PersonalSpace = 3.2f * NavAgent.Radius;
    private const float SwerveStrength = 1.6f;
    private const float WidestSwerve = 1.1f;

    /// <summary>One who follows another drops back to this distance, a body's width between them...</summary>
    private const float FollowingDistance = 4 * NavAgent.Radius;

    /// <summary>...by slowing down at most so far, so that it never holds anyone up for long.</summary>
    private const float SlowestPace = 0.7f;

    /// <summary>Two who meet within this of head-on both keep right.</summary>
    private const float DeadAhead = 0.02f;

    /// <summary>
    /// Agents look round ten times a second, until the crowd is so large that they must share this many.
    /// </summary>
    private const float LooksPerSecond = 4000;
    private const float QuickestLook = 0.1f;

    /// <summary>
    /// In a crush it heeds only so many in each cell, which keeps the cost in step with the head count.
    /// </summary>
    private const int MostHeeded = 6;

    private readonly int[] firstInCell = new int[GridSide * GridSide];
    private readonly List<NavAgent> arrivals = [];
    private Member[] members = [];
    private PathFinder? pathFinder;
    private float temperament;

    /// <summary>Absent in a scene without a surface, where agents walk straight.</summary>
    public PathFinder? PathFinder => NavSurface.Instance?.Mesh is not { } mesh ? pathFinder = null
        : pathFinder?.Mesh == mesh ? pathFinder
        : pathFinder = new PathFinder(mesh);

    public float LookInterval { get; private set; }

    /// <summary>Steps of the golden ratio: evenly spread, and no draw from the game's generator.</summary>
    public float NextTemperament() => temperament = (temperament + 0.618034f) % 1;

    /// <summary>
    /// How far to the left of its direction an agent should bear, per unit forward, to pass those ahead; and the share
    /// of its speed at which it should go, so as not to tread on the heels of one who goes the same way as fast.
    /// </summary>
    /// <param name="range">What lies beyond this, the agent will never reach.</param>
    public (float Swerve, float Pace) Heed(Vector2 position, Vector2 direction, float speed, float range)
    {
        var corner = position + direction * (LookAhead / 2) - new Vector2(CellSize / 2);
        var horizon = MathF.Min(LookAhead, range - NavAgent.Radius);
        var velocity = direction * speed;
        var foresight = horizon / speed;
        var (swerve, pace) = (0f, 1f);
        for (var cell = 0; cell < 4; cell++)
        {
            var index = firstInCell[CellOf(corner + CellSize * new Vector2(cell & 1, cell >> 1))] - 1;
            for (var heeded = 0; index >= 0 && heeded < MostHeeded; heeded++, index = members[index].Next)
            {
                var offset = members[index].Position - position;
                var ahead = Vector2.Dot(offset, direction);
                if (offset == default || ahead < -NavAgent.Radius)
                    continue;

                // One who will cross its way before it reaches its horizon is heeded where the two will be nearest,
                // so that it swerves in time for one who comes from the side or head-on, and passes behind or beside.
                var drift = members[index].Velocity - velocity;
                var soon = -Vector2.Dot(offset, drift) / MathF.Max(drift.LengthSquared(), 1e-6f);
                var (near, along) = soon > 0 && soon < foresight
                    ? (offset + drift * soon, speed * soon)
                    : (offset, ahead);
                var aside = Plane2D.Cross(direction, near);
                if (along > horizon || MathF.Abs(aside) > PersonalSpace)
                    continue;

                // Someone who walks away as fast is only in the way when the two rub shoulders.
                var closing = -Vector2.Dot(drift, direction) / speed;
                var urgency = MathF.Max(closing * (1 - 0.5f * along / LookAhead), 1 - offset.Length() / PersonalSpace);
                var push = SwerveStrength * MathF.Max(0, urgency) * (1 - MathF.Abs(aside) / PersonalSpace);
                swerve += aside < -DeadAhead ? push : -push;
                if (ahead > 0 && closing < 0.5f)
                    pace = MathF.Min(pace, float.Lerp(SlowestPace, 1, offset.Length() / FollowingDistance));
            }
        }

        return (Math.Clamp(swerve, -WidestSwerve, WidestSwerve), MathF.Min(1, pace));
    }

    protected internal override void Step()
    {
        var seconds = Time.Delta;
        if (seconds <= 0)
            return;

        var agents = NavAgent.All;
        LookInterval = MathF.Max(QuickestLook, agents.Length / LooksPerSecond);
        FillGrid(agents);
        arrivals.Clear();
        foreach (var agent in agents)
        {
            if (agent.IsWalking && agent.Advance(seconds, this))
                arrivals.Add(agent);
        }

        foreach (var agent in arrivals)
            agent.AnnounceArrival();
    }

    private void FillGrid(ReadOnlySpan<NavAgent> agents)
    {
        if (members.Length < agents.Length)
            members = new Member[2 * agents.Length];

        Array.Clear(firstInCell);
        for (var i = 0; i < agents.Length; i++)
        {
            var position = agents[i].Walk.Position;
            ref var first = ref firstInCell[CellOf(position)];
            members[i] = new Member(position, agents[i].Velocity, first - 1);
            first = i + 1;
        }
    }

    // The grid repeats, so it needs no bounds; strangers from far away fail the distance test.
    private static int CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize) & (GridSide - 1)) * GridSide
        + ((int)MathF.Floor(point.Y / CellSize) & (GridSide - 1));

    private readonly record struct Member(Vector2 Position, Vector2 Velocity, int Next);
}
