using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Site;

/// <summary>Knows how tall a thing may be before it hides ground that the player watches.</summary>
public sealed class Sightlines(IReadOnlyList<Rect> watched)
{
    /// <summary>How far the line of sight drops while it crosses one unit of X and one of Z.</summary>
    private static readonly float Drop = MathF.Sqrt(2) * MathF.Tan(float.DegreesToRadians(Camera.ViewAngle.X));

    /// <summary>To the nearest watched ground, along X and Z together.</summary>
    public float DistanceFrom(Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < watched.Count; i++)
            nearest = MathF.Min(nearest, watched[i].StepsTo(point));
        return nearest;
    }

    public float HeadroomOver(Rect footprint) => watched.Min(area =>
    {
        var (meets, leaves) = (area.Min - footprint.Max, area.Max - footprint.Min);
        var (first, last) = (MathF.Max(meets.X, meets.Y), MathF.Min(leaves.X, leaves.Y));
        return last > MathF.Max(first, 0) ? MathF.Max(first, 0) * Drop : float.PositiveInfinity;
    });
}
