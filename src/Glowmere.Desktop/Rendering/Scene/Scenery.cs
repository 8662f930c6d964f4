using System.Runtime.InteropServices;
using Glowmere.Desktop.Rendering.Gpu;

namespace Glowmere.Desktop.Rendering.Scene;

/// <summary>
/// Everything opaque that stands still, merged by size: furniture, rooms and the city. Buying a stand then merges
/// only the furniture again, and since the small stands on the large, that is also an order from front to back.
/// </summary>
internal sealed class Scenery(GraphicsDevice device)
{
    private const int FurnitureTriangles = 1000;
    private const int RoomTriangles = 6000;

    private readonly MergedMeshes[] sizes = [new(device), new(device), new(device)];
    private readonly List<MeshRenderer> others = [];
    private (World World, int Version)? sorted;

    /// <summary>The live renderers that cannot be merged.</summary>
    public ReadOnlySpan<MeshRenderer> Others => CollectionsMarshal.AsSpan(others);

    public void Gather(in View view)
    {
        var listed = (World.Current, MeshRenderer.Version);
        if (listed != sorted)
            SortRenderers();
        sorted = listed;
        foreach (var merged in sizes)
            merged.Gather(view);
    }

    public void Draw(in View view)
    {
        foreach (var merged in sizes)
            merged.Draw(view);
    }

    private void SortRenderers()
    {
        others.Clear();
        foreach (var merged in sizes)
            merged.Members.Clear();
        foreach (var renderer in MeshRenderer.All)
            HomeOf(renderer).Add(renderer);
    }

    private List<MeshRenderer> HomeOf(MeshRenderer renderer) => renderer switch
    {
        not { IsStatic: true, Pose: null, Material.Shader: Shader.Standard } => others,
        { Mesh.TriangleCount: < FurnitureTriangles } => sizes[0].Members,
        { Mesh.TriangleCount: < RoomTriangles } => sizes[1].Members,
        _ => sizes[2].Members,
    };
}
