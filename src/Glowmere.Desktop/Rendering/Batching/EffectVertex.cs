using Glowmere.Desktop.Rendering.Gpu;

namespace Glowmere.Desktop.Rendering.Batching;

/// <summary>A corner of anything but a standard surface.</summary>
/// <param name="Values">Its material's values, so that one call draws many materials.</param>
internal readonly record struct EffectVertex(Vector3 Position, Vector4 Color, Vector2 Uv, Vector4 Values) : IVertex
{
    public static ReadOnlySpan<int> Attributes => [3, 4, 2, 4];
}

/// <summary>Makes the vertices of a mesh with a special shader.</summary>
/// <param name="passesGlow">Whether the last of the values is each vertex's own glow.</param>
internal readonly struct EffectFinish(Vector4 values, bool passesGlow) : IFinish<EffectVertex>
{
    public EffectVertex Make(Vector3 position, Vector4 color, float glow, Vector2 uv) =>
        new(position, color, uv, passesGlow ? values with { W = glow } : values);
}
