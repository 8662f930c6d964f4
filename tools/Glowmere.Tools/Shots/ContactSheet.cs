using Glowmere.Content;
using SkiaSharp;

namespace Glowmere.Tools.Shots;

/// <summary>Frames of one size in a grid, each with a caption if it needs one.</summary>
public sealed class ContactSheet(int columns)
{
    private const int Gap = 2;
    private const float CaptionSize = 16;

    private readonly List<(SKBitmap Frame, string Caption)> cells = [];

    /// <summary>The sheet takes the frame over.</summary>
    public void Add(SKBitmap frame, string caption = "") => cells.Add((frame, caption));

    internal SKBitmap Finish()
    {
        var (width, height) = (cells[0].Frame.Width + Gap, cells[0].Frame.Height + Gap);
        var sheet = new SKBitmap(width * columns - Gap, height * ((cells.Count + columns - 1) / columns) - Gap);
        using var canvas = new SKCanvas(sheet);
        using var typeface = SKTypeface.FromStream(Resources.Open("Fonts/Quicksand-Bold.ttf"));
        using var font = new SKFont(typeface, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Black);
        foreach (var (index, (frame, caption)) in cells.Index())
        {
            var (x, y) = (index % columns * width, index / columns * height);
            using (frame)
            using (var image = SKImage.FromBitmap(frame))
                canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
            canvas.DrawText(caption, x + CaptionSize / 2, y + CaptionSize * 1.25f, SKTextAlign.Left, font, ink);
        }

        cells.Clear();
        return sheet;
    }
}
