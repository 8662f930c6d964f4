namespace Glowmere.Engine.Graphics;

/// <summary>
/// Gathers faces into a <see cref="Mesh"/>. The shapes are in <see cref="Solids"/> and <see cref="Flats"/>; a solid
/// stands on the point that it is given, and has no underside unless it asks for one.
/// </summary>
public sealed class MeshBuilder
{
    private readonly Pile<Vertex> vertices = new();
    private readonly Pile<int> indices = new();
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>The joint that carries what is added from now on.</summary>
    public int Bone { get; set; }

    /// <summary>From the space in which shapes are given now to the mesh's own.</summary>
    public Matrix4x4 Placement => placement;

    public int TriangleCount => indices.Count / 3;

    public static Mesh Make(Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        return builder.Build();
    }

    public Mesh Build(Mesh? distant = null) => new(vertices.ToArray(), indices.ToArray()) { Distant = distant };

    /// <summary>Gives every corner so far a last touch.</summary>
    public void Retouch(Func<Vertex, Vertex> touch)
    {
        for (var i = 0; i < vertices.Count; i++)
            vertices[i] = touch(vertices[i]);
    }

    /// <summary>Until the answer is disposed, shapes are given from this point, turned by a yaw in degrees.</summary>
    public Scope At(Vector3 position, float yaw = 0) => At(position, new Vector3(0, yaw, 0));

    /// <summary>The same with all three angles, and a scale, which may mirror.</summary>
    public Scope At(Vector3 position, Vector3 euler, Vector3? scale = null) =>
        At(Rotations.Compose(position, Rotations.Euler(euler), scale ?? Vector3.One));

    public Scope At(Matrix4x4 matrix)
    {
        var scope = new Scope(this, placement);
        Place(matrix * placement);
        return scope;
    }

    /// <summary>Adds a finished mesh at the current placement.</summary>
    public void Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            AddCorner(vertex.Position, vertex.Normal, new Paint(vertex.Color, vertex.Glow, vertex.Slot), 1, vertex.Uv);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
    }

    /// <summary>Adds a corner and answers its index. The height, from 0 to 1, picks the paint's shade.</summary>
    public int AddCorner(Vector3 position, Vector3 normal, Paint paint, float height = 1, Vector2 uv = default)
    {
        vertices.Add(new Vertex(
            Vector3.Transform(position, placement),
            Vector3.Normalize(Vector3.TransformNormal(normal, normalPlacement)),
            paint.At(height), paint.Glow, paint.Slot, (byte)Bone, uv));
        return vertices.Count - 1;
    }

    /// <summary>Joins three corners in either order: their normals say which side is the front.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var origin = vertices[a].Position;
        var facing = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
        if (facing.LengthSquared() < 1e-14f)
            return;

        var outward = vertices[a].Normal + vertices[b].Normal + vertices[c].Normal;
        var isFront = Vector3.Dot(facing, outward) >= 0;
        indices.Add(a);
        indices.Add(isFront ? b : c);
        indices.Add(isFront ? c : b);
    }

    private void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Puts the placement back.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.Place(previous);
    }
}
