using NWaves.Transforms;

namespace Glowmere.Engine.Audio.Spectrum;

/// <summary>Listens to samples and keeps the level of each band.</summary>
public sealed class SpectrumAnalyser
{
    private const int Size = 2048;
    private const int Hop = 512;
    private const float BinHertz = (float)ISampleStream.Rate / Size;

    /// <summary>Each band's edges in hertz, and the amplitude that reads as level 1.</summary>
    private static readonly (Band Band, float From, float To, float Full)[] Bands =
    [
        (Band.Bass, 20, 60, 0.36f),
        (Band.Mids, 300, 3000, 0.27f),
        (Band.Highs, 6000, 16000, 0.08f),
    ];

    private static readonly float[] Window =
        [.. Enumerable.Range(0, Size).Select(i => 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / Size))];

    private readonly RealFft fft = new(Size);
    private readonly float[] recent = new float[Size];
    private readonly float[] windowed = new float[Size];
    private readonly float[] real = new float[Size];
    private readonly float[] imaginary = new float[Size];
    private int next;

    public BandLevels Levels { get; private set; }

    public void Hear(ReadOnlySpan<Vector2> frames)
    {
        foreach (var frame in frames)
        {
            recent[next] = (frame.X + frame.Y) / 2;
            next = (next + 1) % Size;
            if (next % Hop == 0)
                Analyse();
        }
    }

    private void Analyse()
    {
        for (var i = 0; i < Size; i++)
            windowed[i] = recent[(next + i) % Size] * Window[i];
        fft.Direct(windowed, real, imaginary);

        var levels = Levels.FallenFor((float)Hop / ISampleStream.Rate);
        foreach (var (band, from, to, full) in Bands)
        {
            var power = 0f;
            for (var bin = (int)MathF.Ceiling(from / BinHertz); bin * BinHertz <= to; bin++)
                power += real[bin] * real[bin] + imaginary[bin] * imaginary[bin];

            // Under this window a sine of amplitude 1 fills its bin with a quarter of the size.
            levels = levels.RaisedTo(band, MathF.Sqrt(power) / (Size / 4f) / full);
        }

        Levels = levels;
    }
}
