using Glowmere.Engine.Ui;

namespace Glowmere.Game.Interface.Display;

/// <summary>Keeps a rectangle to a centred column on screens that are wider than an upright phone.</summary>
public sealed class UiScaller : ScreenWatcher
{
    public const float ColumnWidth = 1080;

    private const float UprightRatio = 0.5625f;

    public required Widget rectTransform;

    public void SetTransform()
    {
        var screen = Host.Current.Device.ScreenSize;
        if (screen.X / screen.Y > UprightRatio && rectTransform.Canvas is { Size.X: var width })
        {
            var margin = MathF.Abs(width - ColumnWidth) * 0.5f / width;
            rectTransform.Span = rectTransform.Span with { X = margin, Width = 1 - 2 * margin };
        }
        else
        {
            rectTransform.Span = new Rect(0, 0, 1, 1);
        }
    }

    protected override void Fit() => SetTransform();
}
