using System.Runtime.InteropServices;

namespace Glowmere.Desktop.Native;

/// <summary>Windows' windows: what the game asks of them, as it is declared there.</summary>
internal static partial class User32
{
    private const string Library = "user32";

    [LibraryImport(Library, EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    public static partial int MessageBox(nint owner, string text, string caption, uint type);

    [LibraryImport(Library, EntryPoint = "SetWindowLongPtrW")]
    public static partial nint SetWindowLongPtr(nint window, int index, nint value);

    [LibraryImport(Library, EntryPoint = "CallWindowProcW")]
    public static partial nint CallWindowProc(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
