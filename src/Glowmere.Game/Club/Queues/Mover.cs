namespace Glowmere.Game.Club.Queues;

/// <summary>
/// What people and vehicles share: one move at a time along a list of points, and a callback at its end.
/// </summary>
public abstract class Mover : Component, IMoveable
{
    private readonly Queue<Vector3> route = new();
    private Action? onArrived;
    private bool isWaitingInQueue;

    /// <summary>From the moment it is sent until it is at the last point.</summary>
    public bool IsMoving { get; private set; }

    public virtual bool IsWaitingInQueue => isWaitingInQueue;

    protected bool HasNextPoint => route.Count > 0;

    /// <summary>The last point of the latest move, kept after arrival until the next move.</summary>
    public Vector3 Destination { get; private set; }

    public void MoveTo(Vector3 point, Action? onArrivedAction = null)
    {
        route.Clear();
        route.Enqueue(point);
        Begin(point, onArrivedAction);
    }

    /// <summary>Visits the points in order. They are copied, so the caller may reuse its list.</summary>
    public void MoveTo(IReadOnlyList<Vector3> points, Action? onArrivedAction = null)
    {
        route.Clear();
        for (var i = 0; i < points.Count; i++)
            route.Enqueue(points[i]);
        Begin(points[^1], onArrivedAction);
    }

    public virtual void SetWaitingInQueue(bool waiting) => isWaitingInQueue = waiting;

    /// <summary>A move begins; at least one point is ahead.</summary>
    protected abstract void SetOff();

    protected Vector3 TakeNextPoint() => route.Dequeue();

    /// <summary>The move is over before its callback runs, so the callback is free to start the next.</summary>
    protected void Arrive()
    {
        var callback = onArrived;
        (IsMoving, onArrived) = (false, null);
        callback?.Invoke();
    }

    protected override void OnDisabled() => (IsMoving, onArrived) = (false, null);

    private void Begin(Vector3 destination, Action? onArrivedAction)
    {
        (IsMoving, Destination, onArrived) = (true, destination, onArrivedAction);
        SetOff();
    }
}
