using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Kit.Buttons;

/// <summary>The shape that all buttons with words on them share.</summary>
public abstract class LabelledButton : Button
{
    protected LabelledButton()
    {
        (Height, Padding) = (150, new Insets(18, 6, 18, 14));
        Label = AddChild(new Label(Theme.OnButton));
    }

    public Label Label { get; }

    /// <summary>Larger letters, for a screen's main button with one line on it.</summary>
    public bool IsLarge
    {
        init => Label.Style = value ? Theme.OnLargeButton : Theme.OnButton;
    }
}
