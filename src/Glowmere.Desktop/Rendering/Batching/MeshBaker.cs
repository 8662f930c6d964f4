using System.Runtime.CompilerServices;

namespace Glowmere.Desktop.Rendering.Batching;

/// <summary>Turns a placed, coloured corner into a shader's vertex.</summary>
internal interface IFinish<out TVertex>
{
    TVertex Make(Vector3 position, Vector4 color, float glow, Vector2 uv);
}

/// <summary>
/// Poses, places, colours and shades meshes into shared geometry. The camera never turns, so the half of every mesh
/// that faces away is dropped here, and a whole crowd of different figures is one draw call of few triangles.
/// </summary>
internal sealed class MeshBaker
{
    private const int Unused = -1;

    // With these a top gets all of its colour, a left face about four fifths and a right face two thirds, and bluer.
    private static readonly Vector3 KeyLight = new(-0.27f, 0.45f, -0.1f);
    private static readonly Vector4 KeyColor = new(1.1f, 1.1f, 0.8f, 0);
    private static readonly Vector4 FillColor = new(0.505f, 0.505f, 0.64f, 1);

    private readonly Matrix4x4[] bones = new Matrix4x4[IPose.MaxBones];
    private readonly Vector3[] boneLights = new Vector3[IPose.MaxBones];
    private readonly SlotColors slots = new();
    private Vector3[] placed = [];
    private int[] baked = [];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Bake<TVertex, TFinish>(
        MeshRenderer renderer, Mesh mesh, TFinish finish, Geometry<TVertex> into, bool twoSided = false)
        where TVertex : unmanaged
        where TFinish : struct, IFinish<TVertex>
    {
        var corners = mesh.Vertices;
        var triangles = mesh.Indices;
        var lastBone = PoseBones(renderer);
        Place(corners, lastBone);
        slots.Read(renderer.Material);

        var (positions, numbers, first) = (placed, baked, into.Vertices.Length);
        var away = twoSided ? Vector3.Zero : IsMirrored(renderer.Node.LocalToWorld) ? -View.Forward : View.Forward;
        into.Reserve(corners.Length, triangles.Length, out var vertices, out var indices);
        var (vertexCount, indexCount) = (0, 0);
        for (var t = 0; t + 2 < triangles.Length; t += 3)
        {
            var a = positions[triangles[t]];
            var front = Vector3.Cross(positions[triangles[t + 1]] - a, positions[triangles[t + 2]] - a);
            if (Vector3.Dot(front, away) > 0)
                continue;

            foreach (var corner in triangles.Slice(t, 3))
            {
                if (numbers[corner] == Unused)
                {
                    ref readonly var source = ref corners[corner];
                    var color = Shade(source, boneLights[Math.Min(source.Bone, lastBone)], out var glow);
                    numbers[corner] = first + vertexCount;
                    vertices[vertexCount++] = finish.Make(positions[corner], color, glow, source.Uv);
                }

                indices[indexCount++] = numbers[corner];
            }
        }

        into.Commit(vertexCount, indexCount);
    }

    private static bool IsMirrored(in Matrix4x4 place) =>
        Vector3.Dot(Vector3.Cross(place.X.AsVector3(), place.Y.AsVector3()), place.Z.AsVector3()) < 0;

    private static float LightAlong(Vector4 axis) =>
        Vector3.Dot(axis.AsVector3(), KeyLight) / MathF.Sqrt(axis.LengthSquared() + 1e-12f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Shade(in Vertex corner, Vector3 light, out float glow)
    {
        var color = corner.Color.ToVector() * slots[corner.Slot];
        var shade = FillColor + KeyColor * Vector3.Dot(corner.Normal, light);
        glow = corner.Slot == ColorSlot.Emission ? slots.EmissionGlow : corner.Glow;
        return color * (glow <= 0 ? shade : Vector4.Lerp(shade, Vector4.One, float.MinNative(glow, 1)));
    }

    /// <returns>The number of the last bone.</returns>
    private int PoseBones(MeshRenderer renderer)
    {
        ref readonly var place = ref renderer.Node.LocalToWorld;
        var pose = renderer.Pose is { } jointed ? jointed.Evaluate() : [];
        var count = Math.Clamp(pose.Length, 1, bones.Length);
        for (var i = 0; i < count; i++)
        {
            // The light is turned into each bone's space, which spares turning every normal.
            var bone = bones[i] = pose.IsEmpty ? place : pose[i] * place;
            boneLights[i] = new Vector3(LightAlong(bone.X), LightAlong(bone.Y), LightAlong(bone.Z));
        }

        return count - 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Place(ReadOnlySpan<Vertex> corners, int lastBone)
    {
        if (placed.Length < corners.Length)
            (placed, baked) = (new Vector3[corners.Length * 2], new int[corners.Length * 2]);

        baked.AsSpan(0, corners.Length).Fill(Unused);
        var positions = placed.AsSpan(0, corners.Length);
        for (var i = 0; i < corners.Length; i++)
            positions[i] = Vector3.Transform(corners[i].Position, bones[Math.Min(corners[i].Bone, lastBone)]);
    }
}
