using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Kit;

/// <summary>A figure under its caption. Tiles share a <see cref="Row"/> equally, and two fit across a sheet.</summary>
public sealed class StatTile : Row
{
    public StatTile(Sprite? icon, Term caption, out Label value) : base(20)
    {
        (Grow, Height, Padding, Surface) = (1, 136, new Insets(26, 0), Theme.Well);
        value = new Label(icon is null ? Theme.Value.Centered : Theme.Value);
        if (icon is not null)
            Add(new Picture(icon) { Side = 88 });
        Add(new Column { Grow = 1, Justify = 0.5f }.With(
            new Label(Theme.Caption with { Align = value.Style.Align }, caption), value));
    }
}
