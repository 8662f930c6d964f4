namespace Glowmere.Engine.Audio.Spectrum;

/// <summary>A stretch of the spectrum that a light can follow.</summary>
public enum Band
{
    /// <summary>Below the bass line, where only a kick drum reaches: the beat.</summary>
    Bass,

    /// <summary>Chords, tunes and claps.</summary>
    Mids,

    /// <summary>Hats and cymbals.</summary>
    Highs,
}
