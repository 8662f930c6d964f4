using System.Collections.Concurrent;
using Glowmere.Engine.Storage;

namespace Glowmere.Desktop.Files;

/// <summary>
/// The preference store on disk: one file, with the one before it beside it as the last good copy. The disk is
/// worked off the game's thread, one write after another, and a damaged file is always kept before it is replaced.
/// </summary>
public sealed class FilePreferences : PreferenceStore, IDisposable
{
    public const string FileName = "preferences.json";
    public const string LastGoodName = "preferences.last-good.json";
    public const string DamagedPrefix = "preferences.damaged-";

    private readonly SaveFolder folder;
    private readonly ILog log;
    private readonly ConcurrentQueue<byte[]> toKeepAside = new();
    private readonly List<PreferenceFile> readAtStart = [];
    private Task<bool> lastWrite = Task.FromResult(true);

    /// <summary>What the file holds, while that is fit to become the last good copy. Only a write touches it.</summary>
    private byte[]? soundFile;

    private FilePreferences(string path, ILog log) =>
        (folder, this.log) = (new SaveFolder(path, LastGoodName, log), log);

    /// <summary>Opens the store in a folder, which is made if need be.</summary>
    /// <exception cref="SaveFolderException">
    /// Another game runs on the folder, or what is there cannot be read and playing on would write over it.
    /// </exception>
    public static FilePreferences Open(string path, ILog log)
    {
        var store = new FilePreferences(path, log);
        try
        {
            Directory.CreateDirectory(path);
            store.ClaimIfWritable();
            store.Load();
            return store;
        }
        catch (Exception fault) when (SaveFolder.IsFileFault(fault) && fault is not SaveFolderException)
        {
            store.Dispose();
            throw new SaveFolderException($"The save folder {path} cannot be used: {fault.Message}");
        }
    }

    /// <summary>Why the last save did not reach the disk, in the system's words; null once one has.</summary>
    public string? LastFailure { get; private set; }

    /// <summary>Another copy of the game has had the folder since this one took it: this one saves no more.</summary>
    public bool HasLostTheFolder => folder.IsOusted;

    /// <summary>
    /// The folder's lock was made again, as after the folder was deleted while the game ran. Raised on the thread
    /// that writes, before the log says so.
    /// </summary>
    public event Action? TakenAgain
    {
        add => folder.ClaimedAgain += value;
        remove => folder.ClaimedAgain -= value;
    }

    public override Task<bool> FlushInBackground()
    {
        byte[] bytes;
        try
        {
            bytes = PreferenceFile.Serialise(Values);
        }
        catch (ArgumentException refusal)
        {
            // What the writer will not take, or would make too big to be read again, fails this save like a full
            // disk, and the game plays on.
            log.Write(LogLevel.Warning, $"Could not write {FileName}: {refusal.Message}");
            LastFailure = refusal.Message;
            return Task.FromResult(false);
        }

        return lastWrite = lastWrite.ContinueWith(
            before =>
            {
                var written = Write(bytes);

                // A fault of the game's own is no failed save: it goes on to the last flush, which ends the game.
                before.GetAwaiter().GetResult();
                return written;
            },
            TaskScheduler.Default);
    }

    /// <summary>Waits for the writes under way. What went wrong in them was answered by the flushes.</summary>
    public void Dispose()
    {
        ((IAsyncResult)lastWrite).AsyncWaitHandle.WaitOne();
        folder.Dispose();
    }

    protected override void KeepDamaged(string key, object value)
    {
        var source = readAtStart.Find(file => value.Equals(file.Values?.GetValueOrDefault(key)));
        toKeepAside.Enqueue(source?.Bytes ?? PreferenceFile.Serialise(Values));
    }

    private void ClaimIfWritable()
    {
        try
        {
            folder.Claim();
        }
        catch (Exception fault) when (SaveFolder.IsFileFault(fault) && fault is not SaveFolderException)
        {
            // A read-only folder can still be played from. Every write asks for the lock again.
            log.Write(LogLevel.Warning, $"The save folder cannot be written to: {fault.Message}");
        }
    }

    private void Load()
    {
        var current = ReadAtStart(FileName);
        var lastGood = ReadAtStart(LastGoodName);
        readAtStart.AddRange(new[] { current, lastGood }.OfType<PreferenceFile>());
        if (lastGood is { Values: null, IsAside: false })
            toKeepAside.Enqueue(lastGood.Bytes);

        if (current is null)
        {
            // With no write cut short, the player has deleted the file to start over.
            Values = new(folder.HasDraft ? lastGood?.Values ?? [] : []);
        }
        else if (current.Values is null || current.HasGarbledKey(lastGood))
        {
            Recover(current, lastGood?.Values);
        }
        else
        {
            (Values, LastGood, soundFile) = (new(current.Values), new(lastGood?.Values ?? []), current.Bytes);
        }
    }

    private void Recover(PreferenceFile damaged, Dictionary<string, object>? lastGood)
    {
        var outcome = lastGood is null ? "There is no good copy: starting a new game." : "Loaded the last good copy.";
        log.Write(LogLevel.Warning, $"{FileName} is damaged and was set aside. {outcome}");
        FoundDamage = true;
        Values = new(lastGood ?? []);
        if (!damaged.IsAside)
            toKeepAside.Enqueue(damaged.Bytes);
        FlushInBackground();
    }

    /// <summary>Null when nothing is there. What is no file to be read is moved aside at once, unread.</summary>
    private PreferenceFile? ReadAtStart(string name)
    {
        var bytes = folder.Read(name, out var unreadable);
        if (!unreadable)
            return bytes is null ? null : PreferenceFile.Of(bytes);

        var aside = SaveFolder.MoveAside(folder.PathOf(name), namedAs: FileName);
        log.Write(LogLevel.Warning, $"{name} is no file that a save can be, and was moved to {aside}.");
        return new PreferenceFile([], Values: null, IsAside: true);
    }

    private bool Write(byte[] bytes)
    {
        // Said once already, with the reason that the game ends on.
        if (folder.IsOusted)
            return false;

        try
        {
            // A lock deleted with its folder may have taken the file along, and whatever stands at its name now is
            // no copy that this game knows: the file is written whole, and nothing there becomes the last good copy.
            if (folder.Claim())
                soundFile = null;
            while (toKeepAside.TryPeek(out var damaged))
            {
                soundFile = null;
                KeepAside(damaged);
                toKeepAside.TryDequeue(out _);
            }

            if (soundFile is null || !bytes.SequenceEqual(soundFile))
                folder.Write(FileName, bytes, keepOldAs: soundFile is null ? null : LastGoodName);
            soundFile = bytes;
            LastFailure = null;
            return true;
        }
        catch (Exception fault) when (SaveFolder.IsFileFault(fault))
        {
            // The file before is whole, and the next save tries again, unless another copy has the folder now.
            log.Write(LogLevel.Warning, $"Could not write {FileName}: {fault.Message}");
            LastFailure = fault.Message;
            return false;
        }
    }

    /// <summary>Takes the first free name, unless the same damage is kept already.</summary>
    private void KeepAside(byte[] damaged)
    {
        var aside = folder.AsideFor(
            FileName, kept => folder.Read(Path.GetFileName(kept), out _)?.SequenceEqual(damaged) == true);
        if (Path.Exists(aside))
            return;

        folder.Write(Path.GetFileName(aside), damaged);
        log.Write(LogLevel.Info, $"The damaged save is kept as {aside}.");
    }
}
