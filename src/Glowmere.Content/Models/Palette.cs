/*
 * Keeps the shared colours as constants in one place, so that changing one recolours whatever is
 * painted with it. Models take them as they are or derive lighter and darker tones with Shade, as
 * the plant does with Leaf.
 */
namespace Glowmere.Content.Models;

/// <summary>The colours that the whole club shares. A room or a city adds its own.</summary>
public static class Palette
{
    /// <summary>
    /// Written as red, green and blue, two hexadecimal digits each: ff, 3e, a5.
    /// </summary>
    public static readonly Color Magenta = Color.Hex(0xff3ea5);
    public static readonly Color Cyan = Color.Hex(0x2de2ff);
    public static readonly Color Amber = Color.Hex(0xffb02e);
    public static readonly Color Violet = Color.Hex(0x9b5cff);
    public static readonly Color Lime = Color.Hex(0x7dff6a);
    public static readonly Color Red = Color.Hex(0xff4557);
    public static readonly Color Gold = Color.Hex(0xffc83d);
    public static readonly Color WarmLight = Color.Hex(0xffd9a0);

    /// <summary>
    /// Night, Ink, Slate, Steel and Chrome run from dark to light.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x14102e);
    public static readonly Color Ink = Color.Hex(0x221c3d);
    public static readonly Color Slate = Color.Hex(0x474468);
    public static readonly Color Steel = Color.Hex(0x9aa0c3);
    public static readonly Color Chrome = Color.Hex(0xdde3f7);
    public static readonly Color Cream = Color.Hex(0xfff1dc);
    public static readonly Color Wood = Color.Hex(0xb9743f);
    public static readonly Color DarkWood = Color.Hex(0x6b3a2c);
    public static readonly Color Velvet = Color.Hex(0xc22452);
    public static readonly Color Leaf = Color.Hex(0x35b56f);
}
