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

        var size = options.Size is { } asked ? FitToDisplay(asked) : SizeForDisplay();
        Handle = Open(size, options.Hidden);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw Abandon(TooLittleOpenGl());

        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_GL_SetSwapInterval(options.VSync ? 1 : 0);
        device = new GraphicsDevice(name => options.Intercept(name, SDL_GL_GetProcAddress(name)));
        if (options.Size is { } wanted)
            Shrunk = FitToGraphics(wanted, size);
        renderer = new FrameRenderer(device);
    }

    /// <summary>Why the window is smaller than the size asked for, where it is.</summary>
    public string? Shrunk { get; }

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
        // The renderer's targets are freed while the context is there; whatever else lives on the GPU goes with it.
        renderer.Dispose();
        device.Dispose();
        SDL_GL_DestroyContext(context);
        Close();
    }

    private static SDL_Window* Open((int Width, int Height) size, bool hidden)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, Surface.StencilBits);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (hidden)
            flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow("Glowmere", size.Width, size.Height, flags);
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        if (UsableBounds() is not { } usable)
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

    /// <summary>A window larger than the display could not be seen whole, and would cost memory for nothing.</summary>
    private static (int Width, int Height) FitToDisplay((int Width, int Height) wanted) =>
        UsableBounds() is { } usable ? WindowOptions.Within(wanted, (usable.w, usable.h)) : wanted;

    private static SDL_Rect? UsableBounds()
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) ? usable : null;
    }

    /// <summary>
    /// The frame is drawn into pictures of the window's size, which the graphics cannot make past a side.
    /// </summary>
    private string? FitToGraphics((int Width, int Height) wanted, (int Width, int Height) opened)
    {
        var largest = Math.Min(
            device.Gl.GetInteger(GetPName.MaxTextureSize), device.Gl.GetInteger(GetPName.MaxRenderbufferSize));
        var density = MathF.Max(PixelDensity, 1);
        var room = ((int)(largest / density), (int)(largest / density));
        var (fitWidth, fitHeight) = WindowOptions.Within(opened, room);
        if ((fitWidth, fitHeight) != opened)
            SDL_SetWindowSize(Handle, fitWidth, fitHeight);

        return (fitWidth, fitHeight) == wanted
            ? null
            : $"The window is {fitWidth}x{fitHeight}, as large as the display and the graphics allow, " +
              $"not {wanted.Width}x{wanted.Height}.";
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
