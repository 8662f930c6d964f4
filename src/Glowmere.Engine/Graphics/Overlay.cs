using SkiaSharp;

namespace Glowmere.Engine.Graphics;

/// <summary>Something that is painted flat over the finished picture of the scene.</summary>
public abstract class Overlay : Listed<Overlay>
{
    /// <summary>The canvas counts pixels from the top left.</summary>
    public abstract void Draw(SKCanvas canvas);
}
