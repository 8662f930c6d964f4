namespace Glowmere.Content.Models.People.Looks;

/// <summary>What each colour of a person's material is for.</summary>
internal static class Dye
{
    /// <summary>People carry a little light of their own, so that no corner of the club swallows them.</summary>
    private const float OwnLight = 0.35f;

    public static readonly Paint Skin = Lifted(ColorSlot.Color1);
    public static readonly Paint Hair = Lifted(ColorSlot.Color2) with { Foot = Color.White.Shade(0.78f) };
    public static readonly Paint Top = Lifted(ColorSlot.Color3);
    public static readonly Paint Bottom = Lifted(ColorSlot.Color4);
    public static readonly Paint Shoes = Lifted(ColorSlot.Color5);
    public static readonly Paint Accent = Lifted(ColorSlot.Color6);
    public static readonly Paint Shirt = Lifted(ColorSlot.Color7);

    /// <summary>The glowing band that every guest is given at the door.</summary>
    public static readonly Paint Wristband = new(Color.White, 1.6f, ColorSlot.Variant);

    public static Paint Darker(this Paint paint, float shade = 0.75f) =>
        paint with { Color = paint.Color.Shade(shade), Foot = null };

    private static Paint Lifted(ColorSlot slot) => new(Color.White, OwnLight, slot);
}
