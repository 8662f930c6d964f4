namespace Glowmere.Engine.Ui;

/// <summary>Sets its children one after another. Those that <see cref="Widget.Grow"/> share the room that is left.</summary>
public abstract class Line(int axis, float gap) : Widget
{
    /// <summary>Where the children stand when they leave room: 0 at the start, 1 at the end.</summary>
    public float Justify { get; init; }

    protected override Vector2 MeasureContent(float width)
    {
        var share = axis == 0 && float.IsFinite(width) ? RoomPerShare(width, width) : float.NaN;
        var size = Vector2.Zero;
        var count = 0;
        foreach (var child in Widgets)
        {
            if (!child.TakesRoom)
                continue;

            var wanted = child.Measure(child.Grow > 0 && !float.IsNaN(share) ? share * child.Grow : width);
            size[axis] += wanted[axis] + (count++ > 0 ? gap : 0);
            size[1 - axis] = MathF.Max(size[1 - axis], wanted[1 - axis]);
        }

        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        var share = RoomPerShare(area.Size[axis], area.Width);
        var used = -gap;
        foreach (var child in Widgets)
            used += child.TakesRoom ? LengthOf(child, share, area.Width) + gap : 0;

        var at = area.Min[axis] + MathF.Max(0, area.Size[axis] - used) * Justify;
        foreach (var child in Widgets)
        {
            if (!child.ActiveSelf)
                continue;

            var length = LengthOf(child, share, area.Width);
            child.Arrange(axis == 0 ? area with { X = at, Width = length } : area with { Y = at, Height = length });
            at += child.TakesRoom ? length + gap : 0;
        }
    }

    private float LengthOf(Widget child, float share, float width) =>
        child.Grow > 0 ? share * child.Grow : child.Measure(width)[axis];

    private float RoomPerShare(float length, float width)
    {
        var (left, shares) = (length + gap, 0f);
        foreach (var child in Widgets)
        {
            if (!child.TakesRoom)
                continue;

            left -= gap + (child.Grow > 0 ? 0 : child.Measure(width)[axis]);
            shares += child.Grow;
        }

        return shares > 0 ? MathF.Max(0, left) / shares : 0;
    }
}

/// <summary>Left to right.</summary>
public class Row(float gap = 0) : Line(0, gap);

/// <summary>Top to bottom.</summary>
public class Column(float gap = 0) : Line(1, gap);
