using System.Runtime.InteropServices;
using Glowmere.Desktop.Native;
using static SDL.SDL3;

namespace Glowmere.Desktop.Machine;

/// <summary>SDL, set up as this game wants it. It comes before the window and the sound, and goes after them.</summary>
internal sealed unsafe class SdlSession : IDisposable
{
    public SdlSession()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Glowmere"u8);

        // The name of the desktop file, by which a Linux desktop finds the icon and groups the windows.
        SDL_SetHint(SDL_HINT_APP_ID, "glowmere"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // A touch is a finger of its own; reported as the mouse too, it would be two and make a pinch.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);

        // An idle game stays open all day: it must neither keep the screen awake nor switch the compositor off.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        if (Systems.IsLinux)
            QuietenProbes();
    }

    public void Dispose() => SDL_Quit();

    /// <summary>Asked for a display or a sound card that is not there, Wayland and ALSA print complaints.</summary>
    private static void QuietenProbes()
    {
        if (!IsSet("WAYLAND_DISPLAY") && !IsSet("XDG_RUNTIME_DIR"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,offscreen"u8);

        // Without the library there is nothing to quieten, and a handler refused only leaves the complaints in.
        _ = Alsa.SetErrorHandler(&IgnoreComplaint);
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }
}
