namespace Glowmere.Engine.Graphics;

/// <summary>Triangles that never change, so that any number of objects and worlds can share them.</summary>
/// <remarks>For the corners a, b, c of a triangle, (b - a) x (c - a) points out of its front.</remarks>
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; } = Enclose(vertices);

    /// <summary>A plainer mesh that stands in for this one when the camera is far out.</summary>
    public Mesh? Distant { get; init; }

    private static Bounds Enclose(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
