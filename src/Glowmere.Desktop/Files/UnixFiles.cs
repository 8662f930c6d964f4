using System.Runtime.InteropServices;
using Glowmere.Desktop.Native;
using Microsoft.Win32.SafeHandles;
using static Glowmere.Desktop.Native.CLibrary;

namespace Glowmere.Desktop.Files;

/// <summary>
/// What the runtime's files cannot do on Linux and macOS: open a name without waiting on a pipe and without
/// following a link, lock it as the runtime's own exclusive share does, tell whether a name still leads to a file
/// that is open or to a file at all, and sync a folder's names.
/// </summary>
internal static class UnixFiles
{
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;
    private const int NotSupported = 22;

    /// <summary>More than the status of a file takes on any of the systems.</summary>
    private const int StatusBytes = 256;

    /// <summary>
    /// Both layouts of a file's status begin with its device and its number on that device: 64 bits each on Linux;
    /// on macOS 32 bits of device, then the mode and the count of links, then the 64 bits of the number.
    /// </summary>
    private const int NumberAt = 8;

    private const int KindBits = 0xF000;
    private const int PlainFile = 0x8000;

    /// <summary>How Linux and macOS say that a lock is held by another process.</summary>
    private static readonly int[] HeldElsewhere = [11, 35];

    /// <summary>
    /// Opens a name for reading, made if need be, never through a link and never waiting for a writer, as a pipe
    /// would. Null when the name cannot be opened so; the fault is in <paramref name="fault"/>.
    /// </summary>
    public static SafeFileHandle? OpenOrMake(string path, out IOException? fault)
    {
        var flags = Flags.ReadOnly | Flags.Make | Flags.NoLink | Flags.NoWait | Flags.CloseOnExec;
        var descriptor = Open(path, flags, 0b110_100_100);
        fault = descriptor < 0 ? LastFault(path) : null;
        return descriptor < 0 ? null : new SafeFileHandle(descriptor, ownsHandle: true);
    }

    /// <summary>Whether the lock was taken; false when another process holds it.</summary>
    public static bool TryLock(SafeFileHandle file, string path)
    {
        if (Lock(file, LockExclusive | LockWithoutWaiting) == 0)
            return true;
        return HeldElsewhere.Contains(Marshal.GetLastPInvokeError()) ? false : throw LastFault(path);
    }

    /// <summary>
    /// Whether a name still leads to the file that a handle has open, and not through a link: the file has been
    /// neither deleted nor renamed, and nothing else has been put in its place.
    /// </summary>
    public static bool LeadsTo(string path, SafeFileHandle file)
    {
        var held = new byte[StatusBytes];
        var read = IntelMac ? ReadStatusOnIntelMac(file, held) == 0 : ReadStatus(file, held) == 0;
        var deviceBytes = Systems.IsMac ? 4 : 8;
        return read && StatusOf(path) is { } named
            && held.AsSpan(0, deviceBytes).SequenceEqual(named.AsSpan(0, deviceBytes))
            && held.AsSpan(NumberAt, 8).SequenceEqual(named.AsSpan(NumberAt, 8));
    }

    /// <summary>
    /// Whether a name is a file of its own: not a link, a folder, a pipe, a socket or a device. The kind is in the
    /// mode, which lies apart in each layout, but always begins with the 16 bits that hold it.
    /// </summary>
    public static bool IsPlainFile(string path)
    {
        var modeAt = Systems.IsMac ? 4 : Systems.IsArm ? 16 : 24;
        return StatusOf(path) is { } status && (BitConverter.ToUInt16(status, modeAt) & KindBits) == PlainFile;
    }

    /// <summary>On Unix a rename survives a power cut only once the folder itself is synced.</summary>
    public static void SyncNames(string folderPath)
    {
        var descriptor = Open(folderPath, Flags.ReadOnly | Flags.CloseOnExec, 0);
        if (descriptor < 0)
            throw LastFault(folderPath);

        using var folder = new SafeFileHandle(descriptor, ownsHandle: true);

        // Some file systems keep no names to sync; their renames are as safe as they can be.
        if (Sync(folder) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
            throw LastFault(folderPath);
    }

    private static bool IntelMac => Systems.IsMac && !Systems.IsArm;

    /// <summary>The status of the entry at a name, not of what a link leads to; null when there is none.</summary>
    private static byte[]? StatusOf(string path)
    {
        var status = new byte[StatusBytes];
        var read = IntelMac ? ReadEntryStatusOnIntelMac(path, status) : ReadEntryStatus(path, status);
        return read == 0 ? status : null;
    }

    private static IOException LastFault(string path)
    {
        var number = Marshal.GetLastPInvokeError();
        return new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(number)}", number);
    }

    /// <summary>The flags of open, which macOS numbers apart, and Linux on Arm in part.</summary>
    private static class Flags
    {
        public const int ReadOnly = 0;

        public static readonly int Make = Systems.IsMac ? 0x200 : 0x40;
        public static readonly int NoWait = Systems.IsMac ? 0x4 : 0x800;
        public static readonly int CloseOnExec = Systems.IsMac ? 0x100_0000 : 0x8_0000;

        public static readonly int NoLink = Systems.IsMac ? 0x100
            : Systems.IsArm ? 0x8000
            : 0x2_0000;
    }
}
