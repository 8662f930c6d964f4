namespace Glowmere.Engine.Graphics;

/// <summary>Outlines for shapes. A level ring always runs so that its normal points up.</summary>
public static class Polygons
{
    /// <summary>A level ring with a flat side, not a corner, towards +Z.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / sides);
            ring[i] = centre + new Vector3(sin, 0, cos) * radius;
        }

        return ring;
    }

    /// <summary>A level rectangle: four points, or eight with its corners cut.</summary>
    public static Vector3[] Oblong(Vector3 centre, Vector2 half, float corner = 0)
    {
        var (x, z) = (half.X, half.Y);
        var (cutX, cutZ) = (x - corner, z - corner);
        return corner > 0
            ? Level(centre,
            [
                new(cutX, z), new(x, cutZ), new(x, -cutZ), new(cutX, -z),
                new(-cutX, -z), new(-x, -cutZ), new(-x, cutZ), new(-cutX, z),
            ])
            : Level(centre, [new(x, z), new(x, -z), new(-x, -z), new(-x, z)]);
    }

    /// <summary>A level ring from (x, z) points in either order.</summary>
    public static Vector3[] Level(Vector3 origin, ReadOnlySpan<Vector2> outline)
    {
        var ring = Array.ConvertAll(outline.ToArray(), point => origin + new Vector3(point.X, 0, point.Y));
        if (Normal(ring).Y < 0)
            Array.Reverse(ring);
        return ring;
    }

    /// <summary>The unit normal that the order of the points gives, or zero for an outline without area.</summary>
    internal static Vector3 Normal(ReadOnlySpan<Vector3> outline)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < outline.Length; i++)
            sum += Vector3.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return sum.LengthSquared() < 1e-14f ? Vector3.Zero : Vector3.Normalize(sum);
    }

    internal static (float Low, float High) HeightRange(ReadOnlySpan<Vector3> outline)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var point in outline)
            (low, high) = (MathF.Min(low, point.Y), MathF.Max(high, point.Y));
        return (low, high);
    }

    /// <summary>Cuts off one ear after another, so that hollows in the outline stay open.</summary>
    internal static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector3> outline, Vector3 normal)
    {
        var triangles = new List<(int, int, int)>(outline.Length - 2);
        var left = Enumerable.Range(0, outline.Length).ToList();
        for (int at = 0, misses = 0; left.Count > 2; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            if (misses++ < left.Count && !IsEar(outline, left, a, b, c, normal))
            {
                at++;
                continue;
            }

            triangles.Add((a, b, c));
            left.RemoveAt(at);
            misses = 0;
        }

        return triangles;
    }

    private static bool IsEar(ReadOnlySpan<Vector3> points, List<int> left, int a, int b, int c, Vector3 normal)
    {
        if (!TurnsWith(points[a], points[b], points[c]))
            return false;

        foreach (var other in left)
        {
            var point = points[other];
            if (other != a && other != b && other != c && TurnsWith(points[a], points[b], point)
                && TurnsWith(points[b], points[c], point) && TurnsWith(points[c], points[a], point))
                return false;
        }

        return true;

        bool TurnsWith(Vector3 p, Vector3 q, Vector3 r) => Vector3.Dot(Vector3.Cross(q - p, r - p), normal) >= 0;
    }
}
