/*
 * Runs a frame in a fixed order: device state is reset, the scene is gathered and drawn through
 * the post-processing chain, and the interface is painted last, over whatever the output then
 * holds. Without a main camera, or while a blurred image hides the scene, the output is only
 * cleared to black before the interface.
 */
using System.Diagnostics;
using Glowmere.Desktop.Rendering.Gpu;
using Glowmere.Desktop.Rendering.Post;
using Glowmere.Desktop.Rendering.Scene;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Widgets;
using Surface = Glowmere.Desktop.Rendering.Gpu.Surface;

namespace Glowmere.Desktop.Rendering;

/// <summary>Draws one frame: the scene, its post-processing, what floats over it, and the interface.</summary>
internal sealed class FrameRenderer(GraphicsDevice device) : IDisposable
{
    private static readonly PostProfile UsualProfile = new();

    private readonly SceneRenderer scene = new(device);
    private readonly PostChain post = new(device);
    private readonly InterfacePass widgets = new(device);

    public FrameCost Cost { get; private set; }

    public void Draw(Surface output)
    {
        device.BeginFrame();
        var gathering = TimeSpan.Zero;
        if (Camera.Main is { } camera && !BlurredImage.HidesScene)
        {
            var start = Stopwatch.GetTimestamp();
            scene.Gather(new View(camera, output.Size));
            gathering = Stopwatch.GetElapsedTime(start);
            DrawScene(camera.Node.Get<PostProcessing>()?.Profile ?? UsualProfile, output);
        }
        else
        {
            device.Target(output);
            device.Clear(Color.Black);
        }

        // Arguments are evaluated in order, so the interface is painted here, before the triangles
        // are read.
        Cost = new FrameCost(gathering, widgets.Draw(output), device.Triangles);
    }

    /// <summary>Frees what the renderer keeps on the GPU. The context must still be there.</summary>
    public void Dispose()
    {
        scene.Dispose();
        post.Dispose();
    }

    private void DrawScene(PostProfile profile, Surface output)
    {
        scene.Draw(post.Begin(profile, output.Size));
        post.Finish(profile, output);
        scene.DrawFloating();
        // With no blur source wanting a picture, the ?. also skips the call to Blur.
        BlurSource.Wanting?.Receive(post.Blur(profile));
    }
}
