using Silk.NET.OpenGL;

namespace Glowmere.Desktop.Rendering.Gpu;

/// <summary>An RGBA texture, blended between its texels and clamped at its edges.</summary>
internal sealed unsafe class Texture2D : IDisposable
{
    private const TextureTarget Kind = TextureTarget.Texture2D;

    private readonly GL gl;

    public Texture2D(GL gl, Extent size)
    {
        (this.gl, Size, Handle) = (gl, size, gl.GenTexture());
        Bind(0);
        var (width, height) = ((uint)size.Width, (uint)size.Height);
        gl.TexImage2D(Kind, 0, InternalFormat.Rgba8, width, height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(Kind, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Kind, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public uint Handle { get; }

    public Extent Size { get; }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Kind, Handle);
    }

    /// <summary>Replaces whole rows.</summary>
    public void Write(int firstRow, ReadOnlySpan<uint> texels)
    {
        Bind(0);
        var (width, rows) = ((uint)Size.Width, (uint)(texels.Length / Size.Width));
        gl.TexSubImage2D(Kind, 0, 0, firstRow, width, rows, PixelFormat.Rgba, PixelType.UnsignedByte, texels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
