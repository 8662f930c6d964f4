using Glowmere.Engine.Input;
using Glowmere.Game.Interface.Cameras;

namespace Glowmere.Game.Interface.Development;

/// <summary>Moves the camera rig with the arrow keys.</summary>
public sealed class ArrowsMove : Component
{
    public required float speed;

    protected override void OnStep()
    {
        var way = new Vector3(-Axis(Key.Down, Key.Up), 0, Axis(Key.Left, Key.Right));
        if (way != Vector3.Zero)
            KelmCam.Instance?.Node.Translate(way * speed * Time.Delta);
    }

    private static int Axis(Key negative, Key positive) =>
        (PlayerInput.Current.IsHeld(positive) ? 1 : 0) - (PlayerInput.Current.IsHeld(negative) ? 1 : 0);
}
