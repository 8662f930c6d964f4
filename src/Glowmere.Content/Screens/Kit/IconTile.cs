using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Content.Screens.Kit;

/// <summary>A card's icon in its well.</summary>
public sealed class IconTile : Picture
{
    private const float Inset = 14;

    public IconTile(Sprite? icon = null, float side = 150) : base(icon) =>
        (Side, Padding, Surface) = (side, Inset, Theme.Well);

    /// <summary>Pins a badge to the tile, by default on its lower edge.</summary>
    public Badge AddBadge(Color color, Anchor? at = null) =>
        AddChild(new Badge(color) { Anchor = at ?? Anchor.Bottom, Margin = -Inset - 12 });
}
