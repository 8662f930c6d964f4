/*
 * Names a drawing destination by framebuffer and size, with framebuffer 0 standing for the window.
 */
namespace Glowmere.Desktop.Rendering.Gpu;

/// <summary>A framebuffer to draw into.</summary>
internal readonly record struct Surface(uint Framebuffer, Extent Size)
{
    public const int StencilBits = 8;

    public bool IsWindow => Framebuffer == 0;

    public static Surface OfWindow(Extent size) => new(0, size);
}

/// <summary>A size in pixels, never empty.</summary>
internal readonly record struct Extent(int Width, int Height)
{
    public int Width { get; } = Math.Max(Width, 1);

    public int Height { get; } = Math.Max(Height, 1);

    /// <summary>
    /// Rounds down, but the constructor keeps each side at 1 or more: 5x1 halved is 2x1.
    /// </summary>
    public static Extent operator /(Extent size, int divisor) => new(size.Width / divisor, size.Height / divisor);

    public Vector2 ToVector() => new(Width, Height);
}
