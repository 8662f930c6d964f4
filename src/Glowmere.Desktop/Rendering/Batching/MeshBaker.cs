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

    private readonly Bone[] bones = new Bone[IPose.MaxBones];
    private readonly ConditionalWeakTable<Mesh, Face[]> faces = [];
    private readonly SlotColors slots = new();

    // Of the mesh in hand: each corner's new number, and the triangles and the corners that are seen.
    private int[] numbers = [];
    private int[] seenTriangles = [];
    private int[] seenCorners = [];

    public void Bake<TVertex, TFinish>(
        MeshRenderer renderer, Mesh mesh, TFinish finish, Geometry<TVertex> into, bool twoSided = false)
        where TVertex : unmanaged
        where TFinish : struct, IFinish<TVertex>
    {
        var posed = PoseBones(renderer, twoSided ? Vector3.Zero : View.Forward);
        slots.Read(renderer.Material);

        var triangles = KeepFacing(faces.GetValue(mesh, Face.AllOf), posed);
        var corners = Renumber(mesh, triangles, first: into.Vertices.Length);
        into.Extend(corners.Length, 3 * triangles.Length, out var vertices, out var indices);
        Join(mesh.Indices, triangles, indices);
        Shade(mesh.Vertices, corners, posed, renderer.Pose is null ? FillColor : FigureFillColor, finish, vertices);
    }

    /// <summary>The library's is one instruction, but on many processors slower than these three.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Dot(in Vector3 a, in Vector3 b) =>
        float.MultiplyAddEstimate(a.X, b.X, float.MultiplyAddEstimate(a.Y, b.Y, a.Z * b.Z));

    private static Span<int> Room(ref int[] items, int count) =>
        (items.Length < count ? items = new int[count] : items).AsSpan(0, count);

    private ReadOnlySpan<Bone> PoseBones(MeshRenderer renderer, Vector3 away)
    {
        ref readonly var place = ref renderer.Node.LocalToWorld;
        var pose = renderer.Pose is { } jointed ? jointed.Evaluate() : [];
        var posed = bones.AsSpan(0, Math.Clamp(pose.Length, 1, bones.Length));
        for (var i = 0; i < posed.Length; i++)
            posed[i] = new Bone(pose.IsEmpty ? place : pose[i] * place, KeyLight, away);
        return posed;
    }

    // Whether a face is seen is a coin toss to the processor, so these loops count where they might branch.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ReadOnlySpan<int> KeepFacing(ReadOnlySpan<Face> all, ReadOnlySpan<Bone> posed)
    {
        var kept = Room(ref seenTriangles, all.Length);
        var count = 0;
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var face = ref all[i];
            var isSeen = Dot(face.Front, posed[Math.Min(face.Bone, posed.Length - 1)].Away) <= 0;
            kept[count] = i;
            count += Unsafe.BitCast<bool, byte>(isSeen);
        }

        return kept[..count];
    }

    /// <returns>The corners that the triangles use, in the order of their new numbers.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private ReadOnlySpan<int> Renumber(Mesh mesh, ReadOnlySpan<int> triangles, int first)
    {
        var indices = mesh.Indices;
        var marks = Room(ref numbers, mesh.Vertices.Length);
        marks.Clear();
        foreach (var triangle in triangles)
        {
            var corners = indices.Slice(3 * triangle, 3);
            marks[corners[0]] = marks[corners[1]] = marks[corners[2]] = 1;
        }

        var used = Room(ref seenCorners, marks.Length);
        var count = 0;
        for (var i = 0; i < marks.Length; i++)
        {
            used[count] = i;
            (marks[i], count) = (first + count, count + marks[i]);
        }

        return used[..count];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Join(ReadOnlySpan<int> indices, ReadOnlySpan<int> triangles, Span<int> into)
    {
        var renumbered = numbers;
        for (var i = 0; i < triangles.Length; i++)
        {
            var from = indices.Slice(3 * triangles[i], 3);
            var to = into.Slice(3 * i, 3);
            to[0] = renumbered[from[0]];
            to[1] = renumbered[from[1]];
            to[2] = renumbered[from[2]];
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shade<TVertex, TFinish>(
        ReadOnlySpan<Vertex> corners,
        ReadOnlySpan<int> seen,
        ReadOnlySpan<Bone> posed,
        Vector4 fill,
        TFinish finish,
        Span<TVertex> into)
        where TFinish : struct, IFinish<TVertex>
    {
        var tints = slots.Colors;
        var (emissionGlow, key) = (slots.EmissionGlow, KeyColor);
        for (var i = 0; i < seen.Length; i++)
        {
            ref readonly var corner = ref corners[seen[i]];
            ref readonly var bone = ref posed[Math.Min(corner.Bone, posed.Length - 1)];
            var glow = corner.Slot == ColorSlot.Emission ? emissionGlow : corner.Glow;
            var light = fill + key * Dot(corner.Normal, bone.Light);
            if (glow > 0)
                light = Vector4.Lerp(light, Vector4.One, float.MinNative(glow, 1));

            var color = corner.Color.ToVector() * tints[(int)corner.Slot] * light;
            into[i] = finish.Make(bone.Carry(corner.Position), color, glow, corner.Uv);
        }
    }
}
