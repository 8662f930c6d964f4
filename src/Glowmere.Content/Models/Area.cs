namespace Glowmere.Content.Models;

/// <summary>Stretches of ground, written as a plan gives them: from one X to another, from one Z to another.</summary>
public static class Area
{
    public static Rect Of(float fromX, float toX, float fromZ, float toZ) =>
        Rect.Between(new Vector2(fromX, fromZ), new Vector2(toX, toZ));

    public static Rect Centred(float width, float depth) => new(-width / 2, -depth / 2, width, depth);

    public static Rect Around(IEnumerable<Rect> areas) =>
        areas.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

    public static Vector3 At(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>How far a point is from the area, along X and Z together.</summary>
    public static float StepsTo(this Rect area, Vector2 point)
    {
        var away = Vector2.Abs(point - Vector2.Clamp(point, area.Min, area.Max));
        return away.X + away.Y;
    }

    /// <summary>Into how many equal parts, each about as long as the pitch, a length divides.</summary>
    public static int Parts(float length, float pitch) => Math.Max(1, (int)MathF.Round(length / pitch));

    /// <summary>The middles of those parts, for a length centred on 0.</summary>
    public static IEnumerable<float> Spread(float length, float pitch)
    {
        var count = Parts(length, pitch);
        return Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length);
    }
}
