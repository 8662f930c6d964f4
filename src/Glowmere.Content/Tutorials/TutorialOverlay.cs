using Glowmere.Content.Screens;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Text;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Display;
using Glowmere.Game.Tutorials.Widgets;

namespace Glowmere.Content.Tutorials;

/// <summary>
/// The assistant, her speech panel and the hand. They keep clear of the middle of the screen and of the sheets: beside
/// the column in a wide window; in a narrow one along the bottom, or under the purse while a sheet is open.
/// </summary>
public sealed class TutorialOverlay : Widget
{
    public const float UnderPurse = 224;

    private const float FigureHeight = 960;
    private const float SmallFigure = 0.56f;
    private const float SmallFigureRoom = 330;
    private const float Edge = 32;
    private const float WidestRoom = 1200;
    private const float AboveMenu = 230;

    /// <summary>The step aside, from the left and the bottom, that leaves the offers and the quest in sight.</summary>
    private static readonly Vector2 ClearOfButtons = new(210, 150);

    private static readonly TextStyle Speech = new(54, Color.Hex(0x2a1a5e), Bold: true) { LineHeight = 1.2f };

    /// <summary>Only just there: what she talks about has to stay in plain sight.</summary>
    private static readonly Surface Dusk = new(Color.Clear, Color.Black.WithAlpha(0.35f), 0);

    private static readonly Surface Paper = new(Color.Hex(0xffffff), Color.Hex(0xe9defe), 56)
    {
        Rim = Color.Hex(0xff8acb),
        RimWidth = 6,
        Shadow = Color.Black.WithAlpha(0.55f),
        ShadowBlur = 18,
        ShadowDrop = 8,
    };

    private readonly AssistantFigure figure = new(FigureHeight) { Anchor = Anchor.BottomLeft };
    private readonly View speech = new();
    private readonly Button bubble = new() { IsQuiet = true, Surface = Paper };

    public TutorialOverlay()
    {
        var shade = new Button { IsQuiet = true, Surface = Dusk };
        speech.With(speech.Animate(shade, Entrance.Fade), speech.Animate(bubble, Entrance.Pop));
        bubble.With(
            new Row(28) { Padding = new(36, 36, 44, 44) }.With(
                new Picture { Side = 140 }.As(out var face),
                new Label(Speech) { Wraps = true, Grow = 1 }.As(out var text)),
            Tag("arrow-right").As(out var next),
            Tag("fast-forward").As(out var skip));

        var panel = Attach(new TutorialInfoPanel
        {
            view = speech,
            infoText = text,
            face = face,
            faces = [.. Enumerable.Range(0, 6).Select(id => new Sprite($"face-{id}"))],
            backgroundImage = shade,
            closeButtonView = next,
            skipButtonView = skip,
        });
        panel.FaceShown += figure.ShowFace;
        shade.Clicked += panel.Tap;
        bubble.Clicked += panel.Tap;

        var hand = new HandFigure();
        hand.Add(new TutorialHand { image = hand.Image, animator = hand.Animator, content = hand });
        figure.Add(new Assistant { animator = figure.Animator });
        this.With(new FastForwardView(), speech, figure, hand).With(new Placing(this));
    }

    /// <summary>A small key on the panel's lower corner.</summary>
    private static View Tag(string icon) =>
        new View(Entrance.Pop) { Anchor = Anchor.BottomRight, Margin = new(0, 0, 36, -44), Side = 92 }
            .With(new Picture(new Sprite(icon))
            {
                Surface = Theme.CanBuy,
                Padding = new(20, 16, 20, 24),
                BlocksInput = true,
            });

    private void StandBeside(float room, Vector2 clear)
    {
        Stand(1, new Vector2(room / 2 - 250 + clear.X, 50 + clear.Y));
        (bubble.Anchor, bubble.Width) = (Anchor.BottomLeft, room - 2 * Edge);
        bubble.Margin = new(Edge + clear.X, 0, 0, FigureHeight + 120 + clear.Y);
    }

    private void StandBelow(float left, float bottom)
    {
        Stand(SmallFigure, new Vector2(left + Edge, bottom));
        var taken = figure.ActiveSelf ? SmallFigureRoom : Edge;
        (bubble.Anchor, bubble.Width) = (Anchor.BottomLeft, Theme.CanvasSize.X - taken - Edge);
        bubble.Margin = new(left + taken, 0, 0, bottom + 70);
    }

    /// <summary>Over a sheet there is no floor for her, and the panel's portrait has to do.</summary>
    private void SpeakFromAbove(float left)
    {
        figure.Alpha = 0;
        (bubble.Anchor, bubble.Width) = (Anchor.TopLeft, Theme.CanvasSize.X - 2 * Edge);
        bubble.Margin = new(left + Edge, UnderPurse, 0, 0);
    }

    /// <param name="corner">How far she stands from the left and from the bottom.</param>
    private void Stand(float scale, Vector2 corner)
    {
        var shrunk = new Vector2(figure.Width.GetValueOrDefault(), FigureHeight) * (1 - scale) / 2;
        (figure.Alpha, figure.LocalScale) = (1, new Vector3(scale));
        figure.Margin = new(corner.X - shrunk.X, 0, 0, corner.Y - shrunk.Y);
    }

    private sealed class Placing(TutorialOverlay overlay) : Component
    {
        protected override void OnLateStep()
        {
            // A panel on its way out stays where it was.
            if (!overlay.figure.ActiveSelf && overlay.speech.IsHidingOrHidden)
                return;

            var width = overlay.Canvas?.Size.X ?? 0;
            var left = (width - Theme.CanvasSize.X) / 2;
            var atRest = UiEventConstants.Current.UIClosed;
            var amongButtons = atRest && HudContent.Current.IsLive;
            if (ScreenColumn.IsWide(overlay.Canvas))
            {
                var room = (width - Theme.CanvasSize.X * ScreenColumn.Enlargement) / 2;
                overlay.StandBeside(MathF.Min(room, WidestRoom), amongButtons ? ClearOfButtons : default);
            }
            else if (atRest)
            {
                overlay.StandBelow(left, amongButtons ? AboveMenu : Edge);
            }
            else
            {
                overlay.SpeakFromAbove(left);
            }
        }
    }
}
