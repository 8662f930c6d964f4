/*
 * PlayAnimation remembers the guest and passes Rotate to the pose, which calls back with a
 * direction to start the pelvis turning. StopAnimation kills that spin, clears and unpauses the
 * guest's animations, and forgets the guest.
 */
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;

namespace Glowmere.Game.Club.Animations;

/// <summary>The guest strikes a pose and spins round the pole until the dance ends.</summary>
public sealed class PoleDanceAnimation : DepartmentAnimationBase
{
    private const float DegreesPerSecond = 90;

    private readonly Action<bool> rotate;
    private Guest? _currentGuest;
    private Tween spin;

    public PoleDanceAnimation() => rotate = Rotate;

    public override void PlayAnimation(Guest guest)
    {
        _currentGuest = guest;
        guest.personAnimations.PlayPoleDance(rotate);
    }

    public override void StopAnimation(Guest guest)
    {
        spin.Kill();
        guest.personAnimations.SetNone();
        guest.personAnimations.UnpauseAnimations();
        _currentGuest = null;
    }

    private void Rotate(bool left)
    {
        // With the guest forgotten, a late callback must not start a spin that no StopAnimation
        // would end.
        if (_currentGuest is null)
            return;

        var pelvis = _currentGuest.personAnimations.Pelvis;
        var turn = Vector3.UnitY * (left ? DegreesPerSecond : -DegreesPerSecond);
        // The turn is added to the present angles, so the spin starts from the pose without a
        // jump, at an even 90 degrees a second.
        spin = pelvis.TweenLocalEuler(pelvis.LocalEuler, pelvis.LocalEuler + turn, 1).Eased(Ease.Linear).Onward();
    }
}
