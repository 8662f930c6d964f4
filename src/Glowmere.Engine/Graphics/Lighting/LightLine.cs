namespace Glowmere.Engine.Graphics;

/// <summary>A glowing line between two points, given from its node: a laser or a strip of light.</summary>
public sealed class LightLine(Vector3 start, Vector3 end) : Listed<LightLine>
{
    public Vector3 Start => start;

    public Vector3 End => end;

    public Color Color { get; set; } = Color.White;

    /// <summary>Across its halo, in world units.</summary>
    public float Width { get; set; } = 0.5f;
}
