using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Glowmere.Desktop.Rendering.Gpu;

namespace Glowmere.Desktop.Rendering.Batching;

/// <summary>An opaque corner. Its alpha is 0 when lamps light it, 1/2 when it shines, 1 in full bloom.</summary>
internal readonly record struct SolidVertex(Vector3 Position, uint Color) : IVertex
{
    public static ReadOnlySpan<int> Attributes => [3, 0];

    /// <summary>Four channels from 0 to 1 as the bytes of a texel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Pack(Vector4 color)
    {
        var scaled = Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(scaled.AsVector128()).AsByte();
        return Vector128.Shuffle(bytes, Vector128.Create(0x0C080400u).AsByte()).AsUInt32().ToScalar();
    }
}

/// <summary>Makes the vertices of the standard shader.</summary>
/// <param name="leastGlow">Lifts a figure out of a dark floor.</param>
internal readonly struct SolidFinish(float leastGlow) : IFinish<SolidVertex>
{
    private const float FullBloomGlow = 3;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public SolidVertex Make(Vector3 position, Vector4 color, float glow, Vector2 uv)
    {
        var shine = glow <= 1 ? float.MaxNative(glow, leastGlow) : 1 + (glow - 1) / (FullBloomGlow - 1);
        return new SolidVertex(position, SolidVertex.Pack(color.WithElement(3, shine / 2)));
    }
}
