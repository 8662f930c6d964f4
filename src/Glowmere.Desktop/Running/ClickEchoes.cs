namespace Glowmere.Desktop.Running;

/// <summary>
/// An X11 window manager that looks at every click hands one that was over in an instant, such as a touchpad's tap,
/// on a second time. This tells that echo, which would buy twice, from a second click. Nothing else echoes, so
/// elsewhere every press counts. Times are nanoseconds.
/// </summary>
public sealed class ClickEchoes(bool windowManagerEchoes)
{
    private const ulong InstantClick = 10_000_000;
    private const ulong LatestEcho = 120_000_000;

    private (ulong Time, Vector2 Place)? pressed;
    private (ulong Time, Vector2 Place)? mayEcho;

    /// <summary>For the video driver that SDL runs on.</summary>
    public static ClickEchoes For(string? videoDriver) => new(windowManagerEchoes: videoDriver == "x11");

    /// <summary>Answers whether the press is the player's own.</summary>
    public bool Press(ulong time, Vector2 place)
    {
        var isEcho = mayEcho is { } click && click.Place == place && time - click.Time < LatestEcho;
        (pressed, mayEcho) = (isEcho ? null : (time, place), null);
        return !isEcho;
    }

    public void Release(ulong time) =>
        mayEcho = windowManagerEchoes && time - pressed?.Time < InstantClick ? pressed : null;
}
