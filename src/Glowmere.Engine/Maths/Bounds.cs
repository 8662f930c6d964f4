/*
 * Holds a box as centre and full size and derives its corners at each read, so a move changes the
 * centre alone.
 */
namespace Glowmere.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    /// <summary>
    /// The corners may come in any order: 3 and 1 on an axis give centre 2 and size 2.
    /// </summary>
    public static Bounds Between(Vector3 a, Vector3 b) => new((a + b) / 2, Vector3.Abs(b - a));

    public Bounds MovedBy(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>The axis-aligned box round this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        (Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z).AsVector3());
}
