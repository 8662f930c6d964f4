using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Content.Screens.Kit.Buttons;

/// <summary>A button with a price on it, lit while the player can pay.</summary>
public sealed class BuyButton : LabelledButton
{
    private readonly FixedButton? hold;

    /// <summary>
    /// One that <paramref name="repeats"/> acts on the press, and again ever faster while it is held.
    /// </summary>
    public BuyButton(bool repeats = false, Surface? lit = null)
    {
        Width = 280;
        if (repeats)
            hold = Attach(new FixedButton
            {
                button = this,
                intervalCurve = held => MathF.Max(0.2f, 1.8f - 0.9f * held),
            });
        Look = Attach(new AnimatedButtonSetup
        {
            active = lit ?? Theme.CanBuy,
            inactive = Theme.CannotBuy,
            button = this,
            fixedButton = hold,
            changeClickAnims = !repeats,
        });
        if (!repeats)
            Add(new ButtonExtensions
            {
                button = this,
                animatedButton = Look,
                buttonType = ButtonExtensions.ButtonType.Animated,
            });
        HandPoint = AddChild(new Widget { Side = 0, IgnoresLayout = true, Span = new Rect(0.95f, 0.9f, 0, 0) });
        Sparks = AddAbove(new Burst(new Sprite("sparkle"), Theme.Money, Theme.Bright, Theme.Ice) { Cone = (0, 55) });
    }

    public AnimatedButtonSetup Look { get; }

    public Burst Sparks { get; }

    /// <summary>
    /// Where the lessons' hand touches the button: in its lower corner, so that the hand, which reaches down to the
    /// right from its finger tip, leaves the price in sight.
    /// </summary>
    public Widget HandPoint { get; }

    /// <summary>Where the finger tip rests instead, in shares of the button's size: higher, if low on screen.</summary>
    public Vector2 HandSpot
    {
        init => HandPoint.Span = new Rect(value.X, value.Y, 0, 0);
    }

    /// <summary>Lets a burst rise from the top edge, leaving the price in sight while the button is held.</summary>
    public Burst AddAbove(Burst burst)
    {
        (burst.Anchor, burst.Height) = (Anchor.Top, 0);
        return AddChild(burst);
    }

    public void Bind(Action buy)
    {
        if (hold is null)
            Clicked += buy;
        else
            hold.onHold += buy;
    }
}
