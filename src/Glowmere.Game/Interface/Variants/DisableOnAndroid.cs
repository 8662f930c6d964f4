namespace Glowmere.Game.Interface.Variants;

/// <summary>Switches its object off, since a desktop counts as Android.</summary>
public sealed class DisableOnAndroid : Component
{
    protected override void OnWake() => Node.SetActive(false);
}
