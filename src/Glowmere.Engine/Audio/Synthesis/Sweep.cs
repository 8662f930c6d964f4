namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>An amount that a note starts with and loses, with a time constant in seconds.</summary>
public readonly record struct Sweep(float Amount, float Seconds)
{
    public float At(float age) => Amount == 0 ? 0 : Amount * MathF.Exp(-age / Seconds);
}
