namespace Glowmere.Game.Club.Props;

/// <summary>Swings a prop between two rotations, given in degrees.</summary>
public sealed class RotateAnimation : Component
{
    public required Vector3 min;
    public required Vector3 max;
    public required float time;

    protected override void OnWake() => Node.LocalEuler = min;

    protected override void OnStart() => Node.TweenLocalEuler(min, max, time).Eased(Ease.InOutSine).Yoyo();
}
