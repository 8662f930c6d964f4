/*
 * Centres a picture across a square button and attaches the shared button behaviour.
 */
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Content.Screens.Kit.Buttons;

/// <summary>A small square button with a mark on it.</summary>
public sealed class IconButton : Button
{
    /// <summary>
    /// The padding leaves the mark 56 by 56 units, 5 above the middle: 116 - 30 - 30 across and 116
    /// - 25 - 35 down.
    /// </summary>
    public IconButton(Sprite mark, Surface surface, Action? clicked = null) : base(clicked)
    {
        (Side, Surface, Padding) = (116, surface, new Insets(30, 25, 30, 35));
        Add(new Picture(mark));
        Add(new ButtonExtensions { button = this });
    }
}
