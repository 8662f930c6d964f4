using System.Globalization;

namespace Glowmere.Game.Interface.Buttons;

/// <summary>Writes the size tag of rich text.</summary>
public static class SpriteFont
{
    public static string FontSize(float size) => string.Create(CultureInfo.InvariantCulture, $"<size={size}>");
}
