using Glowmere.Desktop.Native;

namespace Glowmere.Desktop.Running;

/// <summary>
/// Some window managers hand a click that was over in an instant on a second time. This tells that echo, which would
/// buy twice, from a second click; where the window manager does not echo, every press counts. Times are nanoseconds.
/// </summary>
internal sealed class ClickEchoes(bool windowManagerEchoes)
{
    private const ulong InstantClick = 10_000_000;
    private const ulong LatestEcho = 120_000_000;

    private (ulong Time, Vector2 Place)? pressed;
    private (ulong Time, Vector2 Place)? mayEcho;

    /// <summary>For the video driver that SDL runs on.</summary>
    public static ClickEchoes For(string? videoDriver) => new(Systems.EchoesQuickClicks(videoDriver));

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
