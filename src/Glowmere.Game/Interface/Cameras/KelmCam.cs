using Glowmere.Engine.Input;
using Glowmere.Engine.Physics;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Interface.Cameras;

/// <summary>The camera rig: the player drags, flicks and zooms it, and shows and lessons borrow it.</summary>
public sealed partial class KelmCam : Singleton<KelmCam>
{
    private const float _startCameraSize = 12;
    private const float LockSeconds = 1.2f;
    private const float FollowSmoothTime = 0.3f;
    private const float ArrivedWithin = 3;

    public required Camera Camera;

    /// <summary>Where the rig may go on the ground.</summary>
    public required Rect CameraRect;

    public required LayerMask _groundLayer;

    /// <summary>The share of a glide's speed that is left after a second.</summary>
    public float _inertiaDecelerationRate = 0.06f;

    public float _maxCameraSize = 45;
    public float _minCameraSize = 25;

    /// <summary>Where the size comes to rest at the start and after a lock.</summary>
    public float restingCameraSize = 25;

    /// <summary>Half the widest view. The scenery ends somewhere, so a very wide window sees less height.</summary>
    public float widestView = 90;

    /// <summary>How far a pinch may pass a limit, how steeply it is damped, and the seconds back.</summary>
    public float _elasticZoom = 0.1f;

    /// <summary>The camera's distance at the least and the greatest size, so that a perspective zooms too.</summary>
    public Vector2 perspectiveZoomValues = new(-70, -140);

    private Node? _lockedTo;
    private Vector3 _smoothVelocity;

    public bool Locked => _lockedTo is not null;

    /// <summary>Locked, and not yet at the target.</summary>
    public bool IsLocking =>
        _lockedTo is { } target && Vector3.Distance(Node.Position, AtOwnHeight(target.Position)) > ArrivedWithin;

    public bool Follows(Node target) => _lockedTo == target;

    /// <summary>Zooms to a size and follows a target until <see cref="Unlock"/>.</summary>
    public void LockTo(Node t, float cameraSize)
    {
        Tween.KillAll(Camera);
        StopGlide();
        SetCameraSize(cameraSize, LockSeconds);
        _lockedTo = t;
    }

    public void Unlock()
    {
        Tween.KillAll(Camera);
        StopGlide();
        _lastDeltas.Clear();
        _returningToRest |= Locked;
        _lockedTo = null;

        // The speed left by a slight pinch would have the camera creep back from a close-up for minutes.
        _zoomingElasticVelocity = 0;
    }

    public void SetCameraSize(float cameraSize, float time)
    {
        Tween.Value(Camera, Camera.Size, cameraSize, time, size => Camera.Size = size).Eased(Ease.InOutQuad);
        Camera.Node.TweenLocalZ(OffsetFor(cameraSize), time).Eased(Ease.InOutQuad);
    }

    public void MoveToPoint(Vector3 point, float time)
    {
        StopGlide();
        Node.TweenPosition(AtOwnHeight(point), time).Eased(Ease.InOutSine);
    }

    protected override void OnWake() => Camera.Size = _startCameraSize;

    protected override void OnEnabled()
    {
        Instance = this;
        var input = PlayerInput.Current;
        input.FingerUpdated += OnFingerUpdate;
        input.FingerDown += OnFingerDown;
        input.FingerUp += OnFingerUp;
        input.Pinch.Ended += EndZoom;
    }

    protected override void OnDisabled()
    {
        var input = PlayerInput.Current;
        input.FingerUpdated -= OnFingerUpdate;
        input.FingerDown -= OnFingerDown;
        input.FingerUp -= OnFingerUp;
        input.Pinch.Ended -= EndZoom;
    }

    protected override void OnLateStep()
    {
        Zoom(PlayerInput.Current.Pinch);
        KeepTheSceneryInView();
        if (_dragging || _zooming)
            return;

        if (_lockedTo is null)
        {
            SpringBack();
            Glide();
        }
        else if (_lockedTo.IsActive)
        {
            Node.Position = Motion.Damp(
                Node.Position, AtOwnHeight(_lockedTo.Position), ref _smoothVelocity, FollowSmoothTime, Time.Delta);
        }
    }

    private Vector3 AtOwnHeight(Vector3 point) => point with { Y = Node.Position.Y };

    private float OffsetFor(float size) =>
        NumbersTools.Remap(size, _minCameraSize, _maxCameraSize, perspectiveZoomValues.X, perspectiveZoomValues.Y);
}
