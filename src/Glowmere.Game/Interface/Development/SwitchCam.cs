namespace Glowmere.Game.Interface.Development;

/// <summary>Turns the main camera from orthographic to perspective, and back.</summary>
public sealed class SwitchCam : Component
{
    public void Switch()
    {
        if (Camera.Main is { } camera)
            camera.IsOrthographic = !camera.IsOrthographic;
    }
}
