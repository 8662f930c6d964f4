namespace Glowmere.Game.Foundation.Saving;

/// <summary>Sees saves onto the disk, and says what the player must know of them.</summary>
public sealed class SaveStatus : WorldSystem
{
    private readonly Queue<(Task<bool> Written, bool Announce)> underWay = new();
    private bool damageReported;
    private bool? owedFlush;

    public static SaveStatus Current => World.Current.Use<SaveStatus>();

    /// <summary>
    /// A damaged save was set aside. That is found out before there is an interface, so the news waits for its
    /// first listener; it comes once.
    /// </summary>
    public event Action? DamagedSaveSetAside;

    /// <summary>A save did not reach the disk. The one before it is whole, and the next save tries again.</summary>
    public event Action? SaveFailed;

    /// <summary>
    /// In play the disk is left to work in the background. A pause may be the end, so it waits; and it writes once,
    /// after every pause handler has stored what it keeps, or a value stored after the flush would die with a kill.
    /// </summary>
    internal void Flush(bool announce)
    {
        if (World.Current.IsPausing)
            owedFlush = announce || owedFlush == true;
        else
            FlushNow(announce);
    }

    protected override void Paused()
    {
        if (owedFlush is { } announce)
        {
            owedFlush = null;
            FlushNow(announce);
        }
    }

    protected override void Step()
    {
        ReportFinishedWrites();
        if (!damageReported && DamagedSaveSetAside is not null && Host.Current.Preferences.FoundDamage)
        {
            damageReported = true;
            DamagedSaveSetAside();
        }
    }

    private void FlushNow(bool announce)
    {
        var written = Host.Current.Preferences.FlushInBackground();
        underWay.Enqueue((written, announce));
        if (World.Current.IsPaused)
            ((IAsyncResult)written).AsyncWaitHandle.WaitOne();
        ReportFinishedWrites();
    }

    private void ReportFinishedWrites()
    {
        while (underWay.TryPeek(out var write) && write.Written.IsCompleted)
        {
            underWay.Dequeue();
            // A fault of the game's own in the write is thrown here as it is, not wrapped, for the log to name.
            if (!write.Written.GetAwaiter().GetResult())
            {
                Log.Warning("Saving failed. The last save is untouched, and the next one will try again.");
                Guard.Run(SaveFailed);
            }
            else if (write.Announce)
            {
                Log.Info("Game saved");
            }
        }
    }
}
