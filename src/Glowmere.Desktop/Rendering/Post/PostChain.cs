using Glowmere.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Glowmere.Desktop.Rendering.Post;

/// <summary>
/// Takes the scene's picture through edge smoothing, bloom and grading. Its targets are made anew whenever the size
/// changes, and the old ones freed; the last ones when the chain is disposed, before the graphics context goes.
/// </summary>
internal sealed class PostChain(GraphicsDevice device) : IDisposable
{
    private const float UsualScatter = 0.6f;
    private const float BloomGain = 3.4f;
    private const int BloomDivisor = 4;
    private const int CoarsestBloomRows = 16;
    private const int BlurRows = 180;
    private const int MostBlurColumns = 720;

    private readonly ShaderProgram glowing = new(device.Gl, "screen-vertex", "glowing");
    private readonly ShaderProgram graded = new(device.Gl, "screen-vertex", "graded");
    private readonly ShaderProgram bloomed = new(device.Gl, "screen-vertex", "bloomed");
    private readonly ShaderProgram enlarged = new(device.Gl, "screen-vertex", "enlarged");
    private readonly BlurPyramid bloom = new(device, CoarsestBloomRows);
    private readonly BlurPyramid blur = new(device, BlurRows / 2);
    private RenderTarget picture = new(device.Gl, new Extent(1, 1));
    private RenderTarget backdrop = new(device.Gl, new Extent(1, 1));
    private MultisampledTarget? smooth;

    /// <returns>Where the scene is to be drawn.</returns>
    public Surface Begin(PostProfile profile, Extent size)
    {
        if (picture.Size != size || profile.SmoothEdges != smooth is not null)
        {
            picture.Dispose();
            smooth?.Dispose();
            picture = new RenderTarget(device.Gl, size, withDepth: !profile.SmoothEdges);
            smooth = profile.SmoothEdges ? new MultisampledTarget(device.Gl, size) : null;
        }

        return smooth?.Surface ?? picture.Surface;
    }

    public void Finish(PostProfile profile, Surface output)
    {
        smooth?.ResolveTo(picture.Surface);
        if (profile.BloomIntensity > 0)
        {
            var glow = bloom.Base(picture.Size / BloomDivisor);
            device.Set(Blend.Replace);
            glowing.Use().Set("picture", 0, picture.Texture).Set("texel", Vector2.One / picture.Size.ToVector());
            device.Fill(glow.Surface);
            bloom.Spread(profile.BloomScatter ?? UsualScatter);
        }

        Compose(profile, output);
    }

    /// <summary>The finished frame, blurred. The image holds good until the next one is made.</summary>
    public SKImage Blur(PostProfile profile)
    {
        // In the frame's own proportions, or an upright window would be smeared into streaks.
        var columns = Math.Clamp(BlurRows * picture.Size.Width / picture.Size.Height, 2, MostBlurColumns);
        var copy = blur.Base(new Extent(columns, BlurRows));
        Compose(profile, copy.Surface);

        // Once alone leaves the squares of the coarse level to be seen.
        blur.Spread(1);
        blur.Spread(1);

        // Enlarged once here, so that the interface draws it every frame without stretching it.
        if (backdrop.Size != picture.Size)
        {
            backdrop.Dispose();
            backdrop = new RenderTarget(device.Gl, picture.Size);
        }

        enlarged.Use().Set("picture", 0, copy.Texture);
        device.Set(Blend.Replace);
        device.Fill(backdrop.Surface);
        return Share(backdrop.Texture);
    }

    public void Dispose()
    {
        picture.Dispose();
        backdrop.Dispose();
        smooth?.Dispose();
        bloom.Dispose();
        blur.Dispose();
    }

    private void Compose(PostProfile profile, Surface output)
    {
        var program = profile.BloomIntensity > 0
            ? bloomed.Use().Set("bloom", 1, bloom.Result).Set("bloomGain", profile.BloomIntensity * BloomGain)
            : graded.Use();
        program
            .Set("picture", 0, picture.Texture)
            .Set("grade", new Vector4(MathF.Pow(2, profile.Exposure), profile.Contrast, profile.Saturation, 0));
        device.Set(Blend.Replace);
        device.Fill(output);
    }

    private SKImage Share(Texture2D texture)
    {
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, texture.Handle, (uint)GLEnum.Rgba8);
        using var shared = new GRBackendTexture(texture.Size.Width, texture.Size.Height, mipmapped: false, info);
        return SKImage.FromTexture(
            device.Skia, shared, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Opaque);
    }
}
