using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Kit.Frames;

/// <summary>
/// A panel that slides up over the blurred club: a head with icon, title and close button, then its rows.
/// </summary>
public class Sheet : View
{
    public const float Inset = 32;

    private readonly Column body = new(Theme.Gap) { Padding = Inset };
    private readonly Row titleLine = new(16);

    /// <summary>Leave the icon and the texts out where the panel sets them.</summary>
    public Sheet(Sprite? icon = null, Term? title = null, Term? subtitle = null, Backdrop? backdrop = null)
    {
        Icon = new Picture(icon) { Side = 164, Padding = 14, Surface = Theme.Emblem };
        Title = new Label(Theme.Title, title?.Text ?? "") { Grow = 1 };
        Subtitle = new Label(Theme.Caption, subtitle?.Text ?? "")
        {
            Wraps = true,
            ActiveSelf = title is null || subtitle is not null,
        };
        CloseButton = new IconButton(new Sprite("close"), Theme.Dismiss, () => Close());
        backdrop = Animate(backdrop ?? new Backdrop(), Entrance.Fade);
        backdrop.Clicked += () => Close();
        Plate = new Widget
        {
            Surface = Theme.Sheet,
            BlocksInput = true,
            Anchor = Anchor.AcrossBottom,
            Margin = new(24, 36),
        };
        titleLine.Add(Title);
        body.Add(new Row(28) { Height = 180, Margin = new(0, 0, 0, 8) }.With(
            Icon, new Column { Grow = 1, Justify = 0.5f }.With(titleLine, Subtitle), CloseButton));
        Animate(Plate.With(body), Entrance.FromBelow);

        // A sheet that leaves the club sharp has something on show above it, and stays out of its way.
        this.With(backdrop, backdrop.Blurs ? new ScreenColumn().Featuring(Plate) : new ScreenColumn { Plate });
    }

    public Picture Icon { get; }

    public Label Title { get; }

    public Label Subtitle { get; }

    public Button CloseButton { get; }

    /// <summary>The sheet itself, for what is pinned to it rather than stacked in it.</summary>
    public Widget Plate { get; }

    /// <summary>What the close button and a click beside the sheet do.</summary>
    public Action Close { get; set; } = ViewFlow.Back;

    /// <summary>Sets a figure beside the title, and hands it back.</summary>
    public T AddToHead<T>(T figure) where T : Widget => titleLine.AddChild(figure);

    /// <summary>Stacks a widget under the ones before.</summary>
    public void Add(Widget row) => body.Add(row);
}
