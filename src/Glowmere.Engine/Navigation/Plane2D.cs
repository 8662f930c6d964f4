namespace Glowmere.Engine.Navigation;

/// <summary>Geometry on the floor, where a point's Y is the world's Z.</summary>
public static class Plane2D
{
    public static Vector2 OnFloor(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 InWorld(this Vector2 point) => new(point.X, 0, point.Y);

    /// <summary>Above 0 when the second direction points to the left of the first.</summary>
    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal static Vector2 ClosestOnSegment(Vector2 a, Vector2 b, Vector2 point) =>
        Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1));
}
