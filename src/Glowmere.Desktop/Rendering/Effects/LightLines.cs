using Glowmere.Desktop.Rendering.Batching;

namespace Glowmere.Desktop.Rendering.Effects;

/// <summary>Turns light lines into ribbons that face the screen.</summary>
internal static class LightLines
{
    /// <summary>Any thinner and the core would break up into dots.</summary>
    private const float FewestPixels = 5.5f;

    public static void Add(LightLine line, in View view, Geometry<EffectVertex> into)
    {
        var (start, end) = (line.Node.ToWorld(line.Start), line.Node.ToWorld(line.End));
        var (from, to) = (View.Flatten(start), View.Flatten(end));
        var radius = MathF.Max(line.Width, FewestPixels / view.PixelsPerUnit) / 2;
        var length = Vector2.Distance(from, to);
        var reach = Vector2.Abs(to - from) / 2 + new Vector2(radius);
        if (line.Width <= 0 || length < 0.001f || !view.Sees((from + to) / 2, reach))
            return;

        var heading = (to - from) / length;
        var along = (View.Right * heading.X + View.Up * heading.Y) * radius;
        var across = (View.Up * heading.X - View.Right * heading.Y) * radius;

        // It is brought forward by its radius, so that the wall or floor that carries it does not cut its halo.
        var centre = (start + end) / 2 - View.Forward * radius;
        var core = length / 2 / radius;
        var color = line.Color.ToVector() with { W = line.Color.A * float.Lerp(line.Width / (2 * radius), 1, 0.1f) };
        var uv = new Rect(-core - 1, -1, 2 * core + 2, 2);
        into.Add(centre, ((end - start) / 2 + along, across), uv, color, new Vector4(core, 0, 0, 0));
    }
}
