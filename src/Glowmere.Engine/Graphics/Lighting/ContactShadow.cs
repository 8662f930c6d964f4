namespace Glowmere.Engine.Graphics;

/// <summary>A soft shadow on the floor round a footprint, which is centred on its node and turns with it.</summary>
public sealed class ContactShadow(float width, float depth) : Listed<ContactShadow>
{
    public Vector2 Size { get; } = new(width, depth);

    /// <summary>It never moves, so it costs nothing to draw.</summary>
    public bool IsStatic { get; init; }

    public float Strength { get; init; } = 0.55f;
}
