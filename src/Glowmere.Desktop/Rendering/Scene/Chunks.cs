/*
 * Sorts the triangles of a geometry into a grid of chunks by counting, and later picks the chunks
 * a view sees. Sort counts each chunk's indices through Admit, lets LayOut turn the counts into
 * starting places, and then writes the triangles there. SeenBy reads only the list of filled
 * chunks, so it keeps working after the working memory is released. The indices are reordered in
 * place, so they must be uploaded after Sort, not before.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glowmere.Desktop.Rendering.Batching;

namespace Glowmere.Desktop.Rendering.Scene;

/// <summary>
/// Orders triangles by where they fall on the plane of the screen, so that a view is a few runs of indices, and from
/// front to back: what stands, then rugs, floors and the ground, so that hidden pixels are never shaded.
/// </summary>
internal sealed class Chunks
{
    private const int Side = 32;
    private const int Layers = 4;
    private const float CellWidth = 10;
    private const float CellHeight = 12;

    /// <summary>Drawing this many unseen indices is cheaper than another call.</summary>
    private const int BridgedGap = 240;

    /// <summary>
    /// Ordered by layer, then row, then column, so that neighbours in a row are also neighbours
    /// among the indices and join into one run.
    /// </summary>
    private readonly Chunk[] chunks = new Chunk[Layers * Side * Side];
    private readonly List<Chunk> filled = [];
    private readonly List<(int First, int Count)> runs = [];
    private int[] unsorted = [];
    private int[] homes = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sort(Geometry<SolidVertex> geometry)
    {
        var vertices = geometry.Vertices;
        var indices = geometry.Indices;
        // Half as much again is reserved for growth. One home per triangle needs a third of the
        // indices, so half of them covers the same reserve.
        if (unsorted.Length < indices.Length)
            (unsorted, homes) = (new int[indices.Length * 3 / 2], new int[indices.Length / 2]);
        indices.CopyTo(unsorted);

        // Bounds start inside out, so that the first triangle admitted sets them.
        chunks.AsSpan().Fill(new Chunk { Min = new Vector2(float.MaxValue), Max = new Vector2(float.MinValue) });
        for (var i = 0; i < indices.Length; i += 3)
        {
            homes[i / 3] = Admit(
                vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
        }

        LayOut();
        for (var i = 0; i < indices.Length; i += 3)
        {
            // First serves as the write position here and ends up past its chunk. The copies in
            // filled were taken before and still hold the true start.
            ref var next = ref chunks[homes[i / 3]].First;
            (indices[next], indices[next + 1], indices[next + 2]) = (unsorted[i], unsorted[i + 1], unsorted[i + 2]);
            next += 3;
        }
    }

    public void ReleaseWorkingMemory() => (unsorted, homes) = ([], []);

    /// <summary>The runs of indices that hold all that a view sees.</summary>
    public ReadOnlySpan<(int First, int Count)> SeenBy(in View view)
    {
        runs.Clear();
        foreach (var chunk in filled)
        {
            if (!view.Sees((chunk.Min + chunk.Max) / 2, (chunk.Max - chunk.Min) / 2))
                continue;

            // With chunks at 0 to 300 and 390 to 450 in view, the gap of 90 is bridged and one run
            // of 450 is drawn.
            if (runs is [.., var (first, count)] && chunk.First - (first + count) <= BridgedGap)
                runs[^1] = (first, chunk.First + chunk.Count - first);
            else
                runs.Add((chunk.First, chunk.Count));
        }

        return CollectionsMarshal.AsSpan(runs);
    }

    /// <summary>
    /// Cell 16 begins at zero: 25 / 10 + 16 = 18.5 falls in cell 18. Whatever lies beyond the grid
    /// goes to its border cells, whose bounds grow to hold it.
    /// </summary>
    private static int Cell(float place, float size) => Math.Clamp((int)(place / size + Side / 2), 0, Side - 1);

    private static int Layer(float top) => top switch
    {
        > 0.2f => 0,
        > 0.012f => 1,
        > -0.005f => 2,
        _ => 3,
    };

    private int Admit(Vector3 a, Vector3 b, Vector3 c)
    {
        var (p, q, r) = (View.Flatten(a), View.Flatten(b), View.Flatten(c));
        var min = Vector2.MinNative(p, Vector2.MinNative(q, r));
        var max = Vector2.MaxNative(p, Vector2.MaxNative(q, r));
        var middle = (min + max) / 2;
        // The highest corner decides, so a triangle that rises from the floor counts as standing.
        var layer = Layer(float.MaxNative(a.Y, float.MaxNative(b.Y, c.Y)));
        // Layer 2, row 13 and column 18 give (2 * 32 + 13) * 32 + 18 = 2482.
        var home = (layer * Side + Cell(middle.Y, CellHeight)) * Side + Cell(middle.X, CellWidth);

        ref var chunk = ref chunks[home];
        (chunk.Min, chunk.Max) = (Vector2.MinNative(chunk.Min, min), Vector2.MaxNative(chunk.Max, max));
        chunk.Count += 3;
        return home;
    }

    private void LayOut()
    {
        filled.Clear();
        var next = 0;
        foreach (ref var chunk in chunks.AsSpan())
        {
            // An empty chunk takes no room, so gaps between filled chunks consist only of unseen
            // indices.
            chunk.First = next;
            next += chunk.Count;
            if (chunk.Count > 0)
                filled.Add(chunk);
        }
    }

    private struct Chunk
    {
        public int First;
        public int Count;
        public Vector2 Min;
        public Vector2 Max;
    }
}
