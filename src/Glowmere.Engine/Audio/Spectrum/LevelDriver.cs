namespace Glowmere.Engine.Audio.Spectrum;

/// <summary>Something that moves with one band of the music.</summary>
public abstract class LevelDriver : Component
{
    /// <summary>The bass, unless set: it rises through 0.5 once for each kick.</summary>
    public Band Band { get; init; }

    /// <summary>This frame's level, from 0 to 1.</summary>
    public float LevelScalar { get; private set; }

    /// <summary>Takes a level and acts on it, as every frame does with the music's.</summary>
    public void Drive(float level)
    {
        LevelScalar = level;
        DoLevel();
    }

    protected sealed override void OnStep() => Drive(SpectrumSource.Levels[Band]);

    /// <summary>Every frame, once <see cref="LevelScalar"/> is fresh.</summary>
    protected abstract void DoLevel();
}
