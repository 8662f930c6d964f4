using System.Diagnostics;

namespace Glowmere.Desktop.Machine;

/// <summary>
/// The machine's clocks, read once a frame. A sleep is noticed only when it is over; because the readings stand
/// still until <see cref="Tick"/>, the game can still be paused as of the moment before it.
/// </summary>
internal sealed class MachineClock : IClock
{
    private long lastTick = Stopwatch.GetTimestamp();

    public DateTime UtcNow { get; private set; } = DateTime.UtcNow;

    public TimeSpan Uptime { get; private set; } = Boot.Uptime();

    public string? BootId { get; } = Boot.Identity();

    public double SecondsSinceStart { get; private set; }

    /// <summary>The time since the last tick, sleep included.</summary>
    public TimeSpan SinceTick => Boot.Uptime() - Uptime;

    /// <summary>Takes new readings and answers the seconds since the last ones.</summary>
    public double Tick()
    {
        // The uptime is coarse on some systems, and the fine counter stops in sleep on others.
        var (now, uptime) = (Stopwatch.GetTimestamp(), Boot.Uptime());
        var (fine, coarse) = (Stopwatch.GetElapsedTime(lastTick, now).TotalSeconds, (uptime - Uptime).TotalSeconds);
        var seconds = coarse > fine + 1 ? coarse : fine;
        (lastTick, Uptime, UtcNow) = (now, uptime, DateTime.UtcNow);
        SecondsSinceStart += seconds;
        return seconds;
    }
}
