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
    // With these a top gets all of its colour, a left face about four fifths and a right face two thirds, and bluer.
    private static readonly Vector3 KeyLight = new(-0.27f, 0.45f, -0.1f);
    private static readonly Vector4 KeyColor = new(1.1f, 1.1f, 0.8f, 0);
    private static readonly Vector4 FillColor = new(0.505f, 0.505f, 0.64f, 1);

    /// <summary>A figure is nearly all sides, and would be darker than the floor it stands on.</summary>
    private static readonly Vector4 FigureFillColor = new(0.7f, 0.68f, 0.74f, 1);

    private readonly Matrix4x4[] bones = new Matrix4x4[IPose.MaxBones];
    private readonly Vector3[] boneLights = new Vector3[IPose.MaxBones];
    private readonly SlotColors slots = new();

    // For each corner of the mesh in hand: where it stands, and first whether it is seen, then its new number.
    private Vector4[] placed = [];
    private int[] numbers = [];
    private int[] seen = [];

    // Whether a face is seen is a coin toss to the processor, so these loops count where they might branch.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Bake<TVertex, TFinish>(
        MeshRenderer renderer, Mesh mesh, TFinish finish, Geometry<TVertex> into, bool twoSided = false)
        where TVertex : unmanaged
        where TFinish : struct, IFinish<TVertex>
    {
        var corners = mesh.Vertices;
        var lastBone = PoseBones(renderer);
        Place(corners, lastBone);
        slots.Read(renderer.Material);

        var away = twoSided ? Vector3.Zero : IsMirrored(renderer.Node.LocalToWorld) ? -View.Forward : View.Forward;
        into.Reserve(corners.Length, mesh.Indices.Length, out var vertices, out var indices);
        indices = indices[..KeepFacing(mesh.Indices, away, indices)];
        var fill = renderer.Pose is null ? FillColor : FigureFillColor;
        var kept = Renumber(indices, corners.Length, into.Vertices.Length);
        for (var i = 0; i < kept.Length; i++)
        {
            ref readonly var corner = ref corners[kept[i]];
            var color = Shade(corner, fill, boneLights[Math.Min(corner.Bone, lastBone)], out var glow);
            vertices[i] = finish.Make(placed[kept[i]].AsVector3(), color, glow, corner.Uv);
        }

        into.Commit(kept.Length, indices.Length);
    }

    private static bool IsMirrored(in Matrix4x4 place) =>
        Vector3.Dot(Vector3.Cross(place.X.AsVector3(), place.Y.AsVector3()), place.Z.AsVector3()) < 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Shade(in Vertex corner, Vector4 fill, Vector3 light, out float glow)
    {
        var color = corner.Color.ToVector() * slots[corner.Slot];
        var shade = fill + KeyColor * Vector3.Dot(corner.Normal, light);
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
            var axes = Matrix4x4.Transpose(bone);
            var scale = Vector4.SquareRoot(axes.X * axes.X + axes.Y * axes.Y + axes.Z * axes.Z + new Vector4(1e-12f));
            boneLights[i] = ((axes.X * KeyLight.X + axes.Y * KeyLight.Y + axes.Z * KeyLight.Z) / scale).AsVector3();
        }

        return count - 1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Place(ReadOnlySpan<Vertex> corners, int lastBone)
    {
        if (placed.Length < corners.Length)
        {
            var room = corners.Length;
            (placed, numbers, seen) = (new Vector4[room], new int[room], new int[room]);
        }

        var positions = placed.AsSpan(0, corners.Length);
        for (var i = 0; i < corners.Length; i++)
            positions[i] = Vector4.Transform(corners[i].Position, bones[Math.Min(corners[i].Bone, lastBone)]);
    }

    /// <returns>How many indices were kept.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int KeepFacing(ReadOnlySpan<int> triangles, Vector3 away, Span<int> kept)
    {
        var (positions, count) = (placed, 0);
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (toB, toC) = (positions[b] - positions[a], positions[c] - positions[a]);
            var front = Vector3.Cross(toB.AsVector3(), toC.AsVector3());
            (kept[count], kept[count + 1], kept[count + 2]) = (a, b, c);
            count += 3 * Unsafe.BitCast<bool, byte>(Vector3.Dot(front, away) <= 0);
        }

        return count;
    }

    /// <returns>The corners that the indices use, in the order of their new numbers.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ReadOnlySpan<int> Renumber(Span<int> indices, int cornerCount, int first)
    {
        var marks = numbers.AsSpan(0, cornerCount);
        marks.Clear();
        foreach (var index in indices)
            marks[index] = 1;

        var (used, count) = (seen, 0);
        for (var i = 0; i < marks.Length; i++)
        {
            used[count] = i;
            (marks[i], count) = (first + count, count + marks[i]);
        }

        foreach (ref var index in indices)
            index = marks[index];
        return used.AsSpan(0, count);
    }
}
