using Glowmere.Engine.Animation;

namespace Glowmere.Game.Club.Props;

/// <summary>Starts the clip on its node a little late, so that a row of lights does not move as one.</summary>
public sealed class CCDanceLightDelay : Component
{
    private const float LongestDelay = 1.5f;

    protected override void OnEnabled()
    {
        WallClockSeed.Apply();
        After(Rng.Range(0, LongestDelay), () => Node.Require<ClipPlayer>().Play());
    }

    protected override void OnStart() => Node.Require<ClipPlayer>().Stop();
}
