namespace Glowmere.Engine.Animation;

/// <summary>Advances every live animator.</summary>
internal sealed class AnimationSystem : WorldSystem
{
    private readonly List<Animator> due = [];

    protected internal override void Animate()
    {
        // An event may switch animators on or off, so the frame works from its own list.
        due.AddRange(Animator.All);
        var (scaled, real) = (Time.Delta, Time.UnscaledDelta);
        foreach (var animator in due)
        {
            if (animator.IsLive)
                animator.Advance(animator.RunsInRealTime ? real : scaled);
        }

        due.Clear();
    }
}
