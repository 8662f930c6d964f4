/*
 * Hands the start and the end of a visit straight to the guest's own animations and keeps no
 * state.
 */
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;

namespace Glowmere.Game.Club.Animations;

/// <summary>A game at an upright cabinet.</summary>
public sealed class ArcadeAnimation : DepartmentAnimationBase
{
    public override void PlayAnimation(Guest guest) => guest.personAnimations.PlayArcade();

    public override void StopAnimation(Guest guest) => guest.personAnimations.StopArcade();
}
