namespace Glowmere.Content.Cities.Site;

/// <summary>
/// Lets the surroundings sink into the night with distance, so that the club is the brightest thing in view.
/// </summary>
internal sealed class Haze(Sightlines sightlines, Color night)
{
    private const float Begins = 4;
    private const float Depth = 55;
    private const float Thickest = 0.45f;

    public Vertex Veil(Vertex vertex)
    {
        var distance = sightlines.DistanceFrom(new Vector2(vertex.Position.X, vertex.Position.Z));
        var share = Thickest * MathF.Sqrt(Math.Clamp((distance - Begins) / Depth, 0, 1));

        // Lights carry further than what they shine on.
        return vertex with { Color = vertex.Color.Mix(night, share / MathF.Max(1, 1.5f * vertex.Glow)) };
    }
}
