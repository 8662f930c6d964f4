namespace Glowmere.Game.Interface.Variants;

/// <summary>Removes its object as soon as that starts.</summary>
public sealed class DestroyWhenEnabled : Component
{
    protected override void OnStart() => Node.Destroy();
}
