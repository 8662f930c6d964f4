using System.Runtime.InteropServices;
using Glowmere.Desktop.Native;
using static Glowmere.Desktop.Native.CLibrary;

namespace Glowmere.Desktop.Machine;

/// <summary>The C library's heap, on which the graphics driver and Skia live.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int KeptBytes = 32 << 20;
    private const int LargestPooledBytes = 2 << 20;

    /// <summary>What the heap answers to advice that it takes.</summary>
    private const int Taken = 1;

    /// <summary>Not every C library has the knobs.</summary>
    private static readonly bool IsTunable = Systems.IsLinux
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself the heap hands them back to the
    /// system each time, and faulting them in again takes longer than drawing the club.
    /// </summary>
    /// <returns>False when the heap would not take the advice, and the game draws more slowly.</returns>
    public static bool KeepFreedMemory() =>
        !IsTunable
        || (SetHeapOption(TrimThreshold, KeptBytes) == Taken
            && SetHeapOption(MapThreshold, LargestPooledBytes) == Taken);

    /// <summary>Hands back, for once, every page that is free.</summary>
    public static void ReturnFreedMemory()
    {
        // It answers whether there was any to hand back, which is no fault either way.
        if (IsTunable)
            _ = TrimHeap(keptBytes: 0);
    }
}
