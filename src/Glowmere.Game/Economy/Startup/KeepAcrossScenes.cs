namespace Glowmere.Game.Economy.Startup;

/// <summary>Makes its node survive scene loads.</summary>
public class KeepAcrossScenes : Component
{
    protected override void OnWake() => Node.IsPersistent = true;
}
