using Glowmere.Content.Models;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Text;

namespace Glowmere.Content.Screens;

/// <summary>
/// The colours, letters and plates of every screen. A unit is 3/8 of a pixel at 720p, so all is large.
/// </summary>
public static class Theme
{
    public const float Gap = 18;

    public static readonly Vector2 CanvasSize = new(1080, 1920);

    public static readonly Color Bright = Color.Hex(0xffffff);
    public static readonly Color Soft = Color.Hex(0xc9c0f5);
    public static readonly Color Faint = Color.Hex(0x8f86c2);
    public static readonly Color Money = Color.Hex(0xffd75e);
    public static readonly Color Gems = Color.Hex(0xf59bff);
    public static readonly Color Ice = Color.Hex(0x6fe9ff);
    public static readonly Color Good = Color.Hex(0x22b861);
    public static readonly Color Warning = Color.Hex(0xe8930c);
    public static readonly Color Bad = Color.Hex(0xf0435f);
    public static readonly Color Violet = Color.Hex(0x8657ff);

    /// <summary>For writing on paper.</summary>
    public static readonly Color Ink = Color.Hex(0x2c1a5e);

    /// <summary>What lies over the blurred club.</summary>
    public static readonly Color Veil = Color.Hex(0x4a3aa8).WithAlpha(0.5f);

    private static readonly Color Shade = Color.Hex(0x06031a);
    private static readonly Color Light = Color.Hex(0xc5b2ff);

    /// <summary>The game's name, and a pop-up's great news.</summary>
    public static TextStyle Neon(float size) => new(size, Color.Hex(0xfff0fa), Bold: true)
    {
        Align = 0.5f,
        Outline = Palette.Magenta,
        OutlineWidth = 0.035f,
        Glow = Palette.Magenta,
    };

    public static TextStyle Title { get; } = new(66, Bright, Bold: true) { Shadow = Shade.WithAlpha(0.6f) };

    public static TextStyle Heading { get; } = new(44, Bright, Bold: true);

    /// <summary>A figure that the player looks for.</summary>
    public static TextStyle Value { get; } = new(50, Bright, Bold: true);

    public static TextStyle Body { get; } = new(42, Soft, Bold: true) { LineHeight = 1.28f };

    /// <summary>The smallest letters that we use.</summary>
    public static TextStyle Caption { get; } = new(35, Soft, Bold: true) { LineHeight = 1.16f };

    public static TextStyle OnButton { get; } =
        new(46, Bright, Bold: true) { Align = 0.5f, LineHeight = 1.12f, Shadow = Shade.WithAlpha(0.45f) };

    public static TextStyle OnLargeButton { get; } = OnButton with { Size = 56 };

    /// <summary>Letters with nothing but the club behind them.</summary>
    public static TextStyle OverClub { get; } =
        new(36, Bright, Bold: true) { Align = 0.5f, Outline = Color.Hex(0x140c38), OutlineWidth = 0.15f };

    public static Surface Sheet { get; } = new(Color.Hex(0x2f2170), Color.Hex(0x181040), 64)
    {
        Rim = Light.WithAlpha(0.6f),
        RimWidth = 4,
        Shadow = Shade.WithAlpha(0.7f),
        ShadowBlur = 26,
        ShadowDrop = 10,
    };

    /// <summary>Raised on a sheet: something to act on.</summary>
    public static Surface Card { get; } = new(Color.Hex(0x433390), Color.Hex(0x35287a), 40)
    {
        Rim = Light.WithAlpha(0.25f),
        Lip = Color.Hex(0x150d3a),
        LipHeight = 6,
    };

    /// <summary>Sunk into a sheet or a card: something to read.</summary>
    public static Surface Well { get; } = new(Shade.WithAlpha(0.5f), Shade.WithAlpha(0.32f), 34);

    /// <summary>Floats over the club.</summary>
    public static Surface Glass { get; } = new(Color.Hex(0x33247a), Color.Hex(0x1a1147), 48)
    {
        Rim = Light.WithAlpha(0.6f),
        RimWidth = 4,
        Shadow = Shade.WithAlpha(0.55f),
        ShadowBlur = 8,
        ShadowDrop = 6,
    };

    /// <summary>Dark enough for coloured letters over the club.</summary>
    public static Surface Tag { get; } = new(Shade.WithAlpha(0.9f), 24);

    /// <summary>The lit tile behind a sheet's own icon.</summary>
    public static Surface Emblem { get; } = new(Color.Hex(0xb544d8), Color.Hex(0x5a2fd0), 44)
    {
        Rim = Bright.WithAlpha(0.5f),
        Shadow = Palette.Magenta.WithAlpha(0.45f),
        ShadowBlur = 16,
    };

    public static Surface CanBuy { get; } = Key(0x3fd673, 0x14a050, 0x0a6534);

    public static Surface CannotBuy { get; } = Key(0x655e92, 0x514a7c, 0x2b2650);

    /// <summary>A button that spends nothing.</summary>
    public static Surface Plain { get; } = Key(0x9a6bff, 0x6a3fe6, 0x3a1f96);

    public static Surface Dismiss { get; } = Key(0xff6696, 0xe02f6b, 0x8a1442);

    /// <summary>A button that spends gems.</summary>
    public static Surface Jewel { get; } = Key(0x2fb6ee, 0x1379d6, 0x0b4690);

    public static Surface Track { get; } = new(Shade.WithAlpha(0.7f), Shade.WithAlpha(0.5f), 100);

    public static Surface GoldFill { get; } = Fill(0xffe27a, 0xffa41f);

    public static Surface CyanFill { get; } = Fill(0x7df2ff, 0x1fb4f0);

    public static Surface PinkFill { get; } = Fill(0xff8acb, 0xf02f97);

    public static Surface GreenFill { get; } = Fill(0x4fe083, 0x17a857);

    public static Surface Knob { get; } =
        new(Bright, Color.Hex(0xd6cdfa), 100) { Shadow = Shade.WithAlpha(0.5f), ShadowBlur = 4, ShadowDrop = 3 };

    public static Surface Thumb { get; } = new(Light.WithAlpha(0.55f), 100);

    private static Surface Key(uint top, uint bottom, uint lip) => new(Color.Hex(top), Color.Hex(bottom), 36)
    {
        Rim = Bright.WithAlpha(0.45f),
        Lip = Color.Hex(lip),
        LipHeight = 10,
        Shadow = Shade.WithAlpha(0.35f),
        ShadowBlur = 5,
        ShadowDrop = 5,
    };

    private static Surface Fill(uint top, uint bottom) => new(Color.Hex(top), Color.Hex(bottom), 100);
}
