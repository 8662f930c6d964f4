using Glowmere.Desktop.Rendering.Batching;
using Glowmere.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using Shader = Glowmere.Engine.Graphics.Shader;

namespace Glowmere.Desktop.Rendering.Scene;

/// <summary>Everything opaque that stands still, merged into one buffer of which only the chunks in view are drawn.</summary>
internal sealed class Scenery(GraphicsDevice device, MeshBaker baker)
{
    private readonly Geometry<SolidVertex> geometry = new();
    private readonly GeometryBuffer<SolidVertex> buffer = new(device);
    private readonly Chunks chunks = new();
    private Fingerprint merged;
    private bool uploaded;

    public static bool Holds(MeshRenderer renderer) =>
        renderer is { IsStatic: true, Pose: null, Material.Shader: Shader.Standard };

    public void Gather(in View view)
    {
        var now = new Fingerprint();
        foreach (var renderer in MeshRenderer.All)
        {
            if (Holds(renderer))
                now.Add(renderer, view.Pick(renderer.Mesh));
        }

        if (now == merged)
            return;

        (merged, uploaded) = (now, false);
        geometry.Clear();
        foreach (var renderer in MeshRenderer.All)
        {
            if (Holds(renderer))
                baker.Bake(renderer, view.Pick(renderer.Mesh), new SolidFinish(0), geometry);
        }

        chunks.Sort(geometry);
    }

    public void Draw(in View view)
    {
        if (!uploaded)
            buffer.Upload(geometry, BufferUsageARB.StaticDraw);
        uploaded = true;

        buffer.Bind();
        foreach (var (first, count) in chunks.SeenBy(view))
            device.DrawTriangles(first, count);
    }
}
