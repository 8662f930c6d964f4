namespace Glowmere.Engine.Platform;

/// <summary>The machine's loudspeakers.</summary>
public interface ISoundOutput
{
    /// <summary>Plays <paramref name="stream"/> from now on, reading it on a thread of the output's own.</summary>
    void Play(ISampleStream stream);
}
