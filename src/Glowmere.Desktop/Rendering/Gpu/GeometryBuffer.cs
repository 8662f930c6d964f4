/*
 * Keeps a vertex array with one vertex and one index buffer on the GPU, its attribute layout set
 * up once from what TVertex declares. Upload replaces the contents of both buffers, and Stream
 * does that and draws straight away. Geometry uploaded once can be drawn again by calling Bind and
 * then the device's DrawTriangles.
 */
using Glowmere.Desktop.Rendering.Batching;
using Silk.NET.OpenGL;

namespace Glowmere.Desktop.Rendering.Gpu;

/// <summary>A vertex that knows its own layout.</summary>
internal interface IVertex
{
    /// <summary>How many floats each attribute has, in order; 0 stands for a colour packed into four bytes.</summary>
    static abstract ReadOnlySpan<int> Attributes { get; }
}

/// <summary>Geometry on the GPU.</summary>
internal sealed unsafe class GeometryBuffer<TVertex> where TVertex : unmanaged, IVertex
{
    private readonly GraphicsDevice device;
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertices;

    public GeometryBuffer(GraphicsDevice device)
    {
        (this.device, gl) = (device, device.Gl);
        (layout, vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        Bind();
        // The vertex array remembers its index buffer, so Bind need not bind it again and no field
        // keeps its name.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());

        var (index, offset) = (0u, 0);
        foreach (var floats in TVertex.Attributes)
        {
            var packed = floats == 0;
            var type = packed ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(index);
            // Attributes of 3, 2 and 0 floats start at bytes 0, 12 and 20; the packed colour's
            // four bytes reach the shader as 0 to 1.
            gl.VertexAttribPointer(index++, packed ? 4 : floats, type, packed, (uint)sizeof(TVertex), (void*)offset);
            offset += Math.Max(floats, 1) * sizeof(float);
        }
    }

    public void Bind()
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
    }

    public void Upload(Geometry<TVertex> geometry, BufferUsageARB usage)
    {
        Bind();
        gl.BufferData<TVertex>(BufferTargetARB.ArrayBuffer, geometry.Vertices, usage);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, geometry.Indices, usage);
    }

    /// <summary>Draws geometry that is made anew for every frame.</summary>
    public void Stream(Geometry<TVertex> geometry)
    {
        Upload(geometry, BufferUsageARB.StreamDraw);
        device.DrawTriangles(0, geometry.Indices.Length);
    }
}
