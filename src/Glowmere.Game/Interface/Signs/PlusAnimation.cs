/*
 * Gives two nodes a back-and-forth scale tween when enabled and kills both tweens when disabled.
 * With scaleValue at 0.2 the plus heads for 1.2 and the border for 0.8.
 */
namespace Glowmere.Game.Interface.Signs;

/// <summary>Makes the build marker throb: the plus swells as its border shrinks.</summary>
public sealed class PlusAnimation : Component
{
    public required Node plus;
    public required Node border;
    public float scaleValue = 0.2f;
    public float scaleTime = 0.2f;
    public Ease ease = Ease.InOutSine;
    public float delay;

    protected override void OnEnabled()
    {
        Throb(plus, 1 + scaleValue);
        Throb(border, 1 - scaleValue);
    }

    protected override void OnDisabled()
    {
        plus.KillTweens();
        border.KillTweens();
    }

    private void Throb(Node part, float scale)
    {
        // A killed tween can leave the node part-way, so each run starts from full size.
        part.LocalScale = Vector3.One;
        part.TweenScale(new Vector3(scale), scaleTime).Eased(ease).Yoyo().Delayed(delay);
    }
}
