using System.Diagnostics;
using Glowmere.Desktop.Rendering.Gpu;
using Glowmere.Engine.Ui;
using SkiaSharp;

namespace Glowmere.Desktop.Rendering;

/// <summary>Lets Skia paint the interface onto the finished frame.</summary>
internal sealed class InterfacePass(GraphicsDevice device)
{
    private Surface wrapped;
    private SKSurface? surface;

    /// <returns>How long the widgets themselves took.</returns>
    public TimeSpan Draw(Surface output)
    {
        device.Skia.ResetContext();
        var canvas = Wrap(output).Canvas;
        var start = Stopwatch.GetTimestamp();
        Canvas.DrawAll(canvas);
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
