using SkiaSharp;

namespace Glowmere.Content.Screens;

/// <summary>The game's emblem, which the window shows and the packages carry.</summary>
public static class Emblem
{
    private static readonly Sprite Drawing = new("glowmere");

    /// <summary>A square picture of it, clear where it is not drawn.</summary>
    public static SKImage Draw(int side)
    {
        var picture = Art.Library.PictureOf(Drawing);
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Scale(side / picture.CullRect.Width);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
