using System.Runtime.InteropServices;

namespace Glowmere.Desktop.Rendering.Gpu;

/// <summary>The C library's heap, on which the driver lives.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int KeptBytes = 32 << 20;
    private const int LargestPooledBytes = 2 << 20;

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself the heap hands them back to the
    /// system each time, and faulting them in again takes longer than drawing the club.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            SetOption(TrimThreshold, KeptBytes);
            SetOption(MapThreshold, LargestPooledBytes);
        }
        catch (EntryPointNotFoundException)
        {
            // Not every C library has the knob.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int SetOption(int option, int value);
}
