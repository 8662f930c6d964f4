using System.Runtime.CompilerServices;

namespace Glowmere.Engine.Graphics;

/// <summary>A colour as a screen shows it. Light that glows may go above 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color From(Vector4 v) => Unsafe.BitCast<Vector4, Color>(v);

    /// <summary>Scales all four channels.</summary>
    public static Color operator *(Color color, float factor) => From(color.ToVector() * factor);

    public Vector4 ToVector() => Unsafe.BitCast<Color, Vector4>(this);

    /// <summary>Brighter or darker, as opaque as before.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color Mix(Color other, float share) => From(Vector4.Lerp(ToVector(), other.ToVector(), share));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
