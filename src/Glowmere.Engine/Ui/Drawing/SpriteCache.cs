using SkiaSharp;

namespace Glowmere.Engine.Ui.Drawing;

/// <summary>
/// Sprites as images, each painted once for every size that is asked for. The images stay the cache's.
/// </summary>
public sealed class SpriteCache(Artwork artwork) : IDisposable
{
    private readonly Dictionary<(Sprite, int, int, float?, Color), SKImage> images = [];

    /// <summary>
    /// The whole drawing, centred in so many pixels; or, given a corner radius, cropped to fill them.
    /// </summary>
    public SKImage Get(Sprite sprite, int width, int height, float? cropRadius = null, Color? tint = null)
    {
        var key = (sprite, width, height, cropRadius, tint ?? Color.White);
        if (!images.TryGetValue(key, out var image))
            images[key] = image = Paint(artwork.PictureOf(sprite), width, height, cropRadius, tint ?? Color.White);
        return image;
    }

    public void Clear()
    {
        foreach (var image in images.Values)
            image.Dispose();
        images.Clear();
    }

    public void Dispose() => Clear();

    private static SKImage Paint(SKPicture picture, int width, int height, float? cropRadius, Color tint) =>
        Raster.Paint(width, height, canvas =>
        {
            var bounds = picture.CullRect;
            var (across, down) = (width / bounds.Width, height / bounds.Height);
            if (cropRadius is { } radius)
                canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(width, height), radius), antialias: true);
            canvas.Translate(width / 2f, height / 2f);
            canvas.Scale(cropRadius is not null ? MathF.Max(across, down) : MathF.Min(across, down));
            canvas.Translate(-bounds.MidX, -bounds.MidY);
            canvas.ClipRect(bounds);
            canvas.DrawPicture(picture);
            if (tint != Color.White)
                canvas.DrawColor(tint.ToSkia(), SKBlendMode.Modulate);
        });
}
