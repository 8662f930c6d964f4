namespace Glowmere.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Sets its children one after another. Those that <see cref="Widget.Grow"/> share the room that is left.
/// </summary>
public abstract class Line(Axis axis, float gap) : Widget
{
    /// <summary>Where the children stand when they leave room: 0 at the start, 1 at the end.</summary>
    public float Justify { get; init; }

    /// <summary>The index of the axis in a vector.</summary>
    protected int Along => (int)axis;

    /// <summary>Where the first child began at the last layout.</summary>
    protected float Start { get; private set; }

    /// <summary>The children and the gaps between them, at the last layout.</summary>
    protected float ContentLength { get; private set; }

    protected override Vector2 MeasureContent(float width)
    {
        var share = Along == 0 && float.IsFinite(width) ? RoomPerShare(width, width) : float.NaN;
        var size = Vector2.Zero;
        var count = 0;
        foreach (var child in Widgets)
        {
            if (!child.TakesRoom)
                continue;

            var wanted = child.Measure(child.Grow > 0 && !float.IsNaN(share) ? share * child.Grow : width);
            size[Along] += wanted[Along] + (count++ > 0 ? gap : 0);
            size[1 - Along] = MathF.Max(size[1 - Along], wanted[1 - Along]);
        }

        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        var share = RoomPerShare(area.Size[Along], area.Width);
        var used = -gap;
        foreach (var child in Widgets)
            used += child.TakesRoom ? LengthOf(child, share, area.Width) + gap : 0;

        var at = area.Min[Along] + MathF.Max(0, area.Size[Along] - used) * Justify;
        (Start, ContentLength) = (at, used);
        foreach (var child in Widgets)
        {
            if (!child.ActiveSelf)
                continue;

            var length = LengthOf(child, share, area.Width);
            child.Arrange(Along == 0 ? area with { X = at, Width = length } : area with { Y = at, Height = length });
            at += child.TakesRoom ? length + gap : 0;
        }
    }

    private float LengthOf(Widget child, float share, float width) =>
        child.Grow > 0 ? share * child.Grow : child.Measure(width)[Along];

    private float RoomPerShare(float length, float width)
    {
        var (left, shares) = (length + gap, 0f);
        foreach (var child in Widgets)
        {
            if (!child.TakesRoom)
                continue;

            left -= gap + (child.Grow > 0 ? 0 : child.Measure(width)[Along]);
            shares += child.Grow;
        }

        return shares > 0 ? MathF.Max(0, left) / shares : 0;
    }
}

/// <summary>Left to right.</summary>
public class Row(float gap = 0) : Line(Axis.Horizontal, gap);

/// <summary>Top to bottom.</summary>
public class Column(float gap = 0) : Line(Axis.Vertical, gap);
