namespace Glowmere.Engine.Audio.Spectrum;

/// <summary>Tells every level driver of the world which sound to follow.</summary>
public sealed class SpectrumSource : Listed<SpectrumSource>
{
    public AudioSource? Input { get; set; }

    /// <summary>Silence, until a spectrum source has an input.</summary>
    internal static BandLevels Levels => All is [{ Input: { } input }, ..] ? input.Levels : default;
}
