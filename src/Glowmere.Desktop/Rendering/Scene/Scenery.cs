using System.Runtime.InteropServices;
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
    private readonly BakeWatch watch = new();
    private readonly List<MeshRenderer> held = [];
    private readonly List<MeshRenderer> others = [];
    private bool uploaded;

    /// <summary>The live renderers that cannot be merged.</summary>
    public ReadOnlySpan<MeshRenderer> Others => CollectionsMarshal.AsSpan(others);

    public void Gather(in View view)
    {
        if (!watch.IsDue(MeshRenderer.Version * 2 + (view.IsDistant ? 1 : 0)))
            return;

        held.Clear();
        others.Clear();
        foreach (var renderer in MeshRenderer.All)
            (renderer is { IsStatic: true, Pose: null, Material.Shader: Shader.Standard } ? held : others).Add(renderer);
        foreach (var renderer in held)
            watch.Add(renderer, view.Pick(renderer.Mesh));
        if (!watch.HasChanged())
            return;

        uploaded = false;
        geometry.Clear();
        foreach (var renderer in held)
            baker.Bake(renderer, view.Pick(renderer.Mesh), new SolidFinish(0), geometry);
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
