using Glowmere.Desktop.Rendering.Batching;
using Glowmere.Desktop.Rendering.Gpu;

namespace Glowmere.Desktop.Rendering.Effects;

/// <summary>All that one shader draws in a frame.</summary>
internal sealed class EffectBatch(GraphicsDevice device, string shader, Blend blend, Depth depth)
{
    private readonly GeometryBuffer<EffectVertex> buffer = new(device);

    public Geometry<EffectVertex> Geometry { get; } = new();

    public ShaderProgram Program { get; } = new(device.Gl, "effect-vertex", shader);

    /// <summary>Its program must be in use.</summary>
    public void Draw()
    {
        device.Set(blend, depth);
        buffer.Stream(Geometry);
    }
}
