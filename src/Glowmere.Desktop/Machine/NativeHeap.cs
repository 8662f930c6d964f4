using System.Runtime.InteropServices;

namespace Glowmere.Desktop.Machine;

/// <summary>The C library's heap, on which the graphics driver and Skia live.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int KeptBytes = 32 << 20;
    private const int LargestPooledBytes = 2 << 20;

    /// <summary>Not every C library has the knobs.</summary>
    private static readonly bool IsTunable = OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself the heap hands them back to the
    /// system each time, and faulting them in again takes longer than drawing the club.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!IsTunable)
            return;

        SetOption(TrimThreshold, KeptBytes);
        SetOption(MapThreshold, LargestPooledBytes);
    }

    /// <summary>Hands back, for once, every page that is free.</summary>
    public static void ReturnFreedMemory()
    {
        if (IsTunable)
            Trim(keptBytes: 0);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nint keptBytes);
}
