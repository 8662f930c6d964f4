using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Content.Screens.Kit.Buttons;

/// <summary>A button of the heads-up display: a large icon, a word across its foot, and a dot for news.</summary>
public sealed class DisplayButton : Button
{
    public const float UsualSide = 180;

    public DisplayButton(Sprite? icon, Term? caption, Action? clicked = null) : base(clicked)
    {
        (Side, Surface) = (UsualSide, Theme.Glass);
        Icon = AddChild(new Picture(icon) { Padding = caption is null ? 26 : new Insets(24, 14, 24, 34) });
        Caption = AddChild(
            new Label(Theme.OverClub, caption?.Text ?? "") { Anchor = Anchor.AcrossBottom, Margin = new(-4, -8) });
        Dot = AddChild(new Plate(Theme.Bad, 100)
        {
            Side = 64,
            Padding = 12,
            Anchor = Anchor.TopRight,
            Margin = -14,
            ActiveSelf = false,
        });
        Dot.Add(new Picture(new Sprite("exclamation")));
        Add(new ButtonExtensions { button = this });
    }

    public Picture Icon { get; }

    public Label Caption { get; }

    /// <summary>Switched off at first.</summary>
    public Widget Dot { get; }
}
