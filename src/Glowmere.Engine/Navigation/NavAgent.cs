namespace Glowmere.Engine.Navigation;

/// <summary>
/// Walks its node over the floor. It gives way to others but is never held up or pushed by them, so it always arrives:
/// exactly, if the point is on the mesh or a step off it, and otherwise as near as it can get.
/// </summary>
public sealed class NavAgent : Listed<NavAgent>
{
    public const float Radius = 0.35f;

    private const float TurnRate = 14;

    /// <summary>The sine and cosine of half its yaw: all there is to an upright rotation.</summary>
    private Vector2 facing;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>It stands still and keeps its destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>From the moment it gets a destination until it is there.</summary>
    public bool IsMoving { get; private set; }

    public bool IsWalking => IsMoving && !IsStopped;

    /// <summary>Raised in the frame's navigation step, never inside <see cref="SetDestination"/>.</summary>
    public event Action? Arrived;

    internal Walk Walk { get; } = new();

    internal Vector2 Velocity => IsWalking ? Walk.Heading * (Speed * Walk.Pace) : Vector2.Zero;

    public void SetDestination(Vector3 point)
    {
        facing = FacingOf(Node.Forward.OnFloor());
        Walk.Begin(Node.Position.OnFloor(), point.OnFloor(), World.Current.Use<Crowd>().PathFinder);
        IsMoving = true;
    }

    /// <summary>Puts the agent somewhere at once, and drops its destination.</summary>
    public void Warp(Vector3 point)
    {
        IsMoving = false;
        Walk.PlaceAt(point.OnFloor());
        Node.Position = Walk.Position.InWorld();
    }

    protected override void OnWake() => Walk.Temperament = World.Current.Use<Crowd>().NextTemperament();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Warp(Node.Position);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        IsMoving = false;
    }

    /// <summary>Answers whether this step ended the walk.</summary>
    internal bool Advance(float seconds, Crowd crowd)
    {
        IsMoving = !Walk.Advance(Speed, seconds, crowd);
        Node.Position = Walk.Position.InWorld();
        if (Walk.Heading != default)
            TurnTowards(FacingOf(Walk.Heading), seconds);
        return !IsMoving;
    }

    internal void AnnounceArrival()
    {
        // Another agent's handler may have put this one away or sent it on.
        if (IsLive && !IsMoving)
            Guard.Run(Arrived);
    }

    private static Vector2 FacingOf(Vector2 direction) =>
        direction.Y > -0.9999f ? Vector2.Normalize(direction + Vector2.UnitY) : Vector2.UnitX;

    private void TurnTowards(Vector2 wanted, float seconds)
    {
        var shortWay = wanted * MathF.CopySign(1, Vector2.Dot(facing, wanted));
        facing = Vector2.Normalize(Vector2.Lerp(facing, shortWay, MathF.Min(1, TurnRate * seconds)));
        Node.Rotation = new Quaternion(0, facing.X, 0, facing.Y);
    }
}
