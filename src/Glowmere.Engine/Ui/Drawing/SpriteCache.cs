using SkiaSharp;

namespace Glowmere.Engine.Ui.Drawing;

/// <summary>Sprites as images, each painted once for every size that is asked for. The images stay the cache's.</summary>
public sealed class SpriteCache(Artwork artwork) : IDisposable
{
    private readonly Dictionary<(Sprite, int, int, bool, Color), SKImage> images = [];

    /// <summary>The whole drawing, centred in so many pixels; or, to <paramref name="cover"/> them, cropped.</summary>
    public SKImage Get(Sprite sprite, int width, int height, bool cover = false, Color? tint = null)
    {
        var key = (sprite, width, height, cover, tint ?? Color.White);
        if (!images.TryGetValue(key, out var image))
            images[key] = image = Paint(artwork.PictureOf(sprite), width, height, cover, tint ?? Color.White);
        return image;
    }

    public void Clear()
    {
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
    }

    public void Dispose() => Clear();

    private static SKImage Paint(SKPicture picture, int width, int height, bool cover, Color tint) =>
        Raster.Paint(width, height, canvas =>
        {
            var bounds = picture.CullRect;
            var (across, down) = (width / bounds.Width, height / bounds.Height);
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(cover ? MathF.Max(across, down) : MathF.Min(across, down));
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            canvas.DrawPicture(picture);
            if (tint != Color.White)
                canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
        });
}
