namespace Glowmere.Desktop.Rendering;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    /// <summary>In the desktop's units; absent for a size that suits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool VSync { get; init; } = true;

    public bool Hidden { get; init; }
}
