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
        Sparks = AddChild(new Burst(new Sprite("sparkle"), Theme.Money, Theme.Bright, Theme.Ice));
    }

    public AnimatedButtonSetup Look { get; }

    public Burst Sparks { get; }

    public void Bind(Action buy)
    {
        if (hold is null)
            Clicked += buy;
        else
            hold.onHold += buy;
    }
}
