namespace Glowmere.Content.Rooms.Kit;

/// <summary>How pins and balls are set up.</summary>
public static class Rack
{
    /// <summary>A triangle with its point at the origin, widening along +Z.</summary>
    public static IEnumerable<Vector3> Triangle(int rows, float pitch) =>
        from row in Enumerable.Range(0, rows)
        from place in Enumerable.Range(0, row + 1)
        select new Vector3(place - row / 2f, 0, row * MathF.Sqrt(0.75f)) * pitch;
}
