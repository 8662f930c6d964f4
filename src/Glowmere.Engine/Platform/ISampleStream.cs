namespace Glowmere.Engine.Platform;

/// <summary>An endless run of stereo frames: X is the left channel, Y the right, full scale is 1.</summary>
public interface ISampleStream
{
    /// <summary>Frames a second, the same for every sound in the game.</summary>
    const int Rate = 48000;

    /// <summary>Overwrites <paramref name="frames"/> with what comes next.</summary>
    void Read(Span<Vector2> frames);
}
