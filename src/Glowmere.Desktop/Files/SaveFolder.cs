using Glowmere.Desktop.Native;
using Microsoft.Win32.SafeHandles;

namespace Glowmere.Desktop.Files;

/// <summary>
/// A folder with one writer, whatever happens to the folder or to its lock while the game runs, whose files are
/// replaced whole or not at all. A file may be a link to one elsewhere, which players make to back their saves up;
/// writes then reach that file, and the link stays. Whatever stands in the way of the lock or of a draft is moved
/// aside as it is: the folder never waits on it, never writes through it, and never stops saving for it.
/// </summary>
/// <param name="lastGoodName">The copy to load when a draft says that a write was cut short.</param>
internal sealed class SaveFolder(string path, string lastGoodName, ILog log) : IDisposable
{
    /// <summary>The most that a file here holds, written or read. A real save has tens of kilobytes.</summary>
    public const int MostBytes = 4 << 20;

    private const string LockName = "game.lock";
    private const string DraftName = "writing.tmp";
    private const string AsideMark = ".damaged-";

    /// <summary>How Windows says that a file is locked.</summary>
    private const int LockedOnWindows = unchecked((int)0x80070020);

    /// <summary>A draft of this run that failed, and stays to say that the last good copy is the one to load.</summary>
    private bool draftLeft;

    private IDisposable? claim;

    /// <summary>Why this process writes here no more: another copy of the game has had the folder since.</summary>
    private SaveFolderException? ousted;

    private bool copyBesideLinkLost;

    /// <summary>
    /// The lock was made again, as after the folder was deleted while the game ran: raised before the log says so.
    /// </summary>
    public event Action? ClaimedAgain;

    /// <summary>Whether the last writer ended in the middle of a write.</summary>
    public bool HasDraft => File.Exists(PathOf(DraftName));

    /// <summary>Whether another copy of the game has had the folder since this one took it.</summary>
    public bool IsOusted => ousted is not null;

    /// <summary>How the names of a folder are synced to the disk; only Unix needs it.</summary>
    internal Action<string> SyncNames { private get; init; } = Systems.IsUnix ? UnixFiles.SyncNames : _ => { };

    public string PathOf(string name) => Path.Combine(path, name);

    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>
    /// The name beside <paramref name="name"/> under which what stands there is put aside: the first free one of
    /// preferences.damaged-1.json and on, or one that <paramref name="holdsIt"/> says holds it already.
    /// </summary>
    public string AsideFor(string name, Func<string, bool>? holdsIt = null) =>
        Entry.Aside(PathOf(name), AsideMark, holdsIt);

    /// <summary>
    /// Makes this process the one writer, and keeps it so: each write first asks whether the lock's name still leads
    /// to the file that this process locks, which a player can delete, with the folder or alone, while the game
    /// runs. Where it no longer does, the lock is made again, unless a file stands at its name that this process did
    /// not make: then another copy has had the folder since, even one that has ended, and this process would write
    /// over its game, so it never writes here again. The system takes the lock back however the process ends.
    /// </summary>
    /// <returns>Whether the lock was lost and made again.</returns>
    /// <exception cref="SaveFolderException">Another copy of the game has the folder.</exception>
    public bool Claim()
    {
        if (ousted is not null)
            throw ousted;

        var lockPath = PathOf(LockName);
        if (claim is not null && HoldsItsName(lockPath))
            return false;

        var (lost, folderGone) = (claim is not null, !Directory.Exists(path));
        claim?.Dispose();
        claim = null;
        Directory.CreateDirectory(path);
        try
        {
            claim = TakeLock(lockPath, madeByAnother: lost && Path.Exists(lockPath));
        }
        catch (SaveFolderException refusal)
        {
            // Refused a folder that was this copy's, it says that it stops, not only that another runs.
            ousted = lost ? Ousted() : refusal;
            throw ousted;
        }

        if (lost)
        {
            ClaimedAgain?.Invoke();
            log.Write(LogLevel.Warning, folderGone
                ? $"The save folder {path} was deleted while the game ran: the whole game is saved there again."
                : $"{lockPath} was deleted while the game ran, and is this game's again.");
        }

        return lost;
    }

    /// <summary>
    /// What a file holds, or null when there is nothing by that name. Only a file, or a link to one, of the size a
    /// save can have and that may be read is read: anything else (a folder, a device, a pipe, a broken link, an
    /// empty, a huge or a forbidden file) is <paramref name="unreadable"/>, and so that it can neither hang nor
    /// flood the game, only a file of the right size is opened.
    /// </summary>
    public byte[]? Read(string name, out bool unreadable)
    {
        var entry = new FileInfo(PathOf(name));
        unreadable = false;
        if (!Path.Exists(entry.FullName))
            return null;

        try
        {
            if (Target(entry) is { Exists: true, Length: > 0 and <= MostBytes } file)
                return ReadWhole(file);
        }
        catch (UnauthorizedAccessException)
        {
            // Its mode forbids reading: it is no file of the game's, however whole it may be.
        }

        unreadable = true;
        return null;
    }

    /// <summary>
    /// Puts whatever stands at a path aside as it is, under its own name or <paramref name="namedAs"/>, marked as
    /// damaged. Answers the path it now has, or null when nothing stood there.
    /// </summary>
    public static string? MoveAside(string from, string? namedAs = null) => Entry.MoveAside(from, AsideMark, namedAs);

    /// <summary>
    /// Writes a file through to the disk. The one it replaces lives on under a second name, if any; beside a link,
    /// that copy is given up when it cannot be written, and the save goes on without it.
    /// </summary>
    /// <exception cref="IOException">The file was not written, and the one before it is whole.</exception>
    public void Write(string name, byte[] bytes, string? keepOldAs = null)
    {
        Claim();
        var target = new FileInfo(PathOf(name));
        if (target.LinkTarget is not null && Target(target) is { Exists: true } linked)
        {
            // The link's own file is replaced in its own folder; the copy before it stays here, beside the link.
            if (keepOldAs is not null)
                KeepBesideLink(name, keepOldAs, linked);
            Replace(Path.Combine(linked.DirectoryName!, $".{linked.Name}.writing"), linked.FullName, bytes);
        }
        else
        {
            var keepOld = keepOldAs is null ? null : PathOf(keepOldAs);
            Replace(PathOf(DraftName), target.FullName, bytes, keepOld, mayStay: true);
        }
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>The file that an entry stands for, following links; null for a loop of links.</summary>
    private static FileInfo? Target(FileInfo entry)
    {
        try
        {
            return entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        }
        catch (IOException)
        {
            return null;
        }
    }

    private static byte[] ReadWhole(FileInfo file)
    {
        using var stream = file.OpenRead();
        var bytes = new byte[Math.Min(stream.Length, MostBytes)];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// The lock, taken on what stands at its name, or on a new file once anything there that is no file that can be
    /// locked is moved aside. A file that <paramref name="madeByAnother"/> copy is never taken, even when no copy
    /// holds it any more.
    /// </summary>
    private IDisposable TakeLock(string lockPath, bool madeByAnother)
    {
        var taken = OpenLock(lockPath, out var fault);
        if (taken is null && ClearAway(lockPath, "in the lock's place"))
            (taken, madeByAnother) = (OpenLock(lockPath, out fault), false);
        if (taken is null)
            throw fault!;
        if (!madeByAnother)
            return taken;

        taken.Dispose();
        throw Ousted();
    }

    /// <summary>
    /// Whether the lock's name still leads to the file that this process locks. On Windows it always does: the lock
    /// is held without sharing its deletion, so neither it nor its folder can be deleted or renamed meanwhile.
    /// </summary>
    private bool HoldsItsName(string lockPath) =>
        !Systems.IsUnix || UnixFiles.LeadsTo(lockPath, (SafeFileHandle)claim!);

    /// <summary>
    /// The lock, or null with the <paramref name="fault"/> when what stands at its name is no file that can be
    /// locked. On Unix it is opened without waiting, as a pipe would make it, and never through a link.
    /// </summary>
    private IDisposable? OpenLock(string lockPath, out Exception? fault)
    {
        fault = null;
        if (!Systems.IsUnix)
            return OpenLockOnWindows(lockPath, out fault);

        var file = UnixFiles.OpenOrMake(lockPath, out var refusal);
        if (file is null)
        {
            fault = refusal;
            return null;
        }

        if (!IsPlainFile(file))
        {
            file.Dispose();
            fault = new IOException($"{lockPath} is no file that can be locked.");
            return null;
        }

        if (UnixFiles.TryLock(file, lockPath))
            return file;

        file.Dispose();
        throw AlreadyRunning();
    }

    private FileStream? OpenLockOnWindows(string lockPath, out Exception? fault)
    {
        fault = null;
        if (new FileInfo(lockPath).LinkTarget is not null)
        {
            fault = new IOException($"{lockPath} is a link, which the lock never goes through.");
            return null;
        }

        try
        {
            return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException refusal) when (refusal.HResult == LockedOnWindows)
        {
            throw AlreadyRunning();
        }
        catch (Exception refusal) when (IsFileFault(refusal))
        {
            fault = refusal;
            return null;
        }
    }

    private SaveFolderException AlreadyRunning() => new($"Another copy of the game is already running on {path}.");

    private SaveFolderException Ousted() =>
        new($"Another copy of the game has played on {path} since this one started, and this one saves there no more.");

    /// <summary>A folder cannot be read, and a pipe or a socket has no place to read at.</summary>
    private static bool IsPlainFile(SafeFileHandle file)
    {
        try
        {
            RandomAccess.Read(file, stackalloc byte[1], fileOffset: 0);
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault) || fault is NotSupportedException)
        {
            return false;
        }
    }

    private void KeepBesideLink(string name, string keepOldAs, FileInfo linked)
    {
        try
        {
            Replace(PathOf(DraftName), PathOf(keepOldAs), ReadWhole(linked));
            copyBesideLinkLost = false;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            if (!copyBesideLinkLost)
            {
                var why = $"{keepOldAs} cannot be kept beside {name}, and saves go on without it: {fault.Message}";
                log.Write(LogLevel.Warning, why);
            }

            copyBesideLinkLost = true;
        }
    }

    /// <summary>
    /// A draft that is made anew, written whole and then renamed. A draft that failed goes, so that deleting the
    /// file later still starts a new game; but where it <paramref name="mayStay"/>, the file is missing and the last
    /// good copy is there, it stays to say that the copy is the one to load.
    /// </summary>
    private void Replace(string draft, string target, byte[] bytes, string? keepOldAs = null, bool mayStay = false)
    {
        var made = false;
        try
        {
            using (var file = MakeDraft(draft))
            {
                made = true;
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            // The draft may have taken long enough for another copy to have taken the folder.
            Claim();
            if (keepOldAs is not null && File.Exists(target))
                File.Replace(draft, target, keepOldAs);
            else
                File.Move(draft, target, overwrite: true);
        }
        catch (Exception fault) when (made && IsFileFault(fault))
        {
            var stays = mayStay && !File.Exists(target) && File.Exists(PathOf(lastGoodName));
            draftLeft |= stays;
            if (!stays)
                Discard(draft);
            throw;
        }

        draftLeft &= !mayStay;
        try
        {
            SyncNames(Path.GetDirectoryName(target)!);
        }
        catch (IOException fault)
        {
            // The file is in place, and is read from now on: the write is done, but may not outlast a power cut.
            log.Write(LogLevel.Warning,
                $"{target} is written, but the disk did not confirm its name, so a power cut may still bring back " +
                $"the file before it: {fault.Message}");
        }
    }

    /// <summary>
    /// Nothing that stood at the draft's name is opened: the draft is made new, and a link there is not followed.
    /// A draft that this run left is dropped; anything else there is moved aside as it is.
    /// </summary>
    private FileStream MakeDraft(string draft)
    {
        try
        {
            return MakeNew(draft);
        }
        catch (IOException) when (Path.Exists(draft))
        {
            if (draftLeft && draft == PathOf(DraftName))
                File.Delete(draft);
            else
                ClearAway(draft, "in the way of a save");
            return MakeNew(draft);
        }
    }

    private static FileStream MakeNew(string file) =>
        new(file, FileMode.CreateNew, FileAccess.Write, FileShare.None);

    /// <summary>Moves an entry aside, and says so. False when nothing stood there.</summary>
    private bool ClearAway(string entryPath, string where)
    {
        var aside = MoveAside(entryPath);
        if (aside is not null)
            log.Write(LogLevel.Warning, $"What stood {where} at {entryPath} was moved to {aside}.");
        return aside is not null;
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            // The draft stays; the next write makes its own anew.
        }
    }
}
