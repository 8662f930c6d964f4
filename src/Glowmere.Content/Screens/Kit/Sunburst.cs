using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Drawing;

namespace Glowmere.Content.Screens.Kit;

/// <summary>Rays of light that turn slowly about the widget's middle, in real time, and take no room.</summary>
public sealed class Sunburst(float diameter) : Widget
{
    private const double RadiansPerSecond = 0.35;

    /// <summary>The rays are soft, so a small picture of them will do.</summary>
    private const float Magnification = 2;
    private static readonly Sprite Rays = new("rays");

    public Color Tint { get; init; } = Theme.Money;

    protected override void Draw(Painter painter)
    {
        var turn = (float)(Time.Real * RadiansPerSecond % Math.Tau);
        painter.Particle(Rays, Area.Center, diameter / Magnification, Magnification, turn, Tint);
    }
}
