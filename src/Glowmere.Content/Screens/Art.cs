using Glowmere.Engine.Ui.Drawing;
using SkiaSharp;

namespace Glowmere.Content.Screens;

/// <summary>The game's typeface and icons, for the interface and for texts and pictures in the club.</summary>
public static class Art
{
    public static Artwork Library { get; } = new()
    {
        Regular = Typeface("Quicksand-Medium"),
        Bold = Typeface("Quicksand-Bold"),
        OpenDrawing = sprite => Resources.Open($"Icons/{sprite.Name}.svg"),

        // In a 720-pixel window a unit is well under half a pixel, and the smallest tag must still be readable.
        SizeTagScale = 1.25f,
        SpriteTags = new Dictionary<int, Sprite>
        {
            [1] = new("clock"),
            [3] = new("money"),
            [5] = new("price-bonus"),
            [6] = new("guests"),
            [7] = new("guests-waiting"),
            [8] = new("queue"),
            [9] = new("money-big"),
            [10] = new("gems"),
            [11] = new("video"),
            [12] = new("lock"),
        },
    };

    private static SKTypeface Typeface(string name)
    {
        using var stream = Resources.Open($"Fonts/{name}.ttf");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    }
}
