/*
 * Picks a point in a box by drawing each coordinate separately between the box's two corners.
 */
namespace Glowmere.Game.Foundation;

/// <summary>The even choice of a point.</summary>
public static class VectorExtensions
{
    public static Vector3 RandomPoint(this Bounds bounds)
    {
        var (min, max) = (bounds.Min, bounds.Max);
        return new Vector3(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y), Rng.Range(min.Z, max.Z));
    }
}
