using Silk.NET.OpenGL;

namespace Glowmere.Desktop.Rendering.Gpu;

/// <summary>The parts of a framebuffer that no shader reads.</summary>
internal static class Renderbuffers
{
    /// <summary>Makes a buffer and gives it to the bound framebuffer.</summary>
    public static uint AttachBuffer(this GL gl, FramebufferAttachment role, Extent size, uint samples)
    {
        const RenderbufferTarget kind = RenderbufferTarget.Renderbuffer;
        var format = role == FramebufferAttachment.ColorAttachment0
            ? InternalFormat.Rgba8
            : InternalFormat.Depth24Stencil8;
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(kind, buffer);
        gl.RenderbufferStorageMultisample(kind, samples, format, (uint)size.Width, (uint)size.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, kind, buffer);
        return buffer;
    }
}
