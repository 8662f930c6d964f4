using System.Runtime.InteropServices;

namespace Glowmere.Engine.Storage.Files;

/// <summary>A folder with one writer, whose files are replaced whole or not at all.</summary>
internal sealed class SaveFolder(string path) : IDisposable
{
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

    /// <summary>Writes a file through to the disk. The one it replaces lives on under a second name, if any.</summary>
    public void Write(string name, byte[] bytes, string? keepOldAs = null)
    {
        Directory.CreateDirectory(path);
        Claim();
        var (draft, target) = (PathOf(DraftName), PathOf(name));
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(target))
            File.Replace(draft, target, PathOf(keepOldAs));
        else
            File.Move(draft, target, overwrite: true);
        SyncNames();
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>On Unix a rename survives a power cut only once the folder itself is synced.</summary>
    private void SyncNames()
    {
        const int ReadOnly = 0;
        if (OperatingSystem.IsWindows() || Open(path, ReadOnly) is not (>= 0 and var folder))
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
