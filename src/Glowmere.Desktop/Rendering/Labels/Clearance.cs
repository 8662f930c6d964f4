using Glowmere.Engine.Ui;

namespace Glowmere.Desktop.Rendering.Labels;

/// <summary>How near a floating label is to the widgets that it keeps clear of, read afresh every frame.</summary>
internal sealed class Clearance
{
    private readonly List<Rect> zones = [];

    public void Gather()
    {
        zones.Clear();
        foreach (var zone in KeepClear.All)
        {
            if (zone.Area is { } area)
                zones.Add(area);
        }
    }

    /// <summary>
    /// 1 for a label that stays farther than the reach from every zone, down to 0 for one that meets one.
    /// </summary>
    public float Of(Rect label, float reach)
    {
        var gap = reach;
        foreach (var zone in zones)
            gap = MathF.Min(gap, Gap(label, zone));
        return MathF.Max(gap, 0) / reach;
    }

    /// <summary>The distance between two rectangles along the axis on which they lie farthest apart.</summary>
    private static float Gap(Rect a, Rect b) =>
        MathF.Max(MathF.Max(b.X - a.Max.X, a.X - b.Max.X), MathF.Max(b.Y - a.Max.Y, a.Y - b.Max.Y));
}
