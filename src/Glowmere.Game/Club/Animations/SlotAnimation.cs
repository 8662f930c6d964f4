/*
 * PlayAnimation passes LeverPull to the guest's animation, and the pull triggers the machine and
 * starts a tween that sends colours to Light. StopAnimation kills the tween and clears isVisited,
 * so a later pull does nothing.
 */
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;

namespace Glowmere.Game.Club.Animations;

/// <summary>A pull of the lever, after which the machine flashes until the guest leaves.</summary>
public sealed class SlotAnimation : DepartmentAnimationBase
{
    public static readonly AnimatorParameter Play = "Play";

    private const float FlashSeconds = 0.1f;

    public required Animator animator;
    public required MeshRenderer renderer;
    public required Color animateColor1;
    public required Color animateColor2;

    private readonly Action leverPull;
    private readonly Action<Color> light;
    private bool isVisited;
    private Tween flash;

    public SlotAnimation() => (leverPull, light) = (LeverPull, Light);

    public override void PlayAnimation(Guest guest)
    {
        isVisited = true;
        guest.personAnimations.PlaySlot(leverPull);
    }

    public override void StopAnimation(Guest guest)
    {
        isVisited = false;
        flash.Kill();
    }

    private void LeverPull()
    {
        // A flash started after StopAnimation would have nothing to end it until another visit
        // did.
        if (!isVisited)
            return;

        animator.SetTrigger(Play);
        Light(animateColor1);
        // Goes back and forth between the two colours, 0.1 seconds each way, and has no end of its
        // own.
        flash = Tween.Value(this, animateColor1, animateColor2, FlashSeconds, light).Eased(Ease.InOutQuad).Yoyo();
    }

    private void Light(Color color) => renderer.Material.Set(ShaderProperty.EmissionColor, color);
}
