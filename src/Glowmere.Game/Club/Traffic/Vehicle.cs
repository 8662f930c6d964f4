using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Queues;

namespace Glowmere.Game.Club.Traffic;

/// <summary>Drives its points at one speed, takes every corner on a curve, and stops on the last.</summary>
public abstract class Vehicle : Mover
{
    private const float SPEED = 5;
    private const float ArrivalDistance = 0.05f;
    private const float StraightBehind = 0.9f;
    private const float QuickestBounce = 0.15f;
    private const float SlowestBounce = 0.2f;

    private static readonly Vector3 Squash = new(1.05f, 0.95f, 1);

    /// <summary>The part that bounces.</summary>
    public required Node carBody;
    public required GuestPool guestPool;

    private Vector3 _currentDestination;
    private Curve? curve;
    private float _t;
    private Tween bounce;

    /// <summary>Rather than flip round in its place, a vehicle backs out and swings round on the first curve.</summary>
    private Quaternion? backingOutFrom;

    /// <summary>Half its width and half its length.</summary>
    public Vector2 HalfSize { get; private set; }

    /// <summary>Where its body stands on the ground.</summary>
    public Footprint Body => Footprint.Of(new Rect(-HalfSize.X, -HalfSize.Y, 2 * HalfSize.X, 2 * HalfSize.Y), Node);

    /// <summary>Whether others must keep out of its way: a car in its place stands clear of the road.</summary>
    public virtual bool TakesRoad => true;

    internal RoadSpace.Place Place { get; } = new();

    private float DistanceToNextNode => Vector3.Distance(Node.Position, _currentDestination);

    /// <summary>The way it goes in this step, along the ground.</summary>
    internal Vector2 Heading
    {
        get
        {
            var next = curve is { } corner
                ? BezierMove.Bezier(corner.P0, corner.P1, corner.P2, MathF.Min(1, _t + BezierMove.LookAhead))
                : _currentDestination;
            var way = (next - Node.Position).OnFloor();
            return way == default ? Node.Forward.OnFloor() : Vector2.Normalize(way);
        }
    }

    /// <summary>Where its body will stand once it has driven this much further, on the curve that it is on.</summary>
    internal Footprint BodyAfter(float distance)
    {
        Vector3 at, towards;
        if (curve is { } corner)
        {
            var t = corner.Length > 0 ? MathF.Min(1, _t + distance / corner.Length) : 1;
            at = BezierMove.Bezier(corner.P0, corner.P1, corner.P2, t);
            towards = t < 1
                ? BezierMove.Bezier(corner.P0, corner.P1, corner.P2, MathF.Min(1, t + BezierMove.LookAhead))
                : at + _currentDestination - corner.P1;
        }
        else
        {
            at = Motion.Towards(Node.Position, _currentDestination, distance);
            towards = _currentDestination;
        }

        var way = (towards - at).OnFloor();
        var forward = way == default ? Heading : Vector2.Normalize(way);
        var (across, centre) = (new Vector2(-forward.Y, forward.X) * HalfSize.X, at.OnFloor());
        return new Footprint(centre - across - forward * HalfSize.Y, 2 * across, 2 * HalfSize.Y * forward);
    }

    protected override void SetOff()
    {
        curve = null;
        _currentDestination = TakeNextPoint();
        var way = _currentDestination - Node.Position;
        var isBehind = Vector3.Dot(Node.Forward, way) < -StraightBehind * way.Length();
        backingOutFrom = isBehind && HasNextPoint ? Node.Rotation : null;
        if (backingOutFrom is null)
            Node.LookAt(_currentDestination);
        RoadSpace.Keep(this);
        ArriveIfThere();
    }

    protected override void OnWake()
    {
        var body = carBody.Get<MeshRenderer>()?.Mesh.Bounds.Size ?? Vector3.One;
        HalfSize = new Vector2(body.X, body.Z) / 2;
    }

    public override void SetWaitingInQueue(bool waiting)
    {
        base.SetWaitingInQueue(waiting);
        RoadSpace.Keep(this);
    }

    protected override void OnEnabled() => RoadSpace.Enter(this);

    protected override void OnStep()
    {
        if (IsMoving && !RoadSpace.HoldsUp(this))
            Drive();
        RoadSpace.Keep(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        RoadSpace.Keep(this);
        StopBouncing();
    }

    protected void StartBouncing()
    {
        StopBouncing();
        bounce = carBody.TweenScale(Squash, Rng.Range(QuickestBounce, SlowestBounce)).Eased(Ease.InOutSine).Yoyo();
    }

    protected void StopBouncing()
    {
        bounce.Kill();
        carBody.LocalScale = Vector3.One;
    }

    private void Drive()
    {
        if (curve is null && HasNextPoint && BezierMove.ShouldStartBezierMove(DistanceToNextNode))
            PrepareBezierMove();

        if (curve is { } corner)
            MoveBezier(corner);
        else
            NormalMove();
        ArriveIfThere();
    }

    /// <summary>How far it goes straight on: to the end of the curve that it is on, or to the next corner.</summary>
    internal float Reach => Vector2.Distance(Node.Position.OnFloor(), (curve?.P0 ?? _currentDestination).OnFloor());

    private void NormalMove() => Node.Position = Motion.Towards(Node.Position, _currentDestination, SPEED * Time.Delta);

    private void PrepareBezierMove()
    {
        var (corner, start) = (_currentDestination, Node.Position);
        _currentDestination = TakeNextPoint();
        var end = BezierMove.CalculateP0(corner, _currentDestination);
        curve = new Curve(end, corner, start, BezierMove.BezierLength(end, corner, start));
        _t = 0;
    }

    private void MoveBezier(Curve corner)
    {
        _t = corner.Length > 0 ? MathF.Min(1, _t + SPEED * Time.Delta / corner.Length) : 1;
        BezierMove.Move(Node, _t, corner.P0, corner.P1, corner.P2);
        if (backingOutFrom is { } parked)
        {
            var alongAisle = Rotations.Facing(corner.P0 - corner.P1, parked);
            Node.Rotation = Quaternion.Slerp(parked, alongAisle, Ease.InOutSine.At(_t));
        }

        if (_t < 1)
            return;

        // A curve may end on the next point itself, which then gives no direction.
        (curve, backingOutFrom) = (null, null);
        Node.LookAt(Node.Position + _currentDestination - corner.P1);
    }

    private void ArriveIfThere()
    {
        if (Vector3.Distance(Node.Position, Destination) <= ArrivalDistance)
            Arrive();
    }

    private readonly record struct Curve(Vector3 P0, Vector3 P1, Vector3 P2, float Length);
}
