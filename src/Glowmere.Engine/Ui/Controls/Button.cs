/*
 * Pointer callbacks only record hover and press in two flags and wake the nested Motion component.
 * Each step, Motion eases the swell and the light towards what the flags ask for and writes the
 * zoom; Draw then lays a white plate over the button, as strong as the light. Motion switches
 * itself off once both have settled and no breathing is left, so whatever changes its targets has
 * to enable it again.
 */
using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Engine.Ui.Controls;

/// <summary>Lights up and swells under the pointer, gives way to a press, and reports clicks.</summary>
public class Button : Widget
{
    private const float HoverZoom = 1.04f;
    private const float PressZoom = 0.95f;
    private const float Briskness = 22;
    private const float BreathsPerSecond = 0.9f;

    private static readonly Color Highlight = Color.White.WithAlpha(0.14f);

    private readonly Motion motion;
    private Surface? highlight;
    private bool hovered;
    private bool held;
    private float light;
    private float swell = 1;

    public Button(Action? clicked = null)
    {
        BlocksInput = true;
        Clicked = clicked;
        motion = Attach(new Motion(this));
    }

    public event Action? Clicked;

    /// <summary>Raised just before <see cref="Clicked"/>.</summary>
    public event Action? Clicking;

    public event Action? PointerDown;

    public event Action<PressEnd>? PointerUp;

    /// <summary>Plays at a click, before the listeners hear of it.</summary>
    public Action<Widget>? ClickAnimation { get; set; }

    /// <summary>It shows neither hover nor press: a backdrop, or a whole panel that takes taps.</summary>
    public bool IsQuiet { get; init; }

    /// <summary>By what share of its size it breathes while it <see cref="Loops"/>.</summary>
    public float LoopDepth { get; init; }

    public bool Loops
    {
        get;
        set
        {
            field = value;
            motion.Enabled = true;
        }
    }

    protected internal override bool TakesPresses => true;

    protected internal override void OnHover(bool hovered) => Feel(ref this.hovered, hovered);

    protected internal override void OnPress(Vector2 point)
    {
        Feel(ref held, true);
        PointerDown?.Invoke();
    }

    protected internal override void OnRelease(PressEnd end)
    {
        Feel(ref held, false);
        PointerUp?.Invoke(end);
        // Each kind of ending reaches PointerUp, but only a click goes further.
        if (end != PressEnd.Clicked)
            return;

        ClickAnimation?.Invoke(this);
        Clicking?.Invoke();
        Clicked?.Invoke();
    }

    protected override void Draw(Painter painter)
    {
        if (light <= 0 || Surface is null)
            return;

        // The first draw builds it, since a null highlight has no radius that could match; later
        // only a new corner radius does.
        if (highlight?.Radius != Surface.Radius)
            highlight = new Surface(Highlight, Surface.Radius);
        painter.Alpha *= light;
        painter.Plate(highlight, Area);
    }

    private void Feel(ref bool state, bool value)
    {
        // A quiet button's flags stay false, so it neither swells nor lights up, while its events
        // are still raised.
        state = value && !IsQuiet;
        motion.Enabled = true;
    }

    private sealed class Motion(Button button) : Component
    {
        protected override void OnStep()
        {
            var swell = button.held ? PressZoom : button.hovered ? HoverZoom : 1;
            var light = button.hovered && !button.held ? 1 : 0;
            var settled = MathF.Abs(swell - button.swell) < 0.001f && MathF.Abs(light - button.light) < 0.01f;
            // Exponential easing keeps the speed independent of the frame rate: a step of 1/60 s
            // covers 1 - exp(-22/60), about 31% of what is left. Once settled, a share of 1 lands
            // on the target itself.
            var share = settled ? 1 : 1 - MathF.Exp(-Briskness * Time.UnscaledDelta);
            button.swell = float.Lerp(button.swell, swell, share);
            button.light = float.Lerp(button.light, light, share);

            var depth = button.Loops ? button.LoopDepth : 0;
            // With a depth of 0.05 the zoom sways between 0.95 and 1.05 times the swell.
            button.Zoom = button.swell * (1 + depth * (float)Math.Sin(Time.Now * Math.Tau * BreathsPerSecond));
            Enabled = !settled || depth > 0;
        }
    }
}
