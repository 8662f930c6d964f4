namespace Glowmere.Engine.Audio;

/// <summary>Muffles the <see cref="AudioSource"/> on its node.</summary>
public sealed class LowPassFilter : Component
{
    /// <summary>A cutoff above hearing.</summary>
    public const float Open = 22000;

    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = Open;
}
