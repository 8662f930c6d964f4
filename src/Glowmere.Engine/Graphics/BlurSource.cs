using SkiaSharp;

namespace Glowmere.Engine.Graphics;

/// <summary>While it is live, every frame that is drawn leaves a blurred copy of the scene with it.</summary>
public sealed class BlurSource : Listed<BlurSource>
{
    /// <summary>The last copy, small, to be stretched over the screen. It belongs to the renderer.</summary>
    public SKImage? Image { get; set; }
}
