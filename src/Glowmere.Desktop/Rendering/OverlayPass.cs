using System.Diagnostics;
using Glowmere.Desktop.Rendering.Gpu;
using SkiaSharp;

namespace Glowmere.Desktop.Rendering;

/// <summary>Lets Skia paint the world's overlays onto the finished frame.</summary>
internal sealed class OverlayPass(GraphicsDevice device)
{
    private Surface wrapped;
    private SKSurface? surface;

    /// <returns>How long the overlays themselves took.</returns>
    public TimeSpan Draw(Surface output)
    {
        if (Overlay.All.IsEmpty)
            return TimeSpan.Zero;

        device.Skia.ResetContext();
        var canvas = Wrap(output).Canvas;
        var start = Stopwatch.GetTimestamp();
        foreach (var overlay in Overlay.All)
        {
            var depth = canvas.Save();
            overlay.Draw(canvas);
            canvas.RestoreToCount(depth);
        }

        var took = Stopwatch.GetElapsedTime(start);
        device.Skia.Flush();
        return took;
    }

    private SKSurface Wrap(Surface output)
    {
        // Only the window is sure to be the same framebuffer from one frame to the next.
        if (surface is not null && output == wrapped && output.IsWindow)
            return surface;

        surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(output.Framebuffer, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(
            output.Size.Width, output.Size.Height, sampleCount: 0, Surface.StencilBits, framebuffer);
        wrapped = output;
        return surface = SKSurface.Create(device.Skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
