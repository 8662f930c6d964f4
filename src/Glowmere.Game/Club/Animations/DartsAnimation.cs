/*
 * Starts the guest's throw and leaves it to end by itself, as StopAnimation does nothing.
 */
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;

namespace Glowmere.Game.Club.Animations;

/// <summary>A throw at the board.</summary>
public sealed class DartsAnimation : DepartmentAnimationBase
{
    public override void PlayAnimation(Guest guest) => guest.personAnimations.PlayDarts();

    public override void StopAnimation(Guest guest) { }
}
