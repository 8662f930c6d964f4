using Glowmere.Engine.Physics;

namespace Glowmere.Game.Club.Props;

/// <summary>Swings a door open while anyone stands in the trigger on its node. Rotations are in degrees.</summary>
public sealed class OpenDoor : Component
{
    private const float SwingSeconds = 0.1f;

    public required Vector3 closedRotation;
    public required Vector3 openedRotation;
    public required Node door;

    private Tween _swing;

    public void Open() => Swing(openedRotation);

    public void Close() => Swing(closedRotation);

    protected override void OnWake()
    {
        var trigger = Node.Require<TriggerVolume>();
        trigger.Stayed += Open;
        trigger.Exited += Close;
    }

    private void Swing(Vector3 to)
    {
        _swing.Kill();
        _swing = door.TweenLocalRotation(Rotations.Euler(to), SwingSeconds).Eased(Ease.OutQuad);
    }
}
