using Glowmere.Content.Screens;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Text;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Tutorials.Widgets;

namespace Glowmere.Content.Tutorials;

/// <summary>
/// The assistant, her speech panel and the hand. They keep clear of the middle of the screen and of the sheets: beside
/// the column in a wide window, along the top in a narrow one.
/// </summary>
public sealed class TutorialOverlay : Widget
{
    private const float FigureHeight = 960;
    private const float SmallFigure = 0.42f;
    private const float SmallFigureRoom = 270;
    private const float Edge = 32;

    /// <summary>The least room beside the column that she and her panel can stand in.</summary>
    private const float RoomToStand = 860;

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

    private readonly AssistantFigure figure = new(FigureHeight);
    private readonly Button bubble = new() { IsQuiet = true, Surface = Paper };

    public TutorialOverlay()
    {
        var speech = new View();
        var shade = new Button { IsQuiet = true, Surface = Dusk };
        speech.With(speech.Animate(shade, Entrance.Fade), speech.Animate(bubble, Entrance.Pop));
        bubble.With(
            new Row(28) { Padding = new(36, 36, 44, 44) }.With(
                new Picture { Side = 156 }.As(out var face),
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
        this.With(new FastForwardView(), speech, figure, hand).With(new Fitting(this));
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

    private void StandBeside(float room)
    {
        figure.Anchor = bubble.Anchor = Anchor.BottomLeft;
        figure.LocalScale = Vector3.One;
        figure.Margin = new(room / 2 - 250, 0, 0, 50);
        bubble.Width = room - 2 * Edge;
        bubble.Margin = new(Edge, 0, 0, FigureHeight + 120);
    }

    private void StandAbove(float width)
    {
        var left = (width - Theme.CanvasSize.X) / 2;
        var shrink = (1 - SmallFigure) / 2;
        figure.Anchor = bubble.Anchor = Anchor.TopLeft;
        figure.LocalScale = new Vector3(SmallFigure);
        figure.Margin = new(left + Edge - shrink * figure.Width.GetValueOrDefault(), 12 - shrink * FigureHeight, 0, 0);
        bubble.Width = Theme.CanvasSize.X - SmallFigureRoom - Edge;
        bubble.Margin = new(left + SmallFigureRoom, Edge, 0, 0);
    }

    private sealed class Fitting(TutorialOverlay overlay) : ScreenWatcher
    {
        protected override void Fit()
        {
            var width = overlay.Canvas?.Size.X ?? 0;
            var room = (width - Theme.CanvasSize.X) / 2;
            if (room >= RoomToStand)
                overlay.StandBeside(MathF.Min(room, 1200));
            else
                overlay.StandAbove(width);
        }
    }
}
