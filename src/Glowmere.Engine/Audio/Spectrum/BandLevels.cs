namespace Glowmere.Engine.Audio.Spectrum;

/// <summary>How loud each band is, from 0 to 1.</summary>
public readonly record struct BandLevels(float Bass, float Mids, float Highs)
{
    /// <summary>A level jumps up and sinks with this time constant, so that even a slow frame sees each beat.</summary>
    private const float FallSeconds = 0.2f;

    public float this[Band band] => band switch
    {
        Band.Bass => Bass,
        Band.Mids => Mids,
        _ => Highs,
    };

    public BandLevels FallenFor(float seconds)
    {
        var left = MathF.Exp(-seconds / FallSeconds);
        return new BandLevels(Bass * left, Mids * left, Highs * left);
    }

    public BandLevels RaisedTo(Band band, float level)
    {
        level = Math.Clamp(level, this[band], 1);
        return band switch
        {
            Band.Bass => this with { Bass = level },
            Band.Mids => this with { Mids = level },
            _ => this with { Highs = level },
        };
    }
}
