using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Kit;

/// <summary>
/// Something to buy: its icon, a title with a figure beside it, whatever is added below them, and a button.
/// </summary>
public sealed class UpgradeRow : Card
{
    private readonly Column texts = new(8) { Grow = 1, Justify = 0.5f };

    public UpgradeRow(Sprite? icon = null, Term? title = null, bool repeats = true, Surface? lit = null)
    {
        Height = 214;
        Icon = new IconTile(icon);
        Title = new Label(Theme.Heading, title?.Text ?? "") { Grow = 1 };
        Value = new Label(Theme.Heading.In(Theme.Ice));
        Button = new BuyButton(repeats, lit);
        this.With(Icon, texts.With(new Row(12) { Title, Value }), Button);
    }

    public IconTile Icon { get; }

    public Label Title { get; }

    public Label Value { get; }

    public BuyButton Button { get; }

    /// <summary>Stacks a widget under the title.</summary>
    public void Add(Widget detail) => texts.Add(detail);
}
