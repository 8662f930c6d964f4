using Glowmere.Engine.Ui;
using Glowmere.Game.Interface.Display;

namespace Glowmere.Content.Screens.Kit.Frames;

/// <summary>The upright column in the middle of the screen, in which panels stand.</summary>
public sealed class ScreenColumn : Widget
{
    /// <summary>How much larger a featured panel is drawn in a wide window, if it is low enough.</summary>
    public const float Enlargement = 1.22f;

    /// <summary>From this width on, the assistant has room to stand beside an enlarged panel.</summary>
    private const float WideCanvas = 3040;

    private const float Headroom = 80;

    public ScreenColumn() => Add(new UiScaller { rectTransform = this });

    public static bool IsWide(Canvas? canvas) => canvas?.Size.X >= WideCanvas;

    /// <summary>Adds a panel that, in a wide window, leaves its place for the middle and is drawn larger.</summary>
    public ScreenColumn Featuring(Widget panel) => this.With(panel).With(new Feature(this, panel, panel.Anchor));

    private sealed class Feature(ScreenColumn column, Widget panel, Anchor upright) : Component
    {
        // Every frame, for a panel's rows come and go while it is open.
        protected override void OnLateStep()
        {
            var wide = IsWide(column.Canvas);
            panel.Anchor = wide ? Anchor.AcrossMiddle : upright;
            column.Canvas?.UpdateLayout();
            var fitting = (Theme.CanvasSize.Y - Headroom) / (panel.Frame.Height + panel.Margin.Size.Y);
            column.LocalScale = new Vector3(wide ? Math.Clamp(fitting, 1, Enlargement) : 1);
        }
    }
}
