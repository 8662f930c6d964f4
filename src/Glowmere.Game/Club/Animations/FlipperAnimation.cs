using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.People;

namespace Glowmere.Game.Club.Animations;

/// <summary>A game of pinball: one hand or the other, at odd moments.</summary>
public sealed class FlipperAnimation : DepartmentAnimationBase
{
    private static readonly (float Min, float Max) FirstPause = (0.1f, 0.5f);
    private static readonly (float Min, float Max) Pause = (0.2f, 1);

    private Routine flipping;

    public override void PlayAnimation(Guest guest) => flipping = Run(Flip(guest.personAnimations));

    public override void StopAnimation(Guest guest)
    {
        // Ended here and now: left to its next wait, it could wake in the next visit and flip a guest who has gone.
        flipping.Stop();
        guest.personAnimations.StopFlippers();
        guest.personAnimations.SetNone();
    }

    private static IEnumerator<Wait> Flip(PersonAnimations player)
    {
        player.PlayFlippers();
        yield return Wait.Seconds(Rng.Range(FirstPause.Min, FirstPause.Max));
        while (true)
        {
            player.PlayFlipperHand();
            yield return Wait.Seconds(Rng.Range(Pause.Min, Pause.Max));
        }
    }
}
