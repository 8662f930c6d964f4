using System.Runtime.InteropServices;

namespace Glowmere.Desktop.Native;

/// <summary>Linux's sound library, which is not on every machine: it is looked for, never required.</summary>
internal static unsafe class Alsa
{
    private const string Library = "libasound.so.2";

    /// <summary>
    /// Hands the library's complaints to <paramref name="handler"/>. False where there is no library.
    /// </summary>
    public static bool SetErrorHandler(delegate* unmanaged<void> handler) =>
        NativeLibrary.TryLoad(Library, out var library)
        && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        && ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(handler) == 0;
}
