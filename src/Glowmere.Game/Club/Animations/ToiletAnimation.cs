/*
 * Seats the guest and shows the censor mesh when service starts, then undoes both when it ends;
 * DepartmentStand's work loop calls the two methods in that order.
 */
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;

namespace Glowmere.Game.Club.Animations;

/// <summary>The guest sits down behind a mosaic.</summary>
public sealed class ToiletAnimation : DepartmentAnimationBase
{
    public required MeshRenderer censor;

    public override void PlayAnimation(Guest guest)
    {
        guest.personAnimations.PlayToiletSit();
        censor.Node.SetActive(true);
    }

    public override void StopAnimation(Guest guest)
    {
        guest.personAnimations.StopToiletSit();
        censor.Node.SetActive(false);
    }
}
