/*
 * Allocates storage for each mipmap level up front, with contents undefined until Write or a
 * framebuffer fills them. The size is fixed from then on. The constructor and Write both go
 * through unit 0 and leave this texture bound there, so a pass should bind its own textures after
 * any upload.
 */
using Silk.NET.OpenGL;

namespace Glowmere.Desktop.Rendering.Gpu;

/// <summary>An RGBA texture, blended between its texels and clamped at its edges.</summary>
internal sealed unsafe class Texture2D : IDisposable
{
    private const TextureTarget Kind = TextureTarget.Texture2D;
    private const PixelFormat Channels = PixelFormat.Rgba;

    private readonly GL gl;

    public Texture2D(GL gl, Extent size, int levels = 1)
    {
        (this.gl, Size, Handle) = (gl, size, gl.GenTexture());
        Bind(0);
        for (var level = 0; level < levels; level++)
        {
            // Each level halves the last: 256x128 with three levels gives 256x128, 128x64 and
            // 64x32.
            var (width, height) = ((uint)size.Width >> level, (uint)size.Height >> level);
            gl.TexImage2D(Kind, level, InternalFormat.Rgba8, width, height, 0, Channels, PixelType.UnsignedByte, null);
        }

        var shrinking = levels > 1 ? GLEnum.LinearMipmapLinear : GLEnum.Linear;
        // Mipmap filtering needs all levels up to this one, so it stops at the last allocated.
        gl.TexParameter(Kind, TextureParameterName.TextureMaxLevel, levels - 1);
        gl.TexParameter(Kind, TextureParameterName.TextureMinFilter, (int)shrinking);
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

    /// <summary>Replaces a rectangle of one level, as high as there are texels for.</summary>
    public void Write(int level, int x, int y, int width, ReadOnlySpan<uint> texels)
    {
        Bind(0);
        // 96 texels at a width of 32 make 3 rows; a remainder is not sent.
        var rows = (uint)(texels.Length / width);
        gl.TexSubImage2D(Kind, level, x, y, (uint)width, rows, Channels, PixelType.UnsignedByte, texels);
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
