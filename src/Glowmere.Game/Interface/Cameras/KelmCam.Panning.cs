/*
 * Moves the rig over the ground with one finger. OnFingerDown stores the ground point under the
 * press, OnFingerUpdate shifts the rig to bring that point back under the finger and queues the
 * shift, and OnFingerUp turns the queue into a starting speed for each axis. Glide then applies
 * and decays that speed while nothing drags, zooms or locks the rig. The zoom code shares
 * _movingFinger and _dragging and resets them when a pinch takes over.
 */
using Glowmere.Engine.Input;
using Glowmere.Engine.Physics;

namespace Glowmere.Game.Interface.Cameras;

// Dragging keeps the grabbed ground under the finger; a flick glides on.
public sealed partial class KelmCam
{
    private const int MaxLastDeltas = 5;
    private const int NoFinger = -1;

    private readonly Dimension _x = new(Direction.X);
    private readonly Dimension _z = new(Direction.Z);
    private readonly Queue<Vector3> _lastDeltas = new(MaxLastDeltas);
    private int _movingFinger = NoFinger;
    private Vector3 _worldStartPoint;
    private bool _dragging;

    private enum Direction
    {
        X,
        Z,
    }

    public bool CanMoveX(float distance) =>
        CameraRect.Contains(CameraRect.Center with { X = Node.Position.X + distance });

    /// <summary>
    /// The rectangle's Y stands for world Z. Taking the other coordinate from the center tests each
    /// axis alone.
    /// </summary>
    public bool CanMoveZ(float distance) =>
        CameraRect.Contains(CameraRect.Center with { Y = Node.Position.Z + distance });

    public Vector3 GetWorldPoint(Vector2 screenPoint) =>
        Colliders.Raycast(Camera.RayThrough(screenPoint), _groundLayer) is { } hit ? hit.Point : Vector3.Zero;

    private void OnFingerDown(Finger finger)
    {
        if (finger.StartedOverInterface || _movingFinger != NoFinger)
            return;

        _worldStartPoint = GetWorldPoint(finger.StartPosition);
        _movingFinger = finger.Index;
        StopGlide();
        _lastDeltas.Clear();
        _dragging = true;
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (finger.StartedOverInterface || finger.Index != _movingFinger || _zooming)
            return;

        // A blocked axis takes a new grip, so that the camera follows at once when the finger turns round.
        var delta = GetWorldPoint(finger.Position) - _worldStartPoint;
        // With the grip at X 10 and the finger now over 14, the rig would move by -4; if that
        // leaves CameraRect, the grip becomes 14 and the shift 0.
        if (!CanMoveX(-delta.X))
            (_worldStartPoint.X, delta.X) = (_worldStartPoint.X + delta.X, 0);
        if (!CanMoveZ(-delta.Z))
            (_worldStartPoint.Z, delta.Z) = (_worldStartPoint.Z + delta.Z, 0);

        Node.Translate(-delta with { Y = 0 });
        if (_lastDeltas.Count == MaxLastDeltas)
            _lastDeltas.Dequeue();
        _lastDeltas.Enqueue(delta);
    }

    private void OnFingerUp(Finger finger)
    {
        EndZoom();
        if (finger.Index != _movingFinger)
            return;

        _movingFinger = NoFinger;
        _dragging = false;

        // Counts one frame of the current length per shift: five shifts adding up to -2 at 0.02
        // seconds a frame give a speed of 20. An empty queue gives zero seconds and returns before
        // the division.
        var seconds = _lastDeltas.Count * Time.UnscaledDelta;
        var travelled = Vector3.Zero;
        while (_lastDeltas.TryDequeue(out var delta))
            travelled -= delta;
        if (seconds <= 0)
            return;

        _x.StartInertia(travelled.X / seconds);
        _z.StartInertia(travelled.Z / seconds);
    }

    private void Glide()
    {
        var velocity = new Vector3(_x.CalculateVelocity(this), 0, _z.CalculateVelocity(this));
        if (velocity != Vector3.Zero)
            Node.Position += velocity * Time.Delta;
    }

    private void StopGlide()
    {
        _x.StopInertia();
        _z.StopInertia();
    }

    /// <summary>The glide along one axis.</summary>
    private sealed class Dimension(Direction direction)
    {
        private const float SlowestGlide = 1;

        private float _velocity;

        public void StartInertia(float velocity) => _velocity = velocity;

        public void StopInertia() => _velocity = 0;

        public float CalculateVelocity(KelmCam rig)
        {
            // Raising the rate to the frame's length makes the decay the same at any frame rate.
            _velocity *= MathF.Pow(rig._inertiaDecelerationRate, Time.Delta);
            var step = _velocity * Time.Delta;
            var hasRoom = direction == Direction.X ? rig.CanMoveX(step) : rig.CanMoveZ(step);
            // Each axis stops by itself, so the rig can still slide along an edge.
            if (MathF.Abs(_velocity) <= SlowestGlide || !hasRoom)
                StopInertia();
            return _velocity;
        }
    }
}
