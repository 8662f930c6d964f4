using Glowmere.Engine.Storage;

namespace Glowmere.Game.Foundation.Saving;

/// <summary>
/// The game's own UTC time. It crosses pauses and relaunches by the machine's uptime, so moving the wall clock earns
/// nothing; only after a restart of the machine is the wall clock believed.
/// </summary>
public sealed class KelmTime : Singleton<KelmTime>
{
    public const string SAVE_TIME_KEY = "ferrovane.time";

    /// <summary>The boot in which the time record was written.</summary>
    public const string BootKey = "ferrovane.boot";

    /// <summary>Seconds of absence that the record before it covered, and that are not paid yet.</summary>
    public const string OwedKey = "ferrovane.owed";

    /// <summary>A century: more is damage, and would carry the sums off the calendar.</summary>
    private const float LongestOwedSeconds = 100 * 365 * 86400f;

    private DateTime _kelmTimeAtPause;
    private double _realtimeSinceStartupAtPause = -1;
    private SaveTimes? savedTimes;
    private SaveTimes? pausedAt;

    /// <summary>What an earlier record left unpaid, as the last set-up found it.</summary>
    private TimeSpan carried;

    /// <summary>The absence that the last set-up found. It goes with every record written until it is paid.</summary>
    private TimeSpan owed;

    /// <summary>Raised after a set-up that found a stored record.</summary>
    public static WorldEvent TimeLoaded { get; } = new();

    /// <summary>The record that the last set-up read, or made.</summary>
    public static SaveTimes SavedTimes => Instance?.savedTimes ?? throw NotSetUp();

    public DateTime UTCNow => _realtimeSinceStartupAtPause >= 0
        ? Later(_kelmTimeAtPause, Time.Real - _realtimeSinceStartupAtPause)
        : throw NotSetUp();

    /// <summary>
    /// The game time since the record of the last set-up was written, with whatever absence before it is still
    /// unpaid: the time away.
    /// </summary>
    public TimeSpan OfflineTimeSpan => UTCNow - SaveDateTime + carried;

    public DateTime SaveDateTime => SavedTimes.SaveKelmTime;

    private static IPreferences Preferences => Host.Current.Preferences;

    private static IClock Machine => Host.Current.Clock;

    public static byte[] SaveTimesToBytes(SaveTimes times) => SaveFormat.Write(times);

    /// <exception cref="InvalidDataException">The bytes are not a time record.</exception>
    public static SaveTimes LoadTimesFromBytes(byte[] bytes) => SaveFormat.ReadTimes(bytes);

    /// <summary>The machine's uptime in whole seconds.</summary>
    public static double GetElapsedTime() => GetAndroidElapsedRealtime();

    /// <summary>The time since the boot in whole seconds, which every host answers through its clock.</summary>
    public static double GetAndroidElapsedRealtime() => Machine.Uptime.Ticks / TimeSpan.TicksPerSecond;

    /// <inheritdoc cref="Uptime.RequestiOSDeviceUptime"/>
    public static double GetAppleElapsedRealtime() => Uptime.RequestiOSDeviceUptime();

    public void SetupPauseTime()
    {
        var stored = Preferences.GetText(SAVE_TIME_KEY);
        var wasStored = LoadSavedTime();
        carried = Preferences.GetFloat(OwedKey) is float seconds and >= 0 and <= LongestOwedSeconds
            ? TimeSpan.FromSeconds(seconds)
            : TimeSpan.Zero;
        _kelmTimeAtPause = CalculateTimeByUptime();
        _realtimeSinceStartupAtPause = Time.Real;

        // A record from the copy before the file, whose own was damaged, is older than the rest of the game, which
        // holds the time played or paid since: only the debt that the file itself carries is owed.
        if (wasStored && Preferences.GetText(SAVE_TIME_KEY) != stored)
            savedTimes = new SaveTimes(clear: false);
        owed = OfflineTimeSpan;
        if (wasStored)
            TimeLoaded.Raise();
        else
            SaveCurrentTime();
    }

    public bool LoadSavedTime()
    {
        var stored = Preferences.GetDecoded(SAVE_TIME_KEY, LoadTimesFromBytes);
        savedTimes = stored ?? new SaveTimes(clear: true);
        return stored is not null;
    }

    public void SaveCurrentTime()
    {
        StoreRecord();
        SaveStatus.Current.Flush(announce: false);
    }

    public DateTime CalculateTimeByUptime() => Later(SaveDateTime, GetTimeDifference());

    /// <summary>The seconds since the stored record was written.</summary>
    public double GetTimeDifference()
    {
        // A desktop that was off overnight is soon up for longer than before, so the uptime alone proves nothing.
        var otherBoot = Machine.BootId is { } boot && Preferences.GetText(BootKey) is { } stored && boot != stored;
        var byUptime = GetElapsedTime() - SavedTimes.SaveUptime;
        return otherBoot || byUptime < 0 ? (Machine.UtcNow - SavedTimes.SaveRealTime).TotalSeconds : byUptime;
    }

    /// <summary>
    /// To be called when the time away has been paid. The money, the renewed record and the end of the debt go to
    /// the disk in one write, so a crash can neither lose the pay nor have it paid twice.
    /// </summary>
    public void Paid()
    {
        (owed, carried) = (TimeSpan.Zero, TimeSpan.Zero);
        KelmSaveManager.Instance?.SaveNow();
    }

    /// <summary>
    /// Renews the record. Until the absence is paid it goes along, so that a crash neither loses it nor turns the
    /// time played meanwhile into time away.
    /// </summary>
    internal void StoreRecord()
    {
        // Whatever is saved later in a pause, at a shutdown for one, the time away counts from the pause's beginning.
        var times = World.Current.IsPaused ? pausedAt ??= new SaveTimes(clear: false) : new SaveTimes(clear: false);
        Preferences.SetEncoded(SAVE_TIME_KEY, SaveTimesToBytes(times));
        Preferences.Set(OwedKey, (float)owed.TotalSeconds);
        if (Machine.BootId is { } boot)
            Preferences.Set(BootKey, boot);
    }

    protected override void OnWake()
    {
        if (Instance is not null)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }

        base.OnWake();
        Node.IsPersistent = true;
        SetupPauseTime();
    }

    protected override void OnPause() => SaveCurrentTime();

    protected override void OnResume()
    {
        pausedAt = null;
        SetupPauseTime();
    }

    /// <summary>A time some seconds on, or back; at the ends of the calendar it stays there.</summary>
    private static DateTime Later(DateTime time, double seconds)
    {
        var ticks = (long)Math.Round(seconds * 1000) * TimeSpan.TicksPerMillisecond;
        var (most, least) = ((DateTime.MaxValue - time).Ticks, (DateTime.MinValue - time).Ticks);
        return time.AddTicks(Math.Clamp(ticks, least, most));
    }

    private static InvalidOperationException NotSetUp() => new("First initialize _kelmTimeAtPause.");

    /// <summary>The game time, the wall clock and the uptime in whole seconds, all at one moment.</summary>
    public sealed record SaveTimes(DateTime SaveKelmTime, DateTime SaveRealTime, double SaveUptime)
    {
        /// <summary>The present. With <paramref name="clear"/> the game time starts over from the wall clock.</summary>
        public SaveTimes(bool clear)
            : this(clear ? Machine.UtcNow : Current.UTCNow, Machine.UtcNow, GetElapsedTime()) { }
    }
}
