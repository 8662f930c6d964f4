namespace Glowmere.Engine.Animation;

/// <summary>Writes the joints that a clip moves, for a phase from 0 to 1. The others stay at rest.</summary>
public delegate void PoseAt(Span<Joint> joints, float phase);

/// <summary>A named moment of a clip, as a phase from 0 to 1.</summary>
public readonly record struct ClipEvent(float Phase, string Name, float Value = 0);

/// <summary>A movement. One that does not loop holds its last pose.</summary>
public sealed record Clip(string Name, float Seconds, PoseAt Pose)
{
    public bool Loops { get; init; }

    public ClipEvent[] Events { get; init; } = [];

    internal float PhaseAt(double seconds) => (float)(Loops ? seconds / Seconds % 1 : Math.Min(seconds / Seconds, 1));
}
