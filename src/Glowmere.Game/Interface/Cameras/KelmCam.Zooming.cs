using Glowmere.Engine.Input;

namespace Glowmere.Game.Interface.Cameras;

// A pinch may stretch the size a little past its limits; it springs back when let go.
public sealed partial class KelmCam
{
    private const float Negligible = 0.001f;

    private bool _zooming;
    private bool _returningToRest = true;
    private float _zoomingElasticVelocity;

    /// <summary>The share of a pinch that is applied.</summary>
    public float ElasticPinchScale(float pinchScale)
    {
        var wanted = Camera.Size / pinchScale;
        return wanted > maxCameraSize ? DampingAbove() : wanted < minCameraSize ? DampingBelow() : 1;
    }

    /// <summary>The same share for a change of size by an amount.</summary>
    public float ElasticZoomingFacator(float delta) =>
        delta > 0 && Camera.Size + delta > maxCameraSize ? DampingAbove()
        : delta < 0 && Camera.Size + delta < minCameraSize ? DampingBelow()
        : 1;

    private float DampingAbove() => Damping(maxCameraSize, maxCameraSize * (1 + elasticZoom));

    private float DampingBelow() => Damping(minCameraSize, minCameraSize / (1 + elasticZoom));

    private float Damping(float limit, float hardLimit)
    {
        var slack = MathF.Max((hardLimit - Camera.Size) / (hardLimit - limit), 0);
        return 1 - MathF.Pow(MathF.Max(1 - slack, 0), elasticZoom);
    }

    private void Zoom(Pinch pinch)
    {
        var armed = _zooming;
        _zooming = pinch.IsActive;
        if (!_zooming || !armed)
            return;

        _dragging = _returningToRest = false;
        _movingFinger = NoFinger;
        StopGlide();
        if (MathF.Abs(pinch.Scale - 1) > Negligible)
            Resize(float.Lerp(Camera.Size, Camera.Size / pinch.Scale, ElasticPinchScale(pinch.Scale)));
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
        var least = _returningToRest ? restingCameraSize : minCameraSize;
        var excess = Camera.Size - Math.Clamp(Camera.Size, least, maxCameraSize);
        if (excess == 0)
            return;

        if (_zoomingElasticVelocity < Negligible)
            _zoomingElasticVelocity = MathF.Abs(excess) / elasticZoom;
        var step = _zoomingElasticVelocity * Time.Delta;
        Resize(Camera.Size - Math.Clamp(excess, -step, step));
    }

    private void Resize(float size)
    {
        Camera.Size = size;
        Camera.Node.LocalPosition = new Vector3(0, 0, OffsetFor(size));
    }
}
