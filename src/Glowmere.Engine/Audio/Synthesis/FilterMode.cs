namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>Which side of its cutoff a filter lets through.</summary>
public enum FilterMode
{
    LowPass,
    BandPass,
    HighPass,
}
