/*
 * Changes the camera's size by pinch and keeps it within limits that shrink as the window gets
 * wider. OnLateStep runs Zoom and KeepTheSceneryInView on each pass, but SpringBack only while
 * nothing drags, zooms or locks. _returningToRest makes SpringBack aim for the resting size until
 * a pinch clears it.
 */
using Glowmere.Engine.Input;

namespace Glowmere.Game.Interface.Cameras;

// A pinch may stretch the size a little past its limits; it springs back when let go.
public sealed partial class KelmCam
{
    private const float Negligible = 0.001f;

    private bool _zooming;
    private bool _returningToRest = true;
    private float _zoomingElasticVelocity;

    private float SizeOfWidestView => widestView / Camera.Aspect;

    private float GreatestSize => MathF.Min(_maxCameraSize, SizeOfWidestView);

    /// <summary>
    /// Halving keeps this below GreatestSize in a wide window: with widestView 90 and an aspect of
    /// 3, the limits are 15 and 30 instead of 25 and 45.
    /// </summary>
    private float LeastSize => MathF.Min(_minCameraSize, SizeOfWidestView / 2);

    /// <summary>The share of a pinch that is applied.</summary>
    public float ElasticPinchScale(float pinchScale)
    {
        var wanted = Camera.Size / pinchScale;
        return wanted > GreatestSize ? DampingAbove() : wanted < LeastSize ? DampingBelow() : 1;
    }

    /// <summary>The same share for a change of size by an amount.</summary>
    public float ElasticZoomingFacator(float delta) =>
        delta > 0 && Camera.Size + delta > GreatestSize ? DampingAbove()
        : delta < 0 && Camera.Size + delta < LeastSize ? DampingBelow()
        : 1;

    private float DampingAbove() => Damping(GreatestSize, GreatestSize * (1 + _elasticZoom));

    private float DampingBelow() => Damping(LeastSize, LeastSize / (1 + _elasticZoom));

    private float Damping(float limit, float hardLimit)
    {
        // The slack is 1 at the limit and 0 at the hard limit, so the share falls from 1 to 0.
        // Halfway, with _elasticZoom at 0.1, it is already about 0.07.
        var slack = MathF.Max((hardLimit - Camera.Size) / (hardLimit - limit), 0);
        return 1 - MathF.Pow(MathF.Max(1 - slack, 0), _elasticZoom);
    }

    private void Zoom(Pinch pinch)
    {
        // The first pass of a pinch only arms the zoom; its scale is not applied.
        var armed = _zooming;
        _zooming = pinch.IsActive;
        if (!_zooming || !armed)
            return;

        _dragging = _returningToRest = false;
        // A finger still down after the pinch no longer matches, so it can't drag until pressed
        // again.
        _movingFinger = NoFinger;
        StopGlide();
        if (MathF.Abs(pinch.Scale - 1) <= Negligible)
            return;

        // The step that crosses a limit is not damped, and that of a spinning wheel can be of any length.
        var size = float.Lerp(Camera.Size, Camera.Size / pinch.Scale, ElasticPinchScale(pinch.Scale));
        var overshoot = 1 + 2 * _elasticZoom;
        Resize(Math.Clamp(size, LeastSize / overshoot, GreatestSize * overshoot));
    }

    private void EndZoom()
    {
        if (!_zooming)
            return;

        _zooming = false;
        _zoomingElasticVelocity = 0;
    }

    private void SpringBack()
    {
        var least = _returningToRest ? MathF.Min(restingCameraSize, GreatestSize) : LeastSize;
        var excess = Camera.Size - Math.Clamp(Camera.Size, least, GreatestSize);
        if (excess == 0)
            return;

        // The speed is set once and kept: an excess of 2 at 0.1 gives 20 a second, back in a tenth
        // of a second. The clamp below stops the last step exactly at the limit.
        if (_zoomingElasticVelocity < Negligible)
            _zoomingElasticVelocity = MathF.Abs(excess) / _elasticZoom;
        var step = _zoomingElasticVelocity * Time.Delta;
        Resize(Camera.Size - Math.Clamp(excess, -step, step));
    }

    private void KeepTheSceneryInView()
    {
        var hardLimit = SizeOfWidestView * (1 + _elasticZoom);
        if (Camera.Size > hardLimit)
            Resize(hardLimit);
    }

    private void Resize(float size)
    {
        // Size and distance change together, so that a perspective camera zooms as well.
        Camera.Size = size;
        Camera.Node.LocalPosition = new Vector3(0, 0, OffsetFor(size));
    }
}
