namespace Glowmere.Desktop.Rendering;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    /// <summary>In the desktop's units; absent for a size that suits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    public bool VSync { get; init; } = true;

    public bool Hidden { get; init; }

    /// <summary>A size asked for, each side cut to the room there is for it.</summary>
    public static (int Width, int Height) Within((int Width, int Height) wanted, (int Width, int Height) room) =>
        (Math.Clamp(wanted.Width, 1, Math.Max(room.Width, 1)), Math.Clamp(wanted.Height, 1, Math.Max(room.Height, 1)));

    /// <summary>Given the name and address of a driver function, answers the address to call in its place.</summary>
    public Func<string, nint, nint> Intercept { get; init; } = (_, address) => address;
}
