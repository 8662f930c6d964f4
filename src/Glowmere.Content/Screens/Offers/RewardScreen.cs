/*
 * Builds the reward pop-up and returns the PanelReward that drives it, for other screens to pass
 * their rewards to. The view holds the content and a Fanfare component, which shows the blurred
 * backdrop and fires the confetti each time it is enabled. The backdrop is a nested view that has
 * to be shown and hidden separately: Fanfare does the first, the Leaving handler the second.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface;
using Glowmere.Game.Offers.Rewards;

namespace Glowmere.Content.Screens.Offers;

/// <summary>A reward in the spotlight: its name in neon, its icon in turning rays, and confetti.</summary>
public static class RewardScreen
{
    public static PanelReward AddTo(InterfaceBuilder ui)
    {
        var confetti = new Burst(new Sprite("sparkle"), Palette.Magenta, Palette.Cyan, Palette.Gold, Color.White)
        {
            Count = 46,
            Speed = 2400,
            Seconds = 1.5f,
            ParticleSize = 76,
        };
        var content = new Column(36) { Anchor = Anchor.AcrossMiddle, Padding = new(60, 0) }.With(
            new Label(Theme.Neon(136)) { Wraps = true }.As(out var title),
            new Widget { Height = 640 }.With(new Sunburst(1000), new Picture { Side = 460 }.As(out var icon), confetti),
            new Label(Theme.Title.Centered with { Size = 72 })
            {
                Wraps = true,
                Anchor = Anchor.Center,
                Padding = new(56, 36),
                Surface = Theme.Glass,
            }.As(out var description),
            new BuyButton { Width = 520, IsLarge = true, Margin = new(0, 30, 0, 0) }.As(out var close));
        close.Label.Text = new Term("Reward_Close").Upper;

        // The blur is a view of its own, so that it does not blink between two rewards as the pop-up starts afresh.
        var blur = new View(Entrance.Fade) { new Backdrop().As(out var backdrop) };
        var view = new View { new Fanfare(blur, confetti), blur };
        view.Add(new ScreenColumn { view.Animate(content, Entrance.Pop) });
        // The counterpart of blur.Show in Fanfare. Without it the nested view would not be told to
        // hide along with the pop-up.
        view.Leaving += () => blur.Hide();
        ui.Interrupt(
            UiEventConstants.REWARD_WINDOWS_SHOW,
            new FlowNode("Reward", view) { IsRemembered = false, TakesBack = false, ClosedBy = PanelReward.HideEvent });

        // Attached to the canvas and not to the view, so the panel stands outside the pop-up that
        // it is given to control.
        var panel = ui.Canvas.Attach(new PanelReward
        {
            title = title,
            description = description,
            icon = icon,
            view = view,
            closeButton = close.Look,
        });
        // The button and a click on the backdrop end in the same Close, so neither can skip what
        // the panel does on closing.
        close.Bind(panel.Close);
        backdrop.Clicked += panel.Close;
        return panel;
    }

    private sealed class Fanfare(View blur, Burst confetti) : Component
    {
        /// <summary>
        /// Runs on every enabling, not once at construction, so a second reward gets its own
        /// confetti. The paper waits 0.1 seconds after the blur is told to show.
        /// </summary>
        protected override void OnEnabled()
        {
            blur.Show();
            After(0.1f, confetti.Play);
        }
    }
}
