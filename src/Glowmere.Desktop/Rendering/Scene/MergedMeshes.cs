/*
 * Bakes its members into one geometry, sorts that into chunks and draws those in view from a
 * single buffer. Gather rebuilds the geometry only when the watch finds a change, and the next
 * Draw uploads it before drawing.
 */
using Glowmere.Desktop.Rendering.Batching;
using Glowmere.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Glowmere.Desktop.Rendering.Scene;

/// <summary>Still meshes in one buffer, of which only the chunks in view are drawn.</summary>
internal sealed class MergedMeshes(GraphicsDevice device)
{
    /// <summary>Furniture is merged again and again; a whole city once, and its working memory is let go.</summary>
    private const int MostVerticesKept = 50_000;

    private readonly GeometryBuffer<SolidVertex> buffer = new(device);
    private readonly BakeWatch watch = new();
    private readonly Chunks chunks = new();
    private MeshBaker baker = new();
    private Geometry<SolidVertex> geometry = new();
    private bool uploaded;

    public List<MeshRenderer> Members { get; } = [];

    public void Gather(in View view)
    {
        // Doubling leaves the lowest bit for the distance: version 7 gives 14 near and 15 far, and
        // version 8 gives 16.
        if (!watch.IsDue(MeshRenderer.Version * 2 + (view.IsDistant ? 1 : 0)))
            return;

        // The picked mesh counts as a detail, so a change of distance bakes again only if some
        // member's mesh differs.
        foreach (var renderer in Members)
            watch.Add(renderer, view.Pick(renderer.Mesh));
        if (!watch.HasChanged())
            return;

        uploaded = false;
        geometry.Clear();
        foreach (var renderer in Members)
            baker.Bake(renderer, view.Pick(renderer.Mesh), new SolidFinish(0), geometry);
        chunks.Sort(geometry);
    }

    public void Draw(in View view)
    {
        if (!uploaded)
            Upload();

        buffer.Bind();
        foreach (var (first, count) in chunks.SeenBy(view))
            device.DrawTriangles(first, count);
    }

    private void Upload()
    {
        uploaded = true;
        buffer.Upload(geometry, BufferUsageARB.StaticDraw);
        // From here on the buffer and the chunks' ranges suffice for drawing, and a later change
        // fills the geometry from the start anyway.
        if (geometry.Vertices.Length <= MostVerticesKept)
            return;

        (baker, geometry) = (new MeshBaker(), new Geometry<SolidVertex>());
        chunks.ReleaseWorkingMemory();
    }
}
