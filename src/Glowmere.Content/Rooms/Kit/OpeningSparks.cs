using Glowmere.Content.Models;
using Glowmere.Engine.Particles;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Interface.Panels;

namespace Glowmere.Content.Rooms.Kit;

/// <summary>The shower of sparks over a room that has just been built, held back until the camera is there.</summary>
internal sealed class OpeningSparks : Component
{
    private const int Sparks = 90;

    private static readonly ParticleEffect Shower = new()
    {
        Sprite = new Sprite("sparkle"),
        Colors = [Palette.Gold, Palette.Cyan, Palette.Magenta, Color.White],
        Life = (1.1f, 1.9f),
        Size = (1.3f, 0.5f),
        Velocity = new(0, 9, 0),
        Scatter = new(3.5f, 3, 3.5f),
        Area = new(2, 0, 2),
        Gravity = 9,
    };

    public required DepartmentData department;

    protected override void OnEnabled() => OfficeDepartmentElement.OnDepartmentBought.Add(Celebrate);

    protected override void OnDisabled() => OfficeDepartmentElement.OnDepartmentBought.Remove(Celebrate);

    private void Celebrate(DepartmentData built)
    {
        if (built == department)
            Run(ShowerOnArrival());
    }

    private IEnumerator<Wait> ShowerOnArrival()
    {
        yield return Wait.Until(() => UiEventConstants.Current.UIClosed);

        // The camera sets out on the same cue, a moment before or after.
        yield return Wait.Frame;
        yield return Wait.While(() => KelmCam.Current.IsLocking);
        Node.Attach(new ParticleEmitter(Shower)).Emit(Sparks);
    }
}
