/*
 * Measures rich text, breaks it into lines and draws it with Skia. Layout has RichText cut the
 * runs, adds their widths, lets BreakEvenly choose the lines and gives each run a baseline
 * position in units. Paint scales those positions to pixels, and Render wraps Paint in an image
 * with a margin. Measuring and painting share one font that FontOf sets anew on each call, which
 * is what ties an instance to one thread.
 */
using Glowmere.Engine.Ui.Drawing;
using SkiaSharp;

namespace Glowmere.Engine.Ui.Text;

/// <summary>Lays rich text out and paints it. It belongs to one thread.</summary>
public sealed class Typesetter(Artwork artwork) : IDisposable
{
    // All in ems.
    private const float CapHeight = 0.7f;
    private const float SpriteSize = 1.15f;
    private const float SpriteGap = 0.07f;
    private const float ShadowDrop = 0.07f;
    private const float GlowBlur = 0.18f;
    private const float Slant = -0.2f;

    private const float NarrowingStep = 0.95f;

    private readonly SKFont font = new() { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public SpriteCache Sprites { get; } = new(artwork);

    /// <summary>Breaks lines at blanks so that they keep within a width, as far as single words allow.</summary>
    public TextBlock Layout(string text, TextStyle style, float maxWidth = float.PositiveInfinity)
    {
        // Widths are measured at a scale of 1, so one block can be painted at different scales.
        var runs = new RichText(artwork, style).Read(text).ConvertAll(run => run with { Width = WidthOf(run) });
        var lines = BreakEvenly(runs, maxWidth);
        var widest = lines.Max(line => line.Sum(run => run.Width));
        var placed = new List<TextRun>(runs.Count);
        var top = 0f;
        foreach (var line in lines)
        {
            // An empty line, as between two line breaks, has no run to take its height from.
            var em = line.Count > 0 ? line.Max(run => run.Size) : style.Size;
            // Aligned within the widest line, not within maxWidth: a line of 60 under one of 100,
            // centred, starts at 20.
            var x = (widest - line.Sum(run => run.Width)) * style.Align;
            foreach (var run in line)
            {
                // Centres the capitals in the line. With an em of 10 and a line height of 1.2, the
                // baseline is at 9.5 of 12 and capitals reach up to 2.5, leaving 2.5 on both
                // sides. Smaller runs share the baseline of the largest.
                placed.Add(run with { Position = new Vector2(x, top + em * (style.LineHeight + CapHeight) / 2) });
                x += run.Width;
            }

            top += em * style.LineHeight;
        }

        return new TextBlock(placed, new Vector2(widest, top), style);
    }

    /// <summary>
    /// An image of the text with a margin of <see cref="Margin"/> pixels all round. The caller disposes it.
    /// </summary>
    public SKImage Render(TextBlock block, float pixelsPerUnit)
    {
        var margin = Margin(block, pixelsPerUnit);
        // The extra pixel makes up for the fraction that the casts to int cut off.
        var size = block.Size * pixelsPerUnit + new Vector2(2 * margin + 1);
        return Raster.Paint((int)size.X, (int)size.Y, canvas =>
        {
            canvas.Translate(margin, margin);
            Paint(canvas, block, pixelsPerUnit);
        });
    }

    public static int Margin(TextBlock block, float pixelsPerUnit) =>
        (int)MathF.Ceiling(block.Overhang * pixelsPerUnit);

    /// <summary>Paints the text from the canvas's origin.</summary>
    public void Paint(SKCanvas canvas, TextBlock block, float pixelsPerUnit)
    {
        var style = block.Style;
        var em = style.Size * pixelsPerUnit;
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        using var blur = style.Glow.A > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, GlowBlur * em) : null;

        // A stroke lies half inside the letter's edge, so twice the width leaves the wanted
        // thickness outside.
        paint.StrokeWidth = 2 * style.OutlineWidth * em;
        (paint.Style, paint.MaskFilter) = (SKPaintStyle.StrokeAndFill, blur);
        // Painted from back to front: glow, shadow, outline, then the letters. The shadow is
        // stroked too if there is an outline, so that it matches the outlined shape.
        Letters(style.Glow, 0);
        (paint.Style, paint.MaskFilter) = (style.Outline.A > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, null);
        Letters(style.Shadow, MathF.Max(1, ShadowDrop * em));
        Letters(style.Outline, 0);
        paint.Style = SKPaintStyle.Fill;
        Letters(null, 0);

        foreach (var run in block.Runs)
        {
            if (run.Sprite is not { } sprite)
                continue;

            // Whole-pixel sides and corners let the cached image be drawn unscaled, on the pixel
            // grid.
            var side = (int)MathF.Round(run.Size * SpriteSize * pixelsPerUnit);
            var middle = (run.Position + new Vector2(run.Width, -run.Size * CapHeight) / 2) * pixelsPerUnit;
            var corner = Vector2.Round(middle - new Vector2(side / 2f));
            canvas.DrawImage(Sprites.Get(sprite, side, side), corner.X, corner.Y, SKSamplingOptions.Default);
        }

        void Letters(Color? color, float drop)
        {
            // A transparent colour skips its layer; null does not match and lets each run use its
            // own colour.
            if (color is { A: 0 })
                return;

            foreach (var run in block.Runs.Where(run => run.Sprite is null))
            {
                // The baseline snaps to a whole pixel, while x keeps its fraction so that spacing
                // stays even.
                var (x, y) = (run.Position.X * pixelsPerUnit, MathF.Round(run.Position.Y * pixelsPerUnit) + drop);
                paint.Color = (color ?? run.Color ?? style.Color).ToSkia();
                canvas.DrawText(run.Text, x, y, SKTextAlign.Left, FontOf(run, pixelsPerUnit), paint);
                // The shared font still has this run's size from the FontOf call just above.
                if (run.Underlined)
                    canvas.DrawRect(x, y + font.Size * 0.14f, run.Width * pixelsPerUnit, font.Size * 0.06f, paint);
            }
        }
    }

    public void Dispose()
    {
        font.Dispose();
        Sprites.Dispose();
    }

    /// <summary>
    /// As few lines as the width allows, but no wider than they must be, so that no word is left alone.
    /// </summary>
    private static List<List<TextRun>> BreakEvenly(List<TextRun> runs, float maxWidth)
    {
        var lines = BreakLines(runs, maxWidth);
        // Only the written line breaks split the text, so there is nothing to even out.
        if (lines.Count == 1 + runs.Count(run => run.Text == "\n"))
            return lines;

        // For a width of 100 it tries 95, 90.25 and so on while above 50, and keeps the last
        // result that needed no extra line.
        for (var width = maxWidth * NarrowingStep; width > maxWidth / 2; width *= NarrowingStep)
        {
            var narrower = BreakLines(runs, width);
            if (narrower.Count > lines.Count)
                break;
            lines = narrower;
        }

        return lines;
    }

    private static List<List<TextRun>> BreakLines(List<TextRun> runs, float maxWidth)
    {
        List<List<TextRun>> lines = [[]];
        foreach (var run in runs)
        {
            var line = lines[^1];
            if (run.Text == "\n")
            {
                lines.Add([]);
                continue;
            }

            line.Add(run);
            // A blank beyond the edge does not break the line; the word after it does.
            if (run.Text == " " || line.Sum(part => part.Width) <= maxWidth)
                continue;

            // A sprite stays with the amount that follows it.
            var blank = line.Count - 1;
            while (blank > 0 && (line[blank].Text != " " || line[blank - 1].Sprite is not null))
                blank--;
            // With no blank to break at, the line stays too wide. One at the very start does not
            // count, as it would leave an empty line behind.
            if (blank == 0)
                continue;

            // The blank itself is dropped. Tags can cut a word into several runs, so all after the
            // blank move together: "to", " ", "ba", "r", too wide at "r", leaves "to" and starts a
            // line with "ba", "r".
            lines.Add(line[(blank + 1)..]);
            line.RemoveRange(blank, line.Count - blank);
        }

        return lines;
    }

    /// <summary>
    /// A sprite has a gap on both sides: at size 10 it takes 10 * (1.15 + 0.14) = 12.9.
    /// </summary>
    private float WidthOf(TextRun run) =>
        run.Sprite is null ? FontOf(run, 1).MeasureText(run.Text) : run.Size * (SpriteSize + 2 * SpriteGap);

    /// <summary>
    /// The font returned is good only until the next call, which changes the same object.
    /// </summary>
    private SKFont FontOf(TextRun run, float scale)
    {
        font.Typeface = run.Bold ? artwork.Bold : artwork.Regular;
        font.Size = run.Size * scale;
        font.SkewX = run.Italic ? Slant : 0;
        return font;
    }
}
