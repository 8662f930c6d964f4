namespace Glowmere.Engine.Graphics;

/// <summary>Rich text in the scene, centred on its node and read by looking along the node's forward axis.</summary>
public sealed class WorldText : Listed<WorldText>
{
    public string Text { get; set; } = "";

    /// <summary>The height of a line, in world units.</summary>
    public float Size { get; init; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>As a vertex's glow: above 1 it is neon.</summary>
    public float Glow { get; init; } = 1;

    /// <summary>It stands square to the screen, outlined and over everything, whatever the node's rotation.</summary>
    public bool Floats { get; init; }
}
