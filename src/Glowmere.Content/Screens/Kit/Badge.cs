using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Kit;

/// <summary>A few letters on a coloured pill: a level, a count.</summary>
public sealed class Badge : Plate
{
    public Badge(Color color, string text = "") : base(color, 100)
    {
        (Height, Anchor, Padding) = (56, Anchor.Center, new Insets(18, 0));
        Label = AddChild(new Label(Theme.OnButton with { Size = 38 }, text));
    }

    public Label Label { get; }
}
