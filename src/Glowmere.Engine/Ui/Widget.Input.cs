namespace Glowmere.Engine.Ui;

// Points are in the widget's own units. See PointerRouter for who gets which call.
public partial class Widget
{
    /// <summary>The pointer stops here, and reaches neither the widgets behind nor the scene.</summary>
    public bool BlocksInput { get; set; }

    /// <summary>Shown, and neither it nor anything around it refuses input.</summary>
    public bool IsInteractive => IsActive && !RefusesInput && Parent is not Widget { IsInteractive: false };

    /// <summary>What it holds still blocks the pointer, but hears nothing of it.</summary>
    protected virtual bool RefusesInput => false;

    /// <summary>It wants the presses that land on it or on what it holds.</summary>
    protected internal virtual bool TakesPresses => false;

    /// <summary>It takes a press over from what it holds once the finger moves, and it takes the wheel.</summary>
    protected internal virtual bool TakesDrags => false;

    protected internal virtual void OnHover(bool hovered) { }

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>Every frame of a press.</summary>
    protected internal virtual void OnDrag(Vector2 point) { }

    protected internal virtual void OnRelease(PressEnd end) { }

    protected internal virtual void OnWheel(float notches) { }

    internal Widget? HitTest(Vector2 screenPoint, Placement outer)
    {
        if (!ActiveSelf || Alpha <= 0)
            return null;

        var placement = Within(outer);
        var inside = Area.Contains(placement.FromScreen(screenPoint));
        if (Clips && !inside)
            return null;

        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i].HitTest(screenPoint, placement) is { } hit)
                return hit;
        }

        return inside && BlocksInput ? this : null;
    }
}

/// <summary>How a press ended.</summary>
public enum PressEnd
{
    /// <summary>Lifted on the widget, near where it came down.</summary>
    Clicked,
    Lifted,

    /// <summary>Taken away: by a list that began to scroll, a view that began to hide or a lost focus.</summary>
    Cancelled,
}
