namespace Glowmere.Engine.Audio.Synthesis;

/// <summary>The raw tone that a patch starts from.</summary>
public enum Wave
{
    Sine,
    Saw,
    Square,
    Noise,
}
