using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Content.Screens.Progress;

/// <summary>Velvet across the whole screen, whose folds bunch up at both sides as it opens.</summary>
internal sealed class Curtain : Widget
{
    private const float FoldWidthPerHeight = 0.125f;

    /// <summary>The share of a fold that its neighbour leaves in sight.</summary>
    private const float Pitch = 0.9f;

    private static readonly Sprite Fold = new("curtain-fold");

    /// <summary>From 0, out of sight, to 1.</summary>
    public float Closed { get; set; }

    protected override void Draw(Painter painter)
    {
        if (Closed <= 0)
            return;

        var (width, middle) = (Area.Height * FoldWidthPerHeight, Area.Width / 2);
        var folds = (int)MathF.Ceiling(middle / (width * Pitch)) + 1;
        var drawn = Ease.InOutSine.At(Closed);
        for (var i = 0; i < folds; i++)
        {
            // Two units past the middle, so that no light gets through between the halves.
            var edge = (middle + 2 - i * width * Pitch) * drawn;
            painter.Sprite(Fold, new Rect(edge - width, 0, width, Area.Height), Color.White, cropRadius: 0);
            painter.Sprite(Fold, new Rect(Area.Width - edge, 0, width, Area.Height), Color.White, cropRadius: 0);
        }
    }
}
