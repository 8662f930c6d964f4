/*
 * Runs a bob and a stretch as tweens while the node is enabled.
 */
namespace Glowmere.Game.Tutorials.Widgets;

/// <summary>Bobs and stretches the marker cone.</summary>
public sealed class TutorialConeAnimation : Component
{
    public required Ease ease;
    public required float moveY;
    public required float duration;
    public float scaleY = 1;

    protected override void OnEnabled()
    {
        Node.TweenLocalY(Node.LocalPosition.Y + moveY, duration).Eased(ease).Yoyo();
        Node.TweenScale(Node.LocalScale with { Y = scaleY }, duration).Eased(ease).Yoyo();
    }

    protected override void OnDisabled()
    {
        Node.KillTweens();
        // OnEnabled adds moveY to the current height, so without this reset the marker would start
        // from wherever the last bob stopped.
        Node.LocalPosition = Vector3.Zero;
    }
}
