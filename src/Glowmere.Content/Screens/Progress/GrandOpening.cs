/*
 * Plays the move to a new city: a curtain closes, the city's postcard stands for a moment and
 * leaves upwards, and the curtain opens. Stagehand calls Advance late in each frame with unscaled
 * time. Advance works from two things: whether the cue view is showing, and how long ago Splash
 * was last on. The constructor ties the cue to the GRAND_OPENING_1 node, while Splash and the
 * cannons are worked from outside.
 */
using Glowmere.Content.Screens.Kit;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using static Glowmere.Game.Interface.UiEventConstants;

namespace Glowmere.Content.Screens.Progress;

/// <summary>A move as the player sees it: a curtain, the new city's postcard, and confetti as it opens.</summary>
public sealed class GrandOpening : Widget
{
    private const float CloseSeconds = 0.28f;

    /// <summary>A city loads in a blink, so its postcard stays a while longer than the splash.</summary>
    private const float HoldSeconds = 1.4f;

    private const float PostcardLeaveSeconds = 0.35f;
    private const float OpenSeconds = 1;
    private const float SwellPerSecond = 0.04f;
    private const float WidestPostcard = 1400;
    private const float Border = 32;

    private static readonly Surface Cardboard = new(Color.Hex(0xfff4dc), 36)
    {
        Shadow = Color.Hex(0x14021a).WithAlpha(0.7f),
        ShadowBlur = 30,
        ShadowDrop = 18,
    };

    private readonly PrestigeData cities;
    private readonly View cue = new();
    private readonly Curtain curtain = new();
    private readonly View postcard = new() { Anchor = Anchor.Center };
    private readonly Picture picture = new() { CropRadius = 20 };
    private readonly Label name = new(Theme.Value.Centered.In(Theme.Ink) with { Size = 104 });
    private readonly Label motto = new(Theme.Body.Centered.In(Color.Hex(0x6b4f8f))) { Wraps = true };

    private readonly Burst[] cannons =
    [
        Confetti.Cannon(new Anchor(0.1f, 1), lean: 20, count: 150),
        Confetti.Cannon(new Anchor(0.9f, 1), lean: -20, count: 150),
        Confetti.Cannon(new Anchor(0.5f, 1), lean: 0, count: 220),
    ];

    /// <summary>
    /// Seconds since the splash was last on. Infinity stands for never: it is not below
    /// HoldSeconds, so the curtain starts open, and adding a frame's time leaves it infinite.
    /// </summary>
    private float sinceSplash = float.PositiveInfinity;

    public GrandOpening(InterfaceBuilder ui)
    {
        cities = ui.Assets.Prestige;
        // The cue has no content of its own. It serves as a signal, since Advance reads from its
        // hidden state whether the flow is at this node.
        ui.Interrupt(GRAND_OPENING_1, new FlowNode(GRAND_OPENING_1, cue) { TakesBack = false });
        ui.Graph.OnAnyNode(GRAND_OPENING_2, ui.Idle);

        // A picture that is turned has stairs along its edges, which this mount covers.
        var mount = new Surface(Cardboard.Top.WithAlpha(0), 28) { Rim = Cardboard.Top, RimWidth = 14, RimFade = 1 };
        picture.Add(new Widget { Margin = -8, Surface = mount });
        postcard.Add(new Column(50)
        {
            new Label(Theme.Neon(124), new Term("Cities_GrandOpening")),
            new Column(10) { Surface = Cardboard, Padding = Border }.With(picture, name, motto),
        });
        postcard.LocalEuler = new Vector3(0, 0, -2.5f);
        this.With(curtain, Splash).With(cannons).With(postcard).With(new Fitting(this)).With(new Stagehand(this));
    }

    /// <summary>Switched on while the scenes change.</summary>
    public Widget Splash { get; } = new() { ActiveSelf = false };

    /// <summary>Each fires one cannon of confetti.</summary>
    public IReadOnlyList<Action> Cannons => [.. cannons.Select(cannon => (Action)cannon.Play)];

    private void Advance(float seconds)
    {
        // The clock stays at 0 while the splash is on, and the postcard is filled again each
        // frame, so it shows whichever city is current when the splash goes off.
        sinceSplash = Splash.ActiveSelf ? 0 : sinceSplash + seconds;
        if (Splash.ActiveSelf)
            ShowPostcard(cities.CurrentCity);

        // Blocking input doubles as the wish for a closed curtain, so the player can't press
        // anything until it begins to open.
        curtain.BlocksInput = !cue.IsHidingOrHidden || sinceSplash < HoldSeconds;
        // A share of the curtain's way per second: about 3.57 when closing and -1 when opening. A
        // frame of 0.02 seconds thus closes it by about 0.07 or opens it by 0.02, from wherever it
        // stands.
        var pace = curtain.BlocksInput ? 1 / CloseSeconds : -1 / OpenSeconds;
        curtain.Closed = Math.Clamp(curtain.Closed + pace * seconds, 0, 1);

        // Stays 0 until 1.4 seconds, is 0.5 at 1.575 and reaches 1 at 1.75. Clamp returns the
        // bound itself, so the exact comparison with 1 holds.
        var gone = Math.Clamp((sinceSplash - HoldSeconds) / PostcardLeaveSeconds, 0, 1);
        if (gone == 1)
            postcard.Hide(instant: true);
        postcard.LocalScale = new Vector3(1 + SwellPerSecond * MathF.Min(sinceSplash, HoldSeconds));
        postcard.LocalPosition = new Vector3(0, -Frame.Height * Ease.InQuad.At(gone), 0);
    }

    /// <summary>
    /// Sets the curtain fully closed outright, so it is shut behind the postcard even if the
    /// closing was cut short.
    /// </summary>
    private void ShowPostcard(PrestigeData.PrestigeCityData city)
    {
        (picture.Sprite, name.Text, motto.Text, curtain.Closed) = (city.Icon, city.Name, city.Description, 1);
        postcard.Show(instant: true);
    }

    private sealed class Fitting(GrandOpening show) : ScreenWatcher
    {
        protected override void Fit()
        {
            // On a canvas 1080 wide the postcard gets 1080 - 128 = 952, and the picture (952 - 64)
            // * 9 / 16 = 499.5 in height. From a width of 1528 on, the limit of 1400 holds.
            show.postcard.Width = MathF.Min(WidestPostcard, (show.Canvas?.Size.X ?? 0) - 4 * Border);
            show.picture.Height = (show.postcard.Width - 2 * Border) * 9 / 16;
        }
    }

    private sealed class Stagehand(GrandOpening show) : Component
    {
        // Late, so that the postcard is up in the very frame that stays on screen while the city is built.
        protected override void OnLateStep() => show.Advance(Time.UnscaledDelta);
    }
}
