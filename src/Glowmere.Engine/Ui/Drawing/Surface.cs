using SkiaSharp;

namespace Glowmere.Engine.Ui.Drawing;

/// <summary>The look of a rounded plate. Lengths are in canvas units.</summary>
public sealed record Surface(Color Top, Color Bottom, float Radius)
{
    public Surface(Color color, float radius) : this(color, color, radius) { }

    /// <summary>A line along the inside of the edge, strongest at the top.</summary>
    public Color Rim { get; init; }

    public float RimWidth { get; init; } = 3;

    /// <summary>The share of the rim's strength that is left at the bottom.</summary>
    public float RimFade { get; init; } = 0.25f;

    /// <summary>The plate's own thickness, seen along its bottom.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>A shadow or, in a bright colour, a glow.</summary>
    public Color Shadow { get; init; }

    public float ShadowBlur { get; init; }

    public float ShadowDrop { get; init; }

    /// <summary>How far the shadow reaches beyond the plate.</summary>
    internal float Reach => ShadowBlur * 2.5f + ShadowDrop;

    internal void Paint(SKCanvas canvas, SKRect plate, float scale)
    {
        var radius = MathF.Min(Radius * scale, MathF.Min(plate.Width, plate.Height) / 2);
        var face = plate with { Bottom = plate.Bottom - MathF.Round(LipHeight * scale) };
        using var paint = new SKPaint { IsAntialias = true, IsDither = true };

        if (Shadow.A > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur * scale);
            (paint.Color, paint.MaskFilter) = (Shadow.ToSkia(), blur);
            canvas.DrawRoundRect(
                plate.Left, plate.Top + ShadowDrop * scale, plate.Width, plate.Height, radius, radius, paint);
            paint.MaskFilter = null;
        }

        if (LipHeight > 0)
        {
            paint.Color = Lip.ToSkia();
            canvas.DrawRoundRect(plate, radius, radius, paint);
        }

        using var fill = Downwards(face, Top, Bottom);
        (paint.Color, paint.Shader) = (SKColors.White, fill);
        canvas.DrawRoundRect(face, radius, radius, paint);

        if (Rim.A > 0)
        {
            var half = MathF.Max(RimWidth * scale, 1) / 2;
            using var light = Downwards(face, Rim, Rim.WithAlpha(Rim.A * RimFade));
            (paint.Shader, paint.IsStroke, paint.StrokeWidth) = (light, true, 2 * half);
            canvas.DrawRoundRect(SKRect.Inflate(face, -half, -half), radius - half, radius - half, paint);
        }
    }

    private static SKShader Downwards(SKRect area, Color top, Color bottom) => SKShader.CreateLinearGradient(
        new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
}
