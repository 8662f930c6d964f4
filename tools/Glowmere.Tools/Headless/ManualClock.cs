namespace Glowmere.Tools.Headless;

/// <summary>Clocks that move only when told to. The seed sets where they stand, and with it the whole run.</summary>
public sealed class ManualClock(int seed) : IClock
{
    private TimeSpan uptimeAtStart;
    private int boots;

    public DateTime UtcNow { get; set; } =
        new DateTime(2026, 1, 1, 20, 0, 0, DateTimeKind.Utc).AddMilliseconds(seed * 7919L);

    public TimeSpan Uptime { get; private set; } = TimeSpan.FromMilliseconds(1_000_000 + seed * 104_729L);

    public string? BootId => $"boot {boots}";

    public double SecondsSinceStart => (Uptime - uptimeAtStart).TotalSeconds;

    public void Advance(TimeSpan span)
    {
        UtcNow += span;
        Uptime += span;
    }

    public void StartApplication() => uptimeAtStart = Uptime;

    public void Reboot(TimeSpan uptime)
    {
        boots++;
        Uptime = uptime;
    }
}
