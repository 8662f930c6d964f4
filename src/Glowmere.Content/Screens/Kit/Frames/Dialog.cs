using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Kit.Frames;

/// <summary>A pop-up in the middle of the screen, crowned by a large icon. A click beside it does nothing.</summary>
public class Dialog : View
{
    private const float IconSide = 300;

    private readonly Column body = new(32) { Padding = new(56, IconSide / 2 + 24, 56, 56) };

    public Dialog(Sprite? icon = null, Term? title = null)
    {
        Icon = new Picture(icon)
        {
            Side = IconSide,
            Padding = 34,
            Surface = Theme.Emblem with { Radius = IconSide, ShadowBlur = 34, RimWidth = 6 },
            Anchor = Anchor.Top,
            Margin = new(0, -IconSide / 2, 0, 0),
        };
        Title = body.AddChild(new Label(Theme.Title.Centered with { Size = 76 }, title?.Text ?? ""));
        CloseButton = new IconButton(new Sprite("close"), Theme.Dismiss, () => Close());
        (CloseButton.Anchor, CloseButton.Margin) = (Anchor.TopRight, 28);
        Plate = new Widget
        {
            Surface = Theme.Sheet,
            BlocksInput = true,
            Anchor = Anchor.AcrossMiddle,
            Margin = new(40, IconSide / 2, 40, 0),
        };
        this.With(
            Animate(new Backdrop(), Entrance.Fade),
            new ScreenColumn().Featuring(Animate(Plate.With(body, Icon, CloseButton), Entrance.Pop)));
    }

    public Picture Icon { get; }

    public Label Title { get; }

    public Button CloseButton { get; }

    /// <summary>The pop-up itself, for what is pinned to it rather than stacked in it.</summary>
    public Widget Plate { get; }

    /// <summary>What the close button does.</summary>
    public Action Close { get; set; } = ViewFlow.Back;

    /// <summary>Stacks a widget under the ones before.</summary>
    public void Add(Widget row) => body.Add(row);
}
