using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Controls;

/// <summary>A row or column that is longer than its frame. It follows a drag, coasts on, and takes the wheel.</summary>
public class ScrollList : Line
{
    private const float UnitsPerNotch = 220;
    private const float CoastSeconds = 0.22f;
    private const float Briskness = 14;
    private const float OverpullShare = 0.35f;
    private const float ThumbWidth = 10;

    private float goal;
    private float grabbedAt;
    private float velocity;

    public ScrollList(Axis axis, float gap) : base(axis, gap)
    {
        (Clips, BlocksInput) = (true, true);
        Add(new Glide(this));
    }

    /// <summary>The longest that it asks to be; with less content it is shorter.</summary>
    public float MaxLength { get; init; } = float.PositiveInfinity;

    /// <summary>Shows, in a column's right padding, which part of the list is in view.</summary>
    public Surface? Thumb { get; init; }

    /// <summary>How far the content is moved back from its start.</summary>
    public float Offset { get; private set => Relayout(ref field, value); }

    protected internal override bool TakesPresses => true;

    protected internal override bool TakesDrags => true;

    protected bool IsHeld { get; private set; }

    protected float ViewLength => Frame.Size[Along];

    protected virtual (float Least, float Most) Range =>
        (0, MathF.Max(0, ContentLength + Padding.Size[Along] - ViewLength));

    /// <summary>Glides to an offset, as far as the content reaches.</summary>
    public void ScrollTo(float offset, bool instant = false)
    {
        goal = Math.Clamp(offset, Range.Least, Range.Most);
        if (instant)
            Offset = goal;
    }

    /// <summary>
    /// Jumps to the start, or as little further as shows the whole of an item; either way the first thing in view is
    /// whole, as it is at the start.
    /// </summary>
    public void Reveal(Widget item)
    {
        Canvas?.UpdateLayout();
        var (lead, trail) = Along == 0 ? (Padding.Left, Padding.Right) : (Padding.Top, Padding.Bottom);
        var end = FromStart(item.ScreenRect.Max) + trail;
        foreach (var child in Widgets)
        {
            var offset = FromStart(child.ScreenRect.Min) - lead;
            if (child.TakesRoom && end <= offset + ViewLength)
            {
                ScrollTo(offset, instant: true);
                return;
            }
        }

        ScrollTo(end - ViewLength, instant: true);
    }

    protected internal override void OnPress(Vector2 point) =>
        (IsHeld, grabbedAt, velocity) = (true, Offset + point[Along], 0);

    protected internal override void OnDrag(Vector2 point)
    {
        var pulled = grabbedAt - point[Along];
        var offset = float.Lerp(Math.Clamp(pulled, Range.Least, Range.Most), pulled, OverpullShare);
        velocity = float.Lerp(velocity, (offset - Offset) / MathF.Max(Time.UnscaledDelta, 0.001f), 0.4f);
        Offset = offset;
    }

    protected internal override void OnRelease(PressEnd end)
    {
        IsHeld = false;
        Settle(Offset + velocity * CoastSeconds, end);
    }

    protected internal override void OnWheel(float notches) => ScrollTo(goal - notches * UnitsPerNotch);

    /// <summary>The finger has let go, and the list would coast to an offset.</summary>
    protected virtual void Settle(float offset, PressEnd end) => ScrollTo(offset);

    /// <summary>Every frame that it is shown.</summary>
    protected virtual void Advance()
    {
        if (IsHeld)
            return;

        ScrollTo(goal);
        Offset = MathF.Abs(goal - Offset) < 0.5f
            ? goal
            : float.Lerp(goal, Offset, MathF.Exp(-Briskness * Time.UnscaledDelta));
    }

    protected override Vector2 MeasureContent(float width)
    {
        var size = base.MeasureContent(width);
        size[Along] = MathF.Min(size[Along], Along == 0 ? MathF.Min(width, MaxLength) : MaxLength);
        return size;
    }

    protected override void ArrangeContent(Rect area) =>
        base.ArrangeContent(Along == 0 ? area with { X = area.X - Offset } : area with { Y = area.Y - Offset });

    protected override void Draw(Painter painter)
    {
        var most = Range.Most;
        if (Thumb is null || most <= 0)
            return;

        var length = ViewLength * ViewLength / (ViewLength + most);
        var top = (ViewLength - length) * Math.Clamp(Offset / most, 0, 1);
        painter.Plate(Thumb, new Rect(Frame.Width - (Padding.Right + ThumbWidth) / 2, top, ThumbWidth, length));
    }

    /// <summary>How far a point on the screen lies from the start of the content, along the list.</summary>
    private float FromStart(Vector2 point) => ((point - ScreenRect.Min) / Placement.Scale)[Along] + Offset;

    private sealed class Glide(ScrollList list) : Component
    {
        protected override void OnStep()
        {
            list.Canvas?.UpdateLayout();
            list.Advance();
        }
    }
}
