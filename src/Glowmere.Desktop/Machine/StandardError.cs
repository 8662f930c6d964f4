using System.Runtime.InteropServices;

namespace Glowmere.Desktop.Machine;

/// <summary>Whether anyone reads what the game writes on standard error as it is written.</summary>
internal static partial class StandardError
{
    private const int Descriptor = 2;
    private const int FromHere = 1;
    private const int WindowsHandle = -12;
    private const uint CharacterDevice = 2;
    private const uint Pipe = 3;

    /// <summary>
    /// A terminal or a program at the other end of a pipe reads it. Started from Explorer, Finder or a desktop's menu,
    /// the game writes into nothing, a null device, a file or the system's journal, and nobody sees the words.
    /// </summary>
    public static bool IsRead() => OperatingSystem.IsWindows() ? IsReadOnWindows() : IsReadOnUnix();

    private static bool IsReadOnWindows()
    {
        var handle = GetStdHandle(WindowsHandle);
        return handle is not (0 or -1) && GetFileType(handle) switch
        {
            Pipe => true,
            CharacterDevice => GetConsoleMode(handle, out _),
            _ => false,
        };
    }

    /// <summary>Neither a pipe nor a socket can seek; the journal is a socket.</summary>
    private static bool IsReadOnUnix() =>
        IsTerminal(Descriptor) == 1 || (Seek(Descriptor, 0, FromHere) < 0 && !IsJournal());

    private static bool IsJournal() =>
        OperatingSystem.IsLinux() && new FileInfo($"/proc/self/fd/{Descriptor}").LinkTarget is { } target
        && target.StartsWith("socket:", StringComparison.Ordinal);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint handle, out uint mode);

    [LibraryImport("libc", EntryPoint = "isatty")]
    private static partial int IsTerminal(int descriptor);

    [LibraryImport("libc", EntryPoint = "lseek")]
    private static partial long Seek(int descriptor, long offset, int whence);
}
