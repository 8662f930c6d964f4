using System.Runtime.CompilerServices;

namespace Glowmere.Desktop.Rendering.Batching;

/// <summary>Which way a triangle faces, as its bone was built.</summary>
/// <param name="Front">Nothing for one that stretches between bones: it may face any way, and is always drawn.</param>
internal readonly record struct Face(Vector3 Front, int Bone)
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Face[] AllOf(Mesh mesh)
    {
        var corners = mesh.Vertices;
        var faces = new Face[mesh.TriangleCount];
        for (var i = 0; i < faces.Length; i++)
        {
            var triangle = mesh.Indices.Slice(3 * i, 3);
            var (a, b, c) = (corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]);
            var isRigid = a.Bone == b.Bone && a.Bone == c.Bone;
            var front = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            faces[i] = new Face(isRigid ? front : Vector3.Zero, a.Bone);
        }

        return faces;
    }
}
