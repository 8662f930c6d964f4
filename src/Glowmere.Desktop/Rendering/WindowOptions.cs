namespace Glowmere.Desktop.Rendering;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    /// <summary>In the desktop's units; absent for a size that suits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool VSync { get; init; } = true;

    public bool Hidden { get; init; }

    /// <summary>Given the name and address of a driver function, answers the address to call in its place.</summary>
    public Func<string, nint, nint> Intercept { get; init; } = (_, address) => address;
}
