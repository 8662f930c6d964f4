namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>A stereo state-variable filter, which stays stable and free of clicks while its cutoff moves.</summary>
internal struct Filter
{
    /// <summary>The resonance that leaves no peak at the cutoff.</summary>
    public const float Flat = 0.7071f;

    private const float HighestCutoff = ISampleStream.Rate * 0.49f;

    private float slope, damping, scale;
    private Vector2 bandState, lowState;

    public void Tune(float cutoff, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10, HighestCutoff) / ISampleStream.Rate);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public Vector2 Process(Vector2 input, FilterMode mode)
    {
        var band = (bandState + (input - lowState) * slope) * scale;
        var low = lowState + band * slope;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return mode == FilterMode.LowPass ? low : band * damping;
    }
}
