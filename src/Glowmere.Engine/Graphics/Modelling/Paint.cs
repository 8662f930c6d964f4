namespace Glowmere.Engine.Graphics;

/// <summary>What a shape is covered with. A plain colour serves as one.</summary>
public readonly record struct Paint(Color Color, float Glow = 0, ColorSlot Slot = ColorSlot.None)
{
    /// <summary>The colour at the shape's foot, from which it fades up to <see cref="Color"/>.</summary>
    public Color? Foot { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>Shines by itself and blooms.</summary>
    public static Paint Neon(Color color, float glow = 2) => new(color, glow);

    /// <summary>Shines by itself without blooming: a screen or a lit window.</summary>
    public static Paint Lit(Color color) => new(color, 1);

    /// <summary>Takes its colour from the material, darkened by a shade.</summary>
    public static Paint Of(ColorSlot slot, float shade = 1) => new(Color.White.Shade(shade), 0, slot);

    /// <summary>Darker towards the floor, as if its light came from above.</summary>
    public static Paint Grounded(Color color, float shade = 0.6f) => new(color) { Foot = color.Shade(shade) };

    internal Color At(float height) => Foot?.Mix(Color, height) ?? Color;
}
