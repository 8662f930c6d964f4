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

    private DateTime _kelmTimeAtPause;
    private double _realtimeSinceStartupAtPause = -1;
    private SaveTimes? savedTimes;
    private SaveTimes? pausedAt;

    /// <summary>Raised after a set-up that found a stored record.</summary>
    public static WorldEvent TimeLoaded { get; } = new();

    /// <summary>The record that the last set-up read, or made.</summary>
    public static SaveTimes SavedTimes => Instance?.savedTimes ?? throw NotSetUp();

    public DateTime UTCNow => _realtimeSinceStartupAtPause >= 0
        ? Later(_kelmTimeAtPause, Time.Real - _realtimeSinceStartupAtPause)
        : throw NotSetUp();

    /// <summary>The game time since the record of the last set-up was written: the time away.</summary>
    public TimeSpan OfflineTimeSpan => UTCNow - SaveDateTime;

    public DateTime SaveDateTime => SavedTimes.SaveKelmTime;

    /// <summary>Whether the stored record is being kept as it is. See <see cref="HoldRecord"/>.</summary>
    public bool IsRecordHeld { get; private set; }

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
        var wasStored = LoadSavedTime();
        _kelmTimeAtPause = CalculateTimeByUptime();
        _realtimeSinceStartupAtPause = Time.Real;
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

    /// <summary>Stops renewing the stored record while an absence is unpaid, so that a crash cannot lose it.</summary>
    public void HoldRecord() => IsRecordHeld = true;

    /// <summary>
    /// To be called when the absence has been paid, whether the record was held or not: the money and the renewed
    /// record go to the disk in one write, so a crash can neither lose the pay nor have it paid twice.
    /// </summary>
    public void ReleaseRecord()
    {
        IsRecordHeld = false;
        KelmSaveManager.Instance?.SaveNow();
    }

    internal void StoreRecord()
    {
        // Whatever is saved later in a pause, at a shutdown for one, the time away counts from the pause's beginning.
        var times = World.Current.IsPaused ? pausedAt ??= new SaveTimes(clear: false) : new SaveTimes(clear: false);
        if (IsRecordHeld)
            return;

        Preferences.SetEncoded(SAVE_TIME_KEY, SaveTimesToBytes(times));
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

    private static DateTime Later(DateTime time, double seconds) =>
        time.AddTicks((long)Math.Round(seconds * 1000) * TimeSpan.TicksPerMillisecond);

    private static InvalidOperationException NotSetUp() => new("First initialize _kelmTimeAtPause.");

    /// <summary>The game time, the wall clock and the uptime in whole seconds, all at one moment.</summary>
    public sealed record SaveTimes(DateTime SaveKelmTime, DateTime SaveRealTime, double SaveUptime)
    {
        /// <summary>The present. With <paramref name="clear"/> the game time starts over from the wall clock.</summary>
        public SaveTimes(bool clear)
            : this(clear ? Machine.UtcNow : Current.UTCNow, Machine.UtcNow, GetElapsedTime()) { }
    }
}
