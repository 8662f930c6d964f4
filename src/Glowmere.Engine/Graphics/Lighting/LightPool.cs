namespace Glowmere.Engine.Graphics;

/// <summary>A soft pool of light on the floor below its node, and on what stands in it. It never moves.</summary>
public sealed class LightPool(Color color, float radius, float strength = 1) : Listed<LightPool>
{
    public Color Color => color;

    public float Radius => radius;

    public float Strength => strength;
}
