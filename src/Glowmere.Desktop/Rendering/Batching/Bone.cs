using System.Runtime.CompilerServices;

namespace Glowmere.Desktop.Rendering.Batching;

/// <summary>
/// A rigid part of a mesh as it stands now. The light and the line of sight are turned into its own space, which
/// spares turning every normal, and placing the corners that nobody sees.
/// </summary>
internal readonly struct Bone
{
    public readonly Vector3 Light;

    /// <summary>A face is seen unless its front points this way.</summary>
    public readonly Vector3 Away;

    private readonly Vector4 right, up, forward, origin;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Bone(in Matrix4x4 place, Vector3 light, Vector3 away)
    {
        var axes = Matrix4x4.Transpose(place);
        var scale = Vector4.SquareRoot(axes.X * axes.X + axes.Y * axes.Y + axes.Z * axes.Z + new Vector4(1e-12f));
        (right, up, forward, origin) = (place.X, place.Y, place.Z, place.W);
        Light = ((axes.X * light.X + axes.Y * light.Y + axes.Z * light.Z) / scale).AsVector3();

        // The inverse of the placing, less its size. A mirrored part has its fronts on the other side.
        var (x, y, z) = (axes.X.AsVector3(), axes.Y.AsVector3(), axes.Z.AsVector3());
        var across = Vector3.Cross(y, z);
        var turned = across * away.X + Vector3.Cross(z, x) * away.Y + Vector3.Cross(x, y) * away.Z;
        Away = Vector3.Dot(across, x) < 0 ? -turned : turned;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector3 Carry(in Vector3 point) =>
        (right * point.X + up * point.Y + (forward * point.Z + origin)).AsVector3();
}
