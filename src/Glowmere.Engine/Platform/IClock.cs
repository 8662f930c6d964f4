namespace Glowmere.Engine.Platform;

/// <summary>The machine's clocks.</summary>
public interface IClock
{
    /// <summary>The wall clock, which the player can move.</summary>
    DateTime UtcNow { get; }

    /// <summary>Time since the machine booted, sleep included.</summary>
    TimeSpan Uptime { get; }

    /// <summary>Tells one boot from the next, where the system can.</summary>
    string? BootId { get; }

    /// <summary>Real seconds since the application started.</summary>
    double SecondsSinceStart { get; }

    /// <summary>A millisecond counter, good for seeding.</summary>
    long TickCount => (long)Uptime.TotalMilliseconds;
}
