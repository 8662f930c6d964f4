namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>What a filter lets through: all below its cutoff, or only what lies near it.</summary>
public enum FilterMode
{
    LowPass,
    BandPass,
}
