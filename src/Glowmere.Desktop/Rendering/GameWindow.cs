using Glowmere.Desktop.Rendering.Gpu;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glowmere.Desktop.Rendering;

/// <summary>The game's window, which shows the thread's world. Its events are the caller's to pump.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.85f;
    private const float Aspect = 16 / 9f;
    private const int SmallestSide = 160;

    private readonly SDL_GLContextState* context;
    private readonly GraphicsDevice device;
    private readonly FrameRenderer renderer;

    /// <exception cref="DisplayUnavailableException"/>
    public GameWindow(WindowOptions options)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayUnavailableException($"Glowmere needs a display: {SDL_GetError()}.");
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Abandon("Glowmere needs a display, and found none.");

        Handle = Open(options);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Abandon(TooLittleOpenGl());

        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(options.VSync ? 1 : 0);
        device = new GraphicsDevice(name => options.Intercept(name, SDL_GL_GetProcAddress(name)));
        renderer = new FrameRenderer(device);
    }

    public SDL_Window* Handle { get; }

    public Vector2 PixelSize => Pixels.ToVector();

    /// <summary>Pixels to a unit of the window's events.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>What the last frame took.</summary>
    public FrameCost LastFrame => renderer.Cost;

    private Extent Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Extent(width, height);
        }
    }

    public void Draw()
    {
        renderer.Draw(Surface.OfWindow(Pixels));
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Shows a frame with nothing in it.</summary>
    public void DrawBlank()
    {
        device.Target(Surface.OfWindow(Pixels));
        device.Clear(Color.Black);
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Draws the world into a picture of any size, and leaves the window as it is.</summary>
    public SKBitmap Capture(int width, int height)
    {
        using var target = new RenderTarget(device.Gl, new Extent(width, height), withDepth: true);
        renderer.Draw(target.Surface);
        device.Target(target.Surface);

        var picture = new SKBitmap(width, height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
        {
            var pixels = (void*)picture.GetAddress(0, height - 1 - row);
            device.Gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        using (picture)
            return picture.Copy(SKColorType.Rgba8888);
    }

    public void Dispose()
    {
        // Whatever else lives on the GPU goes with the context.
        device.Dispose();
        SDL_GL_DestroyContext(context);
        Close();
    }

    private static SDL_Window* Open(WindowOptions options)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, Surface.StencilBits);

        var (width, height) = options.Size ?? SizeForDisplay();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (options.Hidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow("Glowmere", width, height, flags);
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
            return (1280, 720);

        var height = MathF.Min(usable.h, usable.w / Aspect) * ShareOfDisplay;
        return ((int)(height * Aspect), (int)height);
    }

    /// <summary>What is needed and what was found: the driver's own words would say neither.</summary>
    private string TooLittleOpenGl()
    {
        var why = SDL_GetError();
        return Handle is not null && OpenGlFound.Offered(Handle) is { } offered
            ? $"Glowmere needs OpenGL 3.3, and this machine's graphics offer only OpenGL {offered}."
            : $"Glowmere needs OpenGL 3.3, and found no OpenGL on this machine: {why}.";
    }

    private DisplayUnavailableException Abandon(string reason)
    {
        Close();
        return new DisplayUnavailableException(reason);
    }

    private void Close()
    {
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
