/*
 * Loads the OpenGL functions for the renderer and for Skia, and offers the state changes and draw
 * calls that passes are built from. BeginFrame has to run before the renderer's own drawing, since
 * Skia may have changed any state. After that a pass picks a surface with Target and a blend and
 * depth mode with Set, then draws bound geometry with DrawTriangles, or covers a whole surface
 * with Fill.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Glowmere.Desktop.Rendering.Gpu;

/// <summary>The OpenGL context, which our renderer and Skia take turns to use.</summary>
internal sealed unsafe class GraphicsDevice : IDisposable
{
    private const int TextureUnits = 3;
    private const float NeonBloom = 0.6f;
    private const long SkiaCacheBytes = 48 << 20;

    /// <summary>The pictures of a closed panel stay in memory, so their copies on the GPU need not.</summary>
    private const long UnusedTextureMilliseconds = 2000;

    private readonly GRGlInterface skiaFunctions;
    /// <summary>
    /// Core OpenGL draws nothing without a vertex array bound, even when no attribute is read.
    /// </summary>
    private readonly uint noVertices;

    public GraphicsDevice(Func<string, nint> findFunction)
    {
        Gl = GL.GetApi(findFunction);
        noVertices = Gl.GenVertexArray();

        // GLX makes up an address for any name, and Skia would call the EGL functions that it seems to have.
        skiaFunctions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        Skia = GRContext.CreateGl(skiaFunctions)
            ?? throw new DisplayUnavailableException("Glowmere cannot draw with this OpenGL driver.");
        Skia.SetResourceCacheLimit(SkiaCacheBytes);
    }

    public GL Gl { get; }

    public GRContext Skia { get; }

    public int Triangles { get; private set; }

    /// <summary>Takes the context back from Skia, which leaves it in any state.</summary>
    public void BeginFrame()
    {
        Triangles = 0;
        Skia.PurgeUnusedResources(UnusedTextureMilliseconds);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        // Only Neon reads this constant, as the factor for its own alpha.
        Gl.BlendColor(0, 0, 0, NeonBloom);
        // A bound sampler object would override the filtering and wrapping set on our textures.
        for (var unit = 0u; unit < TextureUnits; unit++)
            Gl.BindSampler(unit, 0);
    }

    public void Target(Surface surface)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, surface.Framebuffer);
        Gl.Viewport(0, 0, (uint)surface.Size.Width, (uint)surface.Size.Height);
    }

    public void Clear(Color color)
    {
        // Clearing depth obeys the depth mask, which Set may have left off.
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    public void Set(Blend blend, Depth depth = Depth.Ignore)
    {
        const BlendingFactor one = BlendingFactor.One, zero = BlendingFactor.Zero;
        const BlendingFactor rest = BlendingFactor.OneMinusSrcAlpha;
        // Colour factors come first, then alpha. Over an alpha of 0.8, a fragment of alpha 0.25
        // leaves 0.6 with Cover, 0.85 with Mix and 0.75 with Neon. Replace, Add and Brightest
        // share the last row.
        var (source, kept, sourceAlpha, keptAlpha) = blend switch
        {
            Blend.Cover => (one, rest, zero, rest),
            Blend.Mix => (one, rest, one, rest),
            Blend.Neon => (one, rest, BlendingFactor.ConstantAlpha, rest),
            Blend.Screen => (one, BlendingFactor.OneMinusSrcColor, one, rest),
            Blend.Multiply => (zero, BlendingFactor.SrcColor, zero, BlendingFactor.SrcAlpha),
            _ => (one, one, one, one),
        };

        Switch(EnableCap.Blend, blend != Blend.Replace);
        // Max ignores the blend factors.
        Gl.BlendEquation(blend == Blend.Brightest ? BlendEquationModeEXT.Max : BlendEquationModeEXT.FuncAdd);
        Gl.BlendFuncSeparate(source, kept, sourceAlpha, keptAlpha);
        // OpenGL writes no depth while the test is off, so Write needs the test too.
        Switch(EnableCap.DepthTest, depth != Depth.Ignore);
        Gl.DepthMask(depth == Depth.Write);
    }

    /// <summary>Draws from the bound geometry.</summary>
    public void DrawTriangles(int firstIndex, int indexCount)
    {
        var offset = (void*)(firstIndex * sizeof(int));
        Gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, offset);
        Triangles += indexCount / 3;
    }

    /// <summary>Runs the program in use over the whole of a surface.</summary>
    public void Fill(Surface surface)
    {
        Target(surface);
        Gl.BindVertexArray(noVertices);
        // Three vertices without attributes: the vertex shader has to place them from gl_VertexID.
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        // Skia frees its GPU objects here, so the context must still be current.
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        skiaFunctions.Dispose();
        Gl.Dispose();
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }
}
