namespace Glowmere.Engine.Tweens;

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Bends a progress from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        var left = 1 - t;
        return ease switch
        {
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.OutQuint => 1 - left * left * left * left * left,
            Ease.OutBack => 1 - (Overshoot + 1) * left * left * left + Overshoot * left * left,
            _ => t,
        };
    }
}
