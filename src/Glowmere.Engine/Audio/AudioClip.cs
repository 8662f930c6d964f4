using Glowmere.Engine.Audio.Spectrum;

namespace Glowmere.Engine.Audio;

/// <summary>A sound that is made while it plays. Clips never change, so worlds and threads may share one.</summary>
public abstract class AudioClip
{
    public abstract int Frames { get; }

    /// <summary>The length in seconds.</summary>
    public double Length => (double)Frames / ISampleStream.Rate;

    /// <summary>The samples from <paramref name="frame"/> on, round and round. May be slow: not for a frame.</summary>
    public abstract ISampleStream Open(int frame);

    /// <summary>Roughly what the spectrum shows at a moment, for when no samples are being made.</summary>
    public abstract BandLevels EstimateLevels(double seconds);
}
