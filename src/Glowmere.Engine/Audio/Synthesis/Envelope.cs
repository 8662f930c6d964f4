namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>A note's loudness over time: it rises, sinks toward the sustain level, and dies once let go.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public float At(float age, float held)
    {
        var body = age < Attack ? age / Attack : Sustain + (1 - Sustain) * MathF.Exp((Attack - age) / Decay);
        var left = Math.Clamp(1 - (age - held) / Release, 0, 1);
        return body * left * left;
    }
}
