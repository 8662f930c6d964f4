using Glowmere.Engine.Ui.Text;
using SkiaSharp;

namespace Glowmere.Engine.Ui.Drawing;

/// <summary>
/// Draws widgets. Every plate, sprite and text is painted in memory once and put on the screen as an image: a
/// software renderer then needs one cheap shader, and whatever rests is sharp to the pixel.
/// </summary>
public sealed class Painter(Artwork artwork) : IDisposable
{
    private const int MostPlates = 400;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(Surface, int, int), SKImage> plates = [];
    private readonly Dictionary<Color, SKColorFilter?> veils = [];
    private readonly SKPaint paint = new();
    private SKCanvas? target;

    public Typesetter Typesetter { get; } = new(artwork);

    /// <summary>Pixels for each canvas unit.</summary>
    public float Density { get; private set; }

    /// <summary>How opaque the widget that is being drawn is, with all its parents.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Where the widget that is being drawn stands on the screen.</summary>
    internal Placement Placement { get; set; }

    internal SKCanvas Target => target ?? throw new InvalidOperationException("Nothing is being drawn.");

    public void Plate(Surface surface, Rect area) => Plate(surface, area, 1);

    /// <summary>Draws a plate shortened to a share of its width. Both ends stay round.</summary>
    public void Plate(Surface surface, Rect area, float share)
    {
        var (width, height) = InPixels(area.Size);
        var reach = (int)MathF.Ceiling(surface.Reach * Density);
        if (!plates.TryGetValue((surface, width, height), out var image))
            image = PaintPlate(surface, width, height, reach);

        var corner = area.Min - new Vector2(reach / Density);
        if (share >= 1)
        {
            Image(image, corner);
            return;
        }

        var cap = reach + height / 2;
        var body = reach + Math.Max(height - height / 2, (int)(width * share) - height / 2);
        var origin = Snapped(corner);
        Part(image, new SKRect(0, 0, body, image.Height), origin);
        Part(
            image, new SKRect(image.Width - cap, 0, image.Width, image.Height), origin + new Vector2(body * Zoom.X, 0));
    }

    public void Sprite(Sprite sprite, Rect area, Color tint, float? cropRadius = null)
    {
        var (width, height) = InPixels(area.Size);
        var alpha = Alpha;
        Alpha *= tint.A;
        Image(Typesetter.Sprites.Get(sprite, width, height, cropRadius * Density, tint.WithAlpha(1)), area.Min);
        Alpha = alpha;
    }

    /// <summary>Draws a square sprite about its middle, scaled, turned by radians and squashed in height.</summary>
    public void Particle(
        Sprite sprite, Vector2 middle, float size, float scale, float turn, Color tint, float squash = 1)
    {
        var outer = Placement;
        var at = outer.ToScreen(middle);
        Placement = new Placement(at, outer.Scale * new Vector2(scale, scale * squash));
        Target.Save();
        Target.RotateRadians(turn, at.X, at.Y);
        Sprite(sprite, new Rect(-size / 2, -size / 2, size, size), tint);
        Target.Restore();
        Placement = outer;
    }

    /// <summary>Draws an image that was painted at the present density, from its top left corner.</summary>
    public void Image(SKImage image, Vector2 corner) =>
        Part(image, new SKRect(0, 0, image.Width, image.Height), Snapped(corner));

    /// <summary>Stretches an image over an area, darkened towards a translucent colour in the same pass.</summary>
    public void Stretch(SKImage image, Rect area, Color veil)
    {
        if (!veils.TryGetValue(veil, out var filter))
        {
            var shade = Color.White.Mix(veil.WithAlpha(1), veil.A);
            veils[veil] = filter = SKColorFilter.CreateBlendMode(shade.ToSkia(), SKBlendMode.Modulate);
        }

        (paint.Color, paint.ColorFilter) = (Color.White.WithAlpha(Alpha).ToSkia(), filter);
        Target.DrawImage(image, OnScreen(area), Smooth, paint);
        paint.ColorFilter = null;
    }

    public void Fill(Color color, Rect area)
    {
        paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        Target.DrawRect(OnScreen(area), paint);
    }

    public void Dispose()
    {
        ClearPlates();
        Typesetter.Dispose();
        paint.Dispose();
    }

    internal void Begin(SKCanvas canvas, float density)
    {
        if (density != Density)
            Typesetter.Sprites.Clear();
        if (density != Density || plates.Count > MostPlates)
            ClearPlates();
        (target, Density, Alpha) = (canvas, density, 1);
    }

    internal SKRect OnScreen(Rect area)
    {
        var (min, max) = (Placement.ToScreen(area.Min), Placement.ToScreen(area.Max));
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    private Vector2 Zoom => Placement.Scale / Density;

    private (int Width, int Height) InPixels(Vector2 size) =>
        ((int)MathF.Round(size.X * Density), (int)MathF.Round(size.Y * Density));

    private Vector2 Snapped(Vector2 point) =>
        Zoom == Vector2.One ? Vector2.Round(Placement.ToScreen(point)) : Placement.ToScreen(point);

    private void Part(SKImage image, SKRect part, Vector2 at)
    {
        paint.Color = Color.White.WithAlpha(Alpha).ToSkia();
        Target.DrawImage(
            image, part, SKRect.Create(at.X, at.Y, part.Width * Zoom.X, part.Height * Zoom.Y), Smooth, paint);
    }

    private SKImage PaintPlate(Surface surface, int width, int height, int reach) =>
        plates[(surface, width, height)] = Raster.Paint(width + 2 * reach, height + 2 * reach,
            canvas => surface.Paint(canvas, SKRect.Create(reach, reach, width, height), Density));

    private void ClearPlates()
    {
        foreach (var image in plates.Values)
            image.Dispose();
        plates.Clear();
    }
}
