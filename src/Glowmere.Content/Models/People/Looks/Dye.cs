namespace Glowmere.Content.Models.People.Looks;

/// <summary>What each colour of a person's material is for.</summary>
internal static class Dye
{
    public static readonly Paint Skin = Paint.Of(ColorSlot.Color1);
    public static readonly Paint Hair = Paint.Of(ColorSlot.Color2) with { Foot = Color.White.Shade(0.78f) };
    public static readonly Paint Top = Paint.Of(ColorSlot.Color3);
    public static readonly Paint Bottom = Paint.Of(ColorSlot.Color4);
    public static readonly Paint Shoes = Paint.Of(ColorSlot.Color5);
    public static readonly Paint Accent = Paint.Of(ColorSlot.Color6);
    public static readonly Paint Shirt = Paint.Of(ColorSlot.Color7);

    /// <summary>The glowing band that every guest is given at the door.</summary>
    public static readonly Paint Wristband = new(Color.White, 1.6f, ColorSlot.Variant);

    public static Paint Darker(this Paint paint, float shade = 0.75f) =>
        paint with { Color = paint.Color.Shade(shade), Foot = null };
}
