using Glowmere.Game.Club.Guests;

namespace Glowmere.Content.Templates;

/// <summary>The crowd's colours. Tops are bright, so that a guest stands out from every floor.</summary>
public static class GuestColors
{
    public static ClubberColors Build() => new()
    {
        skin = Blend(0xffdfc8, 0xf8c6a0, 0xe2a476, 0xc0804f, 0x96603a),

        // Mostly what grows by itself; the last stretch comes out of a bottle.
        hair = Blend(0x3a2c48, 0x452c38, 0x5e3524, 0x8a4020, 0xe05a22, 0xffb020, 0xffd23e, 0xff4f8f, 0x8a5cff),
        colorSets =
        [
            Outfit(top: 0xff4fa8, bottom: 0xf4f0ff, shoes: 0xff4fa8, accent: 0xffe14d, shirt: 0xffffff),
            Outfit(top: 0x2fd8ff, bottom: 0x4056c9, shoes: 0xffffff, accent: 0xff4fa8, shirt: 0xffffff),
            Outfit(top: 0xffc82e, bottom: 0x4f7de0, shoes: 0xffffff, accent: 0xff4557, shirt: 0x43307a),
            Outfit(top: 0x7df05e, bottom: 0x7a55d6, shoes: 0xffffff, accent: 0xb07cff, shirt: 0xffffff),
            Outfit(top: 0xff5148, bottom: 0x4a4f8c, shoes: 0xffffff, accent: 0x2fd8ff, shirt: 0xfff1dc),
            Outfit(top: 0xfaf7ff, bottom: 0xff5d8f, shoes: 0x2fd8ff, accent: 0x2fd8ff, shirt: 0xff4fa8),
            Outfit(top: 0xb784ff, bottom: 0xffe08a, shoes: 0xffffff, accent: 0x7df05e, shirt: 0xffffff),
            Outfit(top: 0xff8a2e, bottom: 0x22a9b5, shoes: 0xfff1dc, accent: 0x22d3c5, shirt: 0xfff1dc),
            Outfit(top: 0x2fe8bd, bottom: 0xf4f0ff, shoes: 0xff8a2e, accent: 0xff8a2e, shirt: 0x34407e),
            Outfit(top: 0x4f8bff, bottom: 0xe8d3a8, shoes: 0xff5148, accent: 0xffc82e, shirt: 0xffe14d),
            Outfit(top: 0xffa8d2, bottom: 0x5d8df0, shoes: 0xffffff, accent: 0x9b5cff, shirt: 0xffffff),
            Outfit(top: 0xfff06a, bottom: 0xd63c8e, shoes: 0x2fd8ff, accent: 0xff4fa8, shirt: 0x2fb8ff),
        ],
    };

    private static Gradient Blend(params uint[] stops) => new(Array.ConvertAll(stops, Color.Hex));

    private static ClubberColors.OtherColors Outfit(uint top, uint bottom, uint shoes, uint accent, uint shirt) => new()
    {
        color3 = Color.Hex(top),
        color4 = Color.Hex(bottom),
        color5 = Color.Hex(shoes),
        color6 = Color.Hex(accent),
        color7 = Color.Hex(shirt),
    };
}
