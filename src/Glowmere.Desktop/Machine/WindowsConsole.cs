using Glowmere.Desktop.Native;
using static Glowmere.Desktop.Native.Kernel32;

namespace Glowmere.Desktop.Machine;

/// <summary>
/// The game is a windowed program, which Windows starts without a console, so that cmd or PowerShell would show none of
/// its words, not even the answer to --help. It takes up the console of whoever started it, where there is one, for as
/// long as the command line is answered, and leaves it before it plays: closing a console ends every program on it, at
/// once, and a player who closes the prompt that started the game must not lose what the game has not yet saved.
/// </summary>
internal static class WindowsConsole
{
    private const uint ParentProcess = uint.MaxValue;
    private const int OutputHandle = -11;
    private const int ErrorHandle = -12;
    private const uint Read = 0x80000000;
    private const uint Write = 0x40000000;
    private const uint SharedForWriting = 2;
    private const uint OpenExisting = 3;

    private static readonly List<int> Taken = [];
    private static bool attached;

    /// <summary>Before anything is written: the runtime looks for standard output and error when first asked.</summary>
    public static void Join()
    {
        // A redirection to a file or a pipe stays as it was given.
        if (!Systems.IsWindows || (IsSet(OutputHandle) && IsSet(ErrorHandle)) || !AttachConsole(ParentProcess))
            return;

        attached = true;
        foreach (var which in new[] { OutputHandle, ErrorHandle })
        {
            if (IsSet(which))
                continue;

            var console = CreateFile("CONOUT$", Read | Write, SharedForWriting, 0, OpenExisting, 0, 0);
            if (console is not (0 or -1) && SetStdHandle(which, console))
                Taken.Add(which);
        }
    }

    /// <summary>From here on the game's words go to its log alone, as when it is started from the desktop.</summary>
    public static void Leave()
    {
        if (!attached || !FreeConsole())
            return;

        attached = false;
        foreach (var which in Taken)
        {
            // The console is left already: a handle that does not close or clear points into nothing, and the writers
            // below no longer reach it.
            _ = CloseHandle(GetStdHandle(which));
            _ = SetStdHandle(which, 0);
        }

        if (Taken.Contains(OutputHandle))
            Console.SetOut(TextWriter.Null);
        if (Taken.Contains(ErrorHandle))
            Console.SetError(TextWriter.Null);
        Taken.Clear();
    }

    private static bool IsSet(int which) => GetStdHandle(which) is not (0 or -1);
}
