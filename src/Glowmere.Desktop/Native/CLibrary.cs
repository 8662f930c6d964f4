using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glowmere.Desktop.Native;

/// <summary>The C library of Linux and macOS: what the game and its tools ask of it, as it is declared there.</summary>
internal static partial class CLibrary
{
    /// <summary>The signal that asks a process to end, as the system does at shutdown.</summary>
    public const int Terminate = 15;

    private const string Library = "libc";

    [LibraryImport(Library, EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int Open(string path, int flags, int mode);

    [LibraryImport(Library, EntryPoint = "flock", SetLastError = true)]
    public static partial int Lock(SafeFileHandle file, int operation);

    [LibraryImport(Library, EntryPoint = "fsync", SetLastError = true)]
    public static partial int Sync(SafeFileHandle file);

    [LibraryImport(Library, EntryPoint = "fstat", SetLastError = true)]
    public static partial int ReadStatus(SafeFileHandle file, [Out] byte[] status);

    [LibraryImport(Library, EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ReadEntryStatus(string path, [Out] byte[] status);

    /// <summary>On an Intel Mac the plain names keep the old layout, with numbers of 32 bits for files.</summary>
    [LibraryImport(Library, EntryPoint = "fstat$INODE64", SetLastError = true)]
    public static partial int ReadStatusOnIntelMac(SafeFileHandle file, [Out] byte[] status);

    [LibraryImport(
        Library, EntryPoint = "lstat$INODE64", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ReadEntryStatusOnIntelMac(string path, [Out] byte[] status);

    [LibraryImport(Library, EntryPoint = "isatty")]
    public static partial int IsTerminal(int descriptor);

    [LibraryImport(Library, EntryPoint = "lseek")]
    public static partial long Seek(int descriptor, long offset, int whence);

    [LibraryImport(Library, EntryPoint = "clock_gettime")]
    public static partial int ReadClock(int clock, out TimeSpec time);

    [LibraryImport(Library, EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ReadSystemValue(
        string name, [Out] byte[] value, ref nint length, nint newValue, nint newLength);

    [LibraryImport(Library, EntryPoint = "setenv", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetVariable(string name, string value, int overwrite);

    [LibraryImport(Library, EntryPoint = "kill", SetLastError = true)]
    public static partial int SendSignal(int process, int signal);

    [LibraryImport(Library, EntryPoint = "mallopt")]
    public static partial int SetHeapOption(int option, int value);

    [LibraryImport(Library, EntryPoint = "malloc_trim")]
    public static partial int TrimHeap(nint keptBytes);

    public readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
