using System.Runtime.InteropServices;

namespace Glowmere.Desktop.Machine;

/// <summary>
/// The game is a windowed program, which Windows starts without a console, so that cmd or PowerShell would show none of
/// its words, not even the answer to --help. It takes up the console of whoever started it, where there is one.
/// </summary>
internal static partial class WindowsConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int OutputHandle = -11;
    private const int ErrorHandle = -12;
    private const uint Read = 0x80000000;
    private const uint Write = 0x40000000;
    private const uint SharedForWriting = 2;
    private const uint OpenExisting = 3;

    /// <summary>Before anything is written: the runtime looks for standard output and error when first asked.</summary>
    public static void Join()
    {
        // A redirection to a file or a pipe stays as it was given.
        if (!OperatingSystem.IsWindows() || (IsSet(OutputHandle) && IsSet(ErrorHandle)) || !AttachConsole(ParentProcess))
            return;

        foreach (var which in new[] { OutputHandle, ErrorHandle })
        {
            if (IsSet(which))
                continue;

            var console = CreateFile("CONOUT$", Read | Write, SharedForWriting, 0, OpenExisting, 0, 0);
            if (console is not (0 or -1))
                SetStdHandle(which, console);
        }
    }

    private static bool IsSet(int which) => GetStdHandle(which) is not (0 or -1);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetStdHandle(int which, nint handle);

    [LibraryImport("kernel32", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint CreateFile(
        string name, uint access, uint share, nint security, uint disposition, uint flags, nint template);
}
