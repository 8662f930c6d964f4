namespace Glowmere.Engine.Graphics;

/// <summary>Colours spread evenly from 0 to 1 and blended in between.</summary>
public sealed class Gradient(params IReadOnlyList<Color> stops)
{
    public Color Evaluate(float at)
    {
        var place = Math.Clamp(at, 0, 1) * (stops.Count - 1);
        var below = (int)place;
        return stops[below].Mix(stops[Math.Min(below + 1, stops.Count - 1)], place - below);
    }
}
