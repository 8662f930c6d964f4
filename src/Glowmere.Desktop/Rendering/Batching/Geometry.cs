namespace Glowmere.Desktop.Rendering.Batching;

/// <summary>Triangles in world space, collected for one draw call. It keeps its memory from frame to frame.</summary>
internal sealed class Geometry<TVertex> where TVertex : unmanaged
{
    private TVertex[] vertices = [];
    private int[] indices = [];
    private int vertexCount;
    private int indexCount;

    public Span<TVertex> Vertices => vertices.AsSpan(0, vertexCount);

    public Span<int> Indices => indices.AsSpan(0, indexCount);

    public bool IsEmpty => indexCount == 0;

    public void Clear() => (vertexCount, indexCount) = (0, 0);

    /// <summary>Adds so many vertices and indices, for the caller to fill in.</summary>
    public void Extend(int moreVertices, int moreIndices, out Span<TVertex> newVertices, out Span<int> newIndices)
    {
        newVertices = Room(ref vertices, vertexCount, moreVertices);
        newIndices = Room(ref indices, indexCount, moreIndices);
        vertexCount += moreVertices;
        indexCount += moreIndices;
    }

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(in TVertex a, in TVertex b, in TVertex c, in TVertex d)
    {
        var first = vertexCount;
        Extend(4, 6, out var corners, out var order);
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
        ReadOnlySpan<int> pattern = [0, 1, 2, 0, 2, 3];
        for (var i = 0; i < pattern.Length; i++)
            order[i] = first + pattern[i];
    }

    private static Span<T> Room<T>(ref T[] items, int used, int more)
    {
        if (used + more > items.Length)
            Array.Resize(ref items, (used + more) * 3 / 2);
        return items.AsSpan(used, more);
    }
}
