using Glowmere.Engine.Animation;

namespace Glowmere.Game.Club.Entrance;

/// <summary>What an entrance desk's bouncer does when the desk starts and ends serving a guest.</summary>
public sealed class BouncerAnimation : Component
{
    public static readonly AnimatorParameter Play = "Play";
    public static readonly AnimatorParameter Stop = "Stop";

    public required Animator animator;

    public void PlayAnimation() => animator.SetTrigger(Play);

    public void StopAnimation() => animator.SetTrigger(Stop);
}
