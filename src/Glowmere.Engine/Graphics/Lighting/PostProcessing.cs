namespace Glowmere.Engine.Graphics;

/// <summary>What is done to a camera's picture. It stands on the camera's node.</summary>
public sealed class PostProcessing : Component
{
    public required PostProfile Profile { get; set; }
}

/// <summary>Bloom, colour grading and edge smoothing.</summary>
public sealed class PostProfile
{
    public bool SmoothEdges { get; set; } = true;

    /// <summary>0 leaves the bloom out.</summary>
    public float BloomIntensity { get; set; } = 1;

    /// <summary>How far the bloom spreads, from 0 to 1; absent for the usual.</summary>
    public float? BloomScatter { get; set; }

    /// <summary>In stops.</summary>
    public float Exposure { get; set; }

    public float Contrast { get; set; } = 1;

    public float Saturation { get; set; } = 1;
}
