/*
 * Pairs a single-level texture with a framebuffer that draws into it, so that one pass can render
 * to Surface and a later one sample Texture. A depth and stencil buffer is added only on request,
 * and Dispose frees all three.
 */
using Silk.NET.OpenGL;

namespace Glowmere.Desktop.Rendering.Gpu;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint depth;

    public RenderTarget(GL gl, Extent size, bool withDepth = false)
    {
        this.gl = gl;
        Texture = new Texture2D(gl, size);
        Surface = new Surface(gl.GenFramebuffer(), size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Surface.Framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
        if (withDepth)
            depth = gl.AttachBuffer(FramebufferAttachment.DepthStencilAttachment, size, samples: 0);
    }

    public Texture2D Texture { get; }

    public Surface Surface { get; }

    public Extent Size => Surface.Size;

    public void Dispose()
    {
        gl.DeleteFramebuffer(Surface.Framebuffer);
        // Without depth this is 0, which OpenGL ignores.
        gl.DeleteRenderbuffer(depth);
        Texture.Dispose();
    }
}
