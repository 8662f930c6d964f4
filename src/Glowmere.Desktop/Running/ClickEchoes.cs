namespace Glowmere.Desktop.Running;

/// <summary>
/// An X11 window manager that looks at every click hands one that was over in an instant, such as a touchpad's tap,
/// on a second time. This tells that echo, which would buy twice, from a second click. Times are nanoseconds.
/// </summary>
public sealed class ClickEchoes
{
    private const ulong InstantClick = 10_000_000;
    private const ulong LatestEcho = 120_000_000;

    private (ulong Time, Vector2 Place)? pressed;
    private (ulong Time, Vector2 Place)? mayEcho;

    /// <summary>Answers whether the press is the player's own.</summary>
    public bool Press(ulong time, Vector2 place)
    {
        var isEcho = mayEcho is { } click && click.Place == place && time - click.Time < LatestEcho;
        (pressed, mayEcho) = (isEcho ? null : (time, place), null);
        return !isEcho;
    }

    public void Release(ulong time) => mayEcho = time - pressed?.Time < InstantClick ? pressed : null;
}
