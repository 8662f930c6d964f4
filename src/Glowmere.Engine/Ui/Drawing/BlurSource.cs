using SkiaSharp;

namespace Glowmere.Engine.Ui.Drawing;

/// <summary>
/// Holds a blurred copy of the scene for the interface to stand on. It sits on the camera, disabled: each frame that
/// is drawn while it is enabled replaces the copy.
/// </summary>
public sealed class BlurSource : Component
{
    private static readonly WorldLocal<List<BlurSource>> Waiting = new(() => []);

    /// <summary>The source that the renderer owes a picture, if any.</summary>
    public static BlurSource? Wanting => Waiting.Value is [.., var last] ? last : null;

    public SKImage? Picture { get; private set; }

    /// <summary>Takes over an image of any size, which is stretched over the screen.</summary>
    public void Receive(SKImage blurred)
    {
        Picture?.Dispose();
        Picture = blurred;
        if (!IsLive)
            Waiting.Value.Remove(this);
    }

    // The wish outlasts the switch, so that it is still met when a frame is stepped without being drawn.
    protected override void OnEnabled()
    {
        if (!Waiting.Value.Contains(this))
            Waiting.Value.Add(this);
    }

    protected override void OnDestroyed()
    {
        Waiting.Value.Remove(this);
        Picture?.Dispose();
        Picture = null;
    }
}
