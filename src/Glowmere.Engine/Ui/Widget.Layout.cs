namespace Glowmere.Engine.Ui;

// A change marks its way up to the canvas; a pass visits only what is marked or was given another room.
public partial class Widget
{
    private bool needsArranging = true;
    private float measuredFor = float.NaN;
    private Vector2 measured;
    private Rect arrangedIn;

    /// <summary>Absent where the content or the parent decides.</summary>
    public float? Width { get; set => Relayout(ref field, value); }

    public float? Height { get; set => Relayout(ref field, value); }

    /// <summary>Sets width and height alike.</summary>
    public float Side { set => Width = Height = value; }

    public Anchor Anchor { get; set => Relayout(ref field, value); }

    public Insets Margin { get; set => Relayout(ref field, value); }

    public Insets Padding { get; set => Relayout(ref field, value); }

    /// <summary>The part of its room that the widget uses, in shares of that room.</summary>
    public Rect Span { get; set => Relayout(ref field, value); } = new(0, 0, 1, 1);

    /// <summary>In a row or column: its share of the room that the others leave.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>It is still placed and drawn, but neither moves its neighbours nor widens its parent.</summary>
    public bool IgnoresLayout { get; set => Relayout(ref field, value); }

    /// <summary>The laid-out place, in the parent's units.</summary>
    public Rect Frame { get; private set; }

    internal bool TakesRoom => ActiveSelf && !IgnoresLayout;

    /// <summary>The room that the widget wants, margins included, when it may be so wide.</summary>
    public Vector2 Measure(float width)
    {
        if (width == measuredFor)
            return measured;

        var content = Width is null || Height is null
            ? MeasureContent((Width ?? width - Margin.Size.X) - Padding.Size.X) + Padding.Size
            : default;
        measuredFor = width;
        return measured = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Size;
    }

    public void Arrange(Rect room)
    {
        if (!needsArranging && room == arrangedIn)
            return;

        (needsArranging, arrangedIn) = (false, room);
        var corner = room.Min + Span.Min * room.Size;
        room = new Rect(corner.X, corner.Y, room.Width * Span.Width, room.Height * Span.Height);
        var inside = Margin.Inside(room);
        var wanted = Anchor == Anchor.Fill ? default : Vector2.Min(Measure(room.Width) - Margin.Size, inside.Size);
        var width = Width ?? (Anchor.X is null ? inside.Width : wanted.X);
        var height = Height ?? (Anchor.Y is null ? inside.Height : wanted.Y);
        Frame = new Rect(
            inside.X + (inside.Width - width) * (Anchor.X ?? 0.5f),
            inside.Y + (inside.Height - height) * (Anchor.Y ?? 0.5f),
            width,
            height);
        ArrangeContent(Padding.Inside(Area));
    }

    protected virtual Vector2 MeasureContent(float width)
    {
        var size = Vector2.Zero;
        foreach (var child in Widgets)
        {
            if (child.TakesRoom)
                size = Vector2.Max(size, child.Measure(width));
        }

        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Widgets)
        {
            if (child.ActiveSelf)
                child.Arrange(area);
        }
    }

    protected void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
            (widget.needsArranging, widget.measuredFor) = (true, float.NaN);
    }

    /// <summary>Stores a value that the layout depends on, and answers whether it differs from the last.</summary>
    protected bool Relayout<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        InvalidateLayout();
        return true;
    }
}
