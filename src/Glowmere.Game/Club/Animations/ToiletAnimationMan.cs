using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;

namespace Glowmere.Game.Club.Animations;

/// <summary>The guest stays standing, behind a mosaic if the stand has one.</summary>
public sealed class ToiletAnimationMan : DepartmentAnimationBase
{
    public MeshRenderer? censor;

    public override void PlayAnimation(Guest guest) => censor?.Node.SetActive(true);

    public override void StopAnimation(Guest guest) => censor?.Node.SetActive(false);
}
