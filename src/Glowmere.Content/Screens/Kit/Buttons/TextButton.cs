/*
 * Makes a labelled button with upper-case text and the plain surface unless another is given.
 */
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Content.Screens.Kit.Buttons;

/// <summary>A button that says what it does.</summary>
public sealed class TextButton : LabelledButton
{
    public TextButton(Term text, Action? clicked = null, Surface? surface = null)
    {
        (Surface, Label.Text) = (surface ?? Theme.Plain, text.Upper);
        // Adding a null handler does nothing, so clicked may be left out.
        Clicked += clicked;
        Add(new ButtonExtensions { button = this });
    }
}
