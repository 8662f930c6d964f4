using System.Diagnostics;
using Glowmere.Desktop.Rendering.Gpu;
using Glowmere.Desktop.Rendering.Post;
using Glowmere.Desktop.Rendering.Scene;

namespace Glowmere.Desktop.Rendering;

/// <summary>Draws one frame: the scene, its post-processing, what floats over it, and the interface.</summary>
internal sealed class FrameRenderer(GraphicsDevice device) : IDisposable
{
    private static readonly PostProfile UsualProfile = new();

    private readonly SceneRenderer scene = new(device);
    private readonly PostChain post = new(device);
    private readonly OverlayPass overlays = new(device);

    public FrameCost Cost { get; private set; }

    public void Draw(Surface output)
    {
        device.BeginFrame();
        var gathering = TimeSpan.Zero;
        if (Camera.Main is { } camera)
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

        Cost = new FrameCost(gathering, overlays.Draw(output), device.DrawCalls, device.Triangles);
    }

    public void Dispose() => post.Dispose();

    private void DrawScene(PostProfile profile, Surface output)
    {
        scene.Draw(post.Begin(profile, output.Size));
        post.Finish(profile, output);
        scene.DrawFloating();
        foreach (var source in BlurSource.All)
            source.Image = post.Blur(profile);
    }
}
