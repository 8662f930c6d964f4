/*
 * Starts and stops the guest's driving animation and sets the speed on the renderer's material
 * along with it: SpeedValue during a visit, 0 after it.
 */
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;

namespace Glowmere.Game.Club.Animations;

/// <summary>A race in a sit-down cabinet, whose screen runs while someone drives.</summary>
public sealed class ArcadeCardsAnimation : DepartmentAnimationBase
{
    public required MeshRenderer renderer;
    public required float SpeedValue;

    public override void PlayAnimation(Guest guest)
    {
        guest.personAnimations.PlayArcadeCar();
        SetSpeed(SpeedValue);
    }

    public override void StopAnimation(Guest guest)
    {
        guest.personAnimations.StopArcadeCar();
        SetSpeed(0);
    }

    /// <summary>
    /// Stills the screen before a guest has come, whatever speed the material held.
    /// </summary>
    protected override void OnEnabled() => SetSpeed(0);

    private void SetSpeed(float speed) => renderer.Material.Set(ShaderProperty.Speed, speed);
}
