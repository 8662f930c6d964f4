/*
 * Press, drag and wheel all end in Move, which sets Value and raises Changed if it differs; Draw
 * works out the rail, fill and knob from Value afresh each time.
 */
using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Controls;

/// <summary>A value from 0 to 1 that follows the pointer. The knob is as large as the widget is high.</summary>
public class Slider : Widget
{
    private const float TrackShare = 0.4f;

    private readonly Surface track;
    private readonly Surface fill;
    private readonly Surface knob;

    public Slider(Surface track, Surface fill, Surface knob)
    {
        (this.track, this.fill, this.knob) = (track, fill, knob);
        BlocksInput = true;
    }

    /// <summary>Raised when the player moves it, not when the game sets it.</summary>
    public event Action<float>? Changed;

    public float Value
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    protected internal override bool TakesPresses => true;

    protected internal override bool TakesDrags => true;

    private float Travel => Frame.Width - Frame.Height;

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    /// <summary>
    /// Half the height is taken off so that the knob's middle sits under the pointer: in a 300 by
    /// 40 frame Travel is 260, and x = 150 gives 130 / 260 = 0.5.
    /// </summary>
    protected internal override void OnDrag(Vector2 point) => Move((point.X - Frame.Height / 2) / Travel);

    protected internal override void OnWheel(float notches) => Move(Value + notches / 20);

    protected override void Draw(Painter painter)
    {
        var rail = new Rect(0, Frame.Height * (1 - TrackShare) / 2, Frame.Width, Frame.Height * TrackShare);
        painter.Plate(track, rail);
        // The fill ends under the knob's middle, so at 0 it still reaches half a knob's width.
        painter.Plate(fill, rail, (Travel * Value + Frame.Height / 2) / Frame.Width);
        painter.Plate(knob, new Rect(Travel * Value, 0, Frame.Height, Frame.Height));
    }

    private void Move(float to)
    {
        var before = Value;
        Value = to;
        // Compared after the setter has clamped, so dragging on past either end raises nothing.
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
