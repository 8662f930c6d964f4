using System.Runtime.InteropServices;

namespace Glowmere.Engine.Storage.Files;

/// <summary>
/// A folder with one writer, whose files are replaced whole or not at all. A file may be a link to one elsewhere,
/// which players make to back their saves up; writes then reach that file, and the link stays.
/// </summary>
internal sealed class SaveFolder(string path) : IDisposable
{
    /// <summary>The most that a file here can hold. A real save has tens of kilobytes.</summary>
    public const int MostBytes = 4 << 20;

    private const string LockName = "game.lock";
    private const string DraftName = "writing.tmp";

    /// <summary>How Linux, macOS and Windows say that a file is locked.</summary>
    private static readonly int[] LockedResults = [11, 35, unchecked((int)0x80070020)];

    private FileStream? claim;

    /// <summary>Whether the last writer ended in the middle of a write.</summary>
    public bool HasDraft => File.Exists(PathOf(DraftName));

    public string PathOf(string name) => Path.Combine(path, name);

    /// <summary>Makes this process the one writer. The system takes the lock back however the process ends.</summary>
    public void Claim()
    {
        try
        {
            claim ??= new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException refusal) when (LockedResults.Contains(refusal.HResult))
        {
            throw new SaveFolderException($"Another copy of the game is already running on {path}.");
        }
    }

    /// <summary>
    /// What a file holds, or null when there is nothing by that name. Only a file, or a link to one, of the size a
    /// save can have is read: anything else (a folder, a device, a pipe, a broken link, an empty or a huge file)
    /// is <paramref name="unreadable"/>, and is not opened, so that it can neither hang nor flood the game.
    /// </summary>
    public byte[]? Read(string name, out bool unreadable)
    {
        var entry = new FileInfo(PathOf(name));
        unreadable = false;
        if (!entry.Exists && entry.LinkTarget is null && !Directory.Exists(entry.FullName))
            return null;

        if (Target(entry) is { Exists: true, Length: > 0 and <= MostBytes } file)
            return ReadWhole(file);

        unreadable = true;
        return null;
    }

    /// <summary>Puts an entry, whatever it is, under another name. A link is moved, not what it leads to.</summary>
    public void Rename(string name, string newName) => Entry.Move(PathOf(name), PathOf(newName));

    /// <summary>Writes a file through to the disk. The one it replaces lives on under a second name, if any.</summary>
    public void Write(string name, byte[] bytes, string? keepOldAs = null)
    {
        Directory.CreateDirectory(path);
        Claim();
        var target = new FileInfo(PathOf(name));
        if (target.LinkTarget is not null && Target(target) is { Exists: true } linked)
        {
            // The link's own file is replaced in its own folder; the copy before it stays here, beside the link.
            if (keepOldAs is not null)
                Replace(PathOf(DraftName), PathOf(keepOldAs), ReadWhole(linked));
            Replace(Path.Combine(linked.DirectoryName!, $".{linked.Name}.writing"), linked.FullName, bytes);
        }
        else
        {
            Replace(PathOf(DraftName), target.FullName, bytes, keepOldAs is null ? null : PathOf(keepOldAs));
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
    /// A draft that is written whole and then renamed. A draft that failed goes while the file it was to replace is
    /// there, so that deleting that file later still starts a new game; without the file, it stays to say that the
    /// last good copy is the one to load.
    /// </summary>
    private static void Replace(string draft, string target, byte[] bytes, string? keepOldAs = null)
    {
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            if (keepOldAs is not null && File.Exists(target))
                File.Replace(draft, target, keepOldAs);
            else
                File.Move(draft, target, overwrite: true);
        }
        catch
        {
            if (File.Exists(target))
                Discard(draft);
            throw;
        }

        SyncNames(Path.GetDirectoryName(target)!);
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // What stands in the draft's place is no draft of ours.
        }
    }

    /// <summary>On Unix a rename survives a power cut only once the folder itself is synced.</summary>
    private static void SyncNames(string folderPath)
    {
        const int ReadOnly = 0;
        if (OperatingSystem.IsWindows() || Open(folderPath, ReadOnly) is not (>= 0 and var folder))
            return;

        _ = Sync(folder);
        _ = Close(folder);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
