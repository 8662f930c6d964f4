using System.Diagnostics;
using Glowmere.Desktop.Rendering;
using static SDL.SDL3;

namespace Glowmere.Desktop.Running;

/// <summary>Holds the frame rate down where the driver does not wait for the display, and in the background.</summary>
internal sealed unsafe class FramePacer(GameWindow window)
{
    private const float UsualRefreshRate = 60;
    private const float BackgroundRate = 20;

    /// <summary>A frame this near its full length was held by the driver; a nap on top would stutter.</summary>
    private const double NearEnough = 0.85;

    private long frameStart = Stopwatch.GetTimestamp();

    private float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window.Handle));
            return mode is not null && mode->refresh_rate >= BackgroundRate ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    public void FinishFrame(bool inBackground)
    {
        var length = TimeSpan.FromSeconds(1.0 / (inBackground ? BackgroundRate : RefreshRate));
        var used = Stopwatch.GetElapsedTime(frameStart);
        if (used < length * NearEnough)
            SDL_DelayNS((ulong)(length - used).TotalNanoseconds);
        frameStart = Stopwatch.GetTimestamp();
    }
}
