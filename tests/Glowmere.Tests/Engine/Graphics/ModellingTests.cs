namespace Glowmere.Tests.Engine.Graphics;

public sealed class ModellingTests
{
    /// <summary>A U of area 7, whose hollow a fan of triangles would cover.</summary>
    private static readonly Vector2[] Horseshoe =
        [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOutlineInEitherOrderIsFilledExactly(bool reversed)
    {
        var outline = Horseshoe.Select(point => new Vector3(point.X, 0, point.Y));

        var mesh = MeshBuilder.Make(
            builder => builder.Face([.. reversed ? outline.Reverse() : outline], Vector3.UnitY, Color.White));

        Assert.Equal(7, Triangles(mesh).Sum(t => Vector3.Cross(t.B - t.A, t.C - t.A).Y / 2), 1e-4f);
    }

    // A face that is missing, or turned inwards where the renderer would cull it, changes the volume.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirrored(float mirror)
    {
        Assert.Equal(24, Volume(mesh => mesh.Box(default, new(2, 3, 4), Color.White, underside: true)), 1e-3f);
        Assert.Equal(14, Volume(mesh => mesh.Profile(default, Horseshoe, 2, Color.White)), 1e-3f);
        Assert.Equal(4.19f, Volume(mesh => mesh.Sphere(default, 1, Color.White, 32, 16)), 0.1f);

        float Volume(Action<MeshBuilder> solid)
        {
            var mesh = new MeshBuilder();
            using (mesh.At(new Vector3(5, 6, 7), new Vector3(10, 20, 30), new Vector3(mirror, 1, 1)))
                solid(mesh);
            return Triangles(mesh.Build()).Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C)) / 6);
        }
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Select(corners => (corners[0], corners[1], corners[2]));
}
