using Glowmere.Desktop.Native;
using static Glowmere.Desktop.Native.CLibrary;
using static Glowmere.Desktop.Native.Kernel32;

namespace Glowmere.Desktop.Machine;

/// <summary>Whether anyone reads what the game writes on standard error as it is written.</summary>
internal static class StandardError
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
    public static bool IsRead() => Systems.IsWindows ? IsReadOnWindows() : IsReadOnUnix(Descriptor);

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
    public static bool IsReadOnUnix(int descriptor) =>
        IsTerminal(descriptor) == 1 || (Seek(descriptor, 0, FromHere) < 0 && !IsJournal(descriptor));

    private static bool IsJournal(int descriptor) =>
        Systems.IsLinux && new FileInfo($"/proc/self/fd/{descriptor}").LinkTarget is { } target
        && target.StartsWith("socket:", StringComparison.Ordinal);
}
