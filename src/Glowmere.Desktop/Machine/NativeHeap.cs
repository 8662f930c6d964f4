using System.Runtime.InteropServices;

namespace Glowmere.Desktop.Machine;

/// <summary>The C library's heap, on which the graphics driver and Skia live.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int KeptBytes = 32 << 20;
    private const int LargestPooledBytes = 2 << 20;

    /// <summary>What the heap answers to advice that it takes.</summary>
    private const int Taken = 1;

    /// <summary>Not every C library has the knobs.</summary>
    private static readonly bool IsTunable = OperatingSystem.IsLinux()
        && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out _);

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself the heap hands them back to the
    /// system each time, and faulting them in again takes longer than drawing the club.
    /// </summary>
    /// <returns>False when the heap would not take the advice, and the game draws more slowly.</returns>
    public static bool KeepFreedMemory() =>
        !IsTunable
        || (SetOption(TrimThreshold, KeptBytes) == Taken && SetOption(MapThreshold, LargestPooledBytes) == Taken);

    /// <summary>Hands back, for once, every page that is free.</summary>
    public static void ReturnFreedMemory()
    {
        // It answers whether there was any to hand back, which is no fault either way.
        if (IsTunable)
            _ = Trim(keptBytes: 0);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nint keptBytes);
}
