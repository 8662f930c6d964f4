/*
 * Holds a framebuffer whose colour and depth live in multisampled renderbuffers, which are drawn
 * into and then resolved. Shaders cannot sample them, so ResolveTo copies the colour into another
 * surface; depth and stencil stay behind.
 */
using Silk.NET.OpenGL;

namespace Glowmere.Desktop.Rendering.Gpu;

/// <summary>A surface with several samples to a pixel, for smooth edges.</summary>
internal sealed class MultisampledTarget : IDisposable
{
    private const uint Samples = 4;

    private readonly GL gl;
    private readonly uint color;
    private readonly uint depth;

    public MultisampledTarget(GL gl, Extent size)
    {
        this.gl = gl;
        Surface = new Surface(gl.GenFramebuffer(), size);
        // AttachBuffer works on the bound framebuffer, so this comes first.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Surface.Framebuffer);
        color = gl.AttachBuffer(FramebufferAttachment.ColorAttachment0, size, Samples);
        depth = gl.AttachBuffer(FramebufferAttachment.DepthStencilAttachment, size, Samples);
    }

    public Surface Surface { get; }

    public void ResolveTo(Surface target)
    {
        var (width, height) = Surface.Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Surface.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        // Resolving samples cannot scale, so both rectangles are this surface's size, and the
        // target should match it.
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }
}
