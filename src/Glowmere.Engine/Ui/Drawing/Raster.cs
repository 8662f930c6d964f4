using SkiaSharp;

namespace Glowmere.Engine.Ui.Drawing;

/// <summary>Paints pictures in memory, to be drawn many times over.</summary>
public static class Raster
{
    /// <summary>A picture of several times this is painted in bands, on all cores, so no frame waits long.</summary>
    private const int PixelsPerBand = 40_000;

    /// <summary>A premultiplied RGBA image, clear wherever nothing is painted.</summary>
    public static SKImage Paint(int width, int height, Action<SKCanvas> paint)
    {
        var info = new SKImageInfo(Math.Max(width, 1), Math.Max(height, 1), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var bands = (int)Math.Min((long)info.Width * info.Height / PixelsPerBand, Environment.ProcessorCount);
        if (bands > 1)
        {
            PaintInBands(surface, bands, paint);
        }
        else
        {
            surface.Canvas.Clear();
            paint(surface.Canvas);
        }

        return surface.Snapshot();
    }

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();

    private static void PaintInBands(SKSurface surface, int bands, Action<SKCanvas> paint)
    {
        using var pixels = surface.PeekPixels();
        var (width, height) = (pixels.Width, pixels.Height);
        using var recorder = new SKPictureRecorder();
        paint(recorder.BeginRecording(SKRect.Create(width, height)));
        using var strokes = recorder.EndRecording();
        Parallel.For(0, bands, band =>
        {
            using var shared = SKSurface.Create(pixels);
            shared.Canvas.ClipRect(new SKRect(0, height * band / bands, width, height * (band + 1) / bands));
            shared.Canvas.Clear();
            shared.Canvas.DrawPicture(strokes);
        });
    }
}
