using SkiaSharp;

namespace Glowmere.Engine.Ui.Drawing;

/// <summary>Paints pictures in memory, to be drawn many times over.</summary>
public static class Raster
{
    /// <summary>A premultiplied RGBA image, clear wherever nothing is painted.</summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Clear();
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
