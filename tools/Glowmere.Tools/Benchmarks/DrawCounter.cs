using System.Runtime.InteropServices;

namespace Glowmere.Tools.Benchmarks;

/// <summary>Stands between the game and the driver, and counts the draw calls of our renderer and of Skia.</summary>
internal sealed class DrawCounter
{
    /// <summary>The driver's callers hold bare addresses, which would not keep these alive.</summary>
    private readonly List<Draw> standIns = [];

    /// <summary>Every draw function takes eight whole numbers or fewer, and ignores the ones that it has not.</summary>
    private delegate void Draw(nint a, nint b, nint c, nint d, nint e, nint f, nint g, nint h);

    public int Calls { get; private set; }

    public nint Intercept(string name, nint address)
    {
        if (address == 0 || !IsDraw(name))
            return address;

        var real = Marshal.GetDelegateForFunctionPointer<Draw>(address);
        standIns.Add((a, b, c, d, e, f, g, h) =>
        {
            Calls++;
            real(a, b, c, d, e, f, g, h);
        });
        return Marshal.GetFunctionPointerForDelegate(standIns[^1]);
    }

    private static bool IsDraw(string name) => name.Contains("DrawArrays")
        || name.Contains("DrawElements")
        || name.Contains("DrawRangeElements");
}
