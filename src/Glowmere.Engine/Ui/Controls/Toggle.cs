/*
 * Its own click handler flips IsOn, whose setter swaps the surface and raises Changed, whether a
 * click or other code set it. The knob follows separately: Slide moves it a little each step
 * towards the current state, and Draw reads how far it has come.
 */
using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Controls;

/// <summary>A switch whose knob slides to the right when it is on.</summary>
public class Toggle : Button
{
    private const float KnobInset = 8;
    private const float SlideSeconds = 0.12f;

    private readonly Surface off;
    private readonly Surface on;
    private readonly Surface knob;
    private float slid;

    public Toggle(Surface off, Surface on, Surface knob)
    {
        (this.off, this.on, this.knob) = (off, on, knob);
        Surface = off;
        // Subscribed before anyone else can be, so other Clicked listeners already see the new
        // value.
        Clicked += () => IsOn = !IsOn;
        Add(new Slide(this));
    }

    public event Action<bool>? Changed;

    /// <summary>Setting the value that it already has raises nothing.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            Surface = value ? on : off;
            Changed?.Invoke(value);
        }
    }

    protected override void Draw(Painter painter)
    {
        var side = Frame.Height - 2 * KnobInset;
        painter.Plate(knob, new Rect(KnobInset + (Frame.Width - Frame.Height) * slid, KnobInset, side, side));
        // Comes last because the base lowers the painter's Alpha for its highlight, which would
        // fade the knob too.
        base.Draw(painter);
    }

    private sealed class Slide(Toggle toggle) : Component
    {
        protected override void OnStep() =>
            toggle.slid = Math.Clamp(toggle.slid + (toggle.IsOn ? 1 : -1) * Time.UnscaledDelta / SlideSeconds, 0, 1);
    }
}
