using Glowmere.Content.Screens;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Glowmere.Desktop.Rendering;

/// <summary>Gives a window the emblem, for the title bar, the task bar and the window switcher.</summary>
internal static unsafe class WindowIcon
{
    private const int Side = 128;

    public static void Show(SDL_Window* window)
    {
        using var emblem = Emblem.Draw(Side);
        var pixels = new byte[Side * Side * 4];
        fixed (byte* start = pixels)
        {
            emblem.ReadPixels(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)start);
            var surface = SDL_CreateSurfaceFrom(
                Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)start, Side * 4);

            // Bytes in the order R, G, B, A, as a little-endian machine reads them. SDL keeps a copy of its own.
            SDL_SetWindowIcon(window, surface);
            SDL_DestroySurface(surface);
        }
    }
}
