/*
 * Turns finger and wheel events into calls on widgets. A press goes to the nearest widget, from
 * the one hit outwards, that takes presses; it then gets the drags until the finger lifts, it
 * stops being interactive or a list around it takes over. The finger is tracked apart from the
 * pressed widget: it stays held when nothing was hit or the press was cancelled, so a second
 * finger cannot start a press before it lifts. Hover is settled in Finish.
 */
using Glowmere.Engine.Input;

namespace Glowmere.Engine.Ui;

/// <summary>Hands the pointer to widgets: one press at a time, the hover and the wheel.</summary>
internal sealed class PointerRouter : WorldSystem
{
    /// <summary>How far, in units, a hurried click may slip and still count.</summary>
    private const float ClickSlack = 60;

    private Finger? finger;
    private Widget? pressed;
    private Widget? hovered;

    public PointerRouter()
    {
        var input = PlayerInput.Current;
        input.IsOverInterface = point => Canvas.WidgetAt(point) is not null;
        input.FingerDown += Press;
        input.FingerUpdated += Drag;
        input.FingerUp += Release;
        input.Scrolled += Scroll;
    }

    /// <summary>The live canvases, lowest first.</summary>
    public List<Canvas> Canvases { get; } = [];

    protected internal override void Finish()
    {
        // While a finger is down, only the widget it pressed may count as hovered.
        var over = PlayerInput.Current.Pointer is { } pointer ? PressTakerAt(pointer) : null;
        if (finger is not null && over != pressed)
            over = null;
        if (over == hovered)
            return;

        hovered?.OnHover(false);
        hovered = over;
        hovered?.OnHover(true);
    }

    private static Widget? PressTakerAt(Vector2 point) => Around(Canvas.WidgetAt(point), static w => w.TakesPresses);

    private static Widget? Around(Widget? widget, Func<Widget, bool> takes)
    {
        // Checking the innermost widget is enough, as one is interactive only if the widgets
        // around it are too.
        if (widget is { IsInteractive: false })
            return null;

        while (widget is not null && !takes(widget))
            widget = widget.Parent as Widget;
        return widget;
    }

    private void Press(Finger down)
    {
        if (finger is not null)
            return;

        finger = down;
        pressed = PressTakerAt(down.Position);
        pressed?.OnPress(pressed.Placement.FromScreen(down.Position));
    }

    private void Drag(Finger moved)
    {
        if (moved != finger || pressed is null)
            return;

        if (!pressed.IsInteractive)
        {
            End(PressEnd.Cancelled);
            return;
        }

        if (moved.HasDragged && Around(pressed, static w => w.TakesDrags) is { } list && list != pressed)
        {
            End(PressEnd.Cancelled);
            pressed = list;
            // Pressed where the finger came down, so the list also gets the distance covered
            // before it took over.
            list.OnPress(list.Placement.FromScreen(moved.StartPosition));
        }

        pressed.OnDrag(pressed.Placement.FromScreen(moved.Position));
    }

    private void Release(Finger lifted)
    {
        if (lifted != finger)
            return;

        finger = null;
        if (pressed is null)
            return;

        // From pixels to units: at a scale of 2, a slip of 100 pixels is 50 units, within the
        // slack.
        var slip = Vector2.Distance(lifted.Position, lifted.StartPosition) / pressed.Placement.Scale.Y;
        if (lifted.WasCancelled || !pressed.IsInteractive)
            End(PressEnd.Cancelled);
        else if (!lifted.HasDragged || (slip <= ClickSlack && PressTakerAt(lifted.Position) == pressed))
            End(PressEnd.Clicked);
        else
            End(PressEnd.Lifted);
    }

    private void End(PressEnd end)
    {
        var released = pressed;
        // Cleared before the call, so that whatever OnRelease sets off finds no press in progress.
        pressed = null;
        released?.OnRelease(end);
    }

    private static void Scroll(float notches)
    {
        if (PlayerInput.Current.Pointer is { } pointer)
            Around(Canvas.WidgetAt(pointer), static w => w.TakesDrags)?.OnWheel(notches);
    }
}
