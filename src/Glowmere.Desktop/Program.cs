using Glowmere.Content;
using Glowmere.Desktop.Audio;
using Glowmere.Desktop.Machine;
using Glowmere.Desktop.Rendering;
using Glowmere.Desktop.Running;
using Glowmere.Engine.Storage.Files;
using static SDL.SDL3;

namespace Glowmere.Desktop;

/// <summary>Puts the desktop's host together and plays the game on it.</summary>
internal static class Program
{
    private const int CannotStart = 1;

    private static int Main(string[] args) => Options.Parse(args, options =>
    {
        try
        {
            Play(options);
            return 0;
        }
        catch (Exception refusal) when (refusal is DisplayUnavailableException or SaveFolderException)
        {
            Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
            return CannotStart;
        }
        finally
        {
            SDL_Quit();
        }
    });

    private static unsafe void Play(Options options)
    {
        using var signals = new QuitSignals();
        ConfigureSdl();

        // The window comes first, but unseen: without a display no file is touched, and a second game shows nothing.
        var log = new ConsoleLog();
        using var window = new GameWindow(new WindowOptions { Size = options.Size, Hidden = true });
        using var preferences = FilePreferences.Open(options.DataFolder, log);
        SDL_ShowWindow(window.Handle);

        using var sound = SoundOutput.Open(log);
        var (clock, device) = (new MachineClock(), new DesktopDevice(window));
        var host = new Host { Clock = clock, Preferences = preferences, Log = log, Device = device, Sound = sound };
        using var world = GlowmereGame.Launch(host, new GameSettings { DevMode = options.DevelopmentAids });
        new GameLoop(world, window, clock, device) { Sound = sound }.Run(signals);
    }

    private static void ConfigureSdl()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Glowmere"u8);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);

        // A touch is a finger of its own; reported as the mouse too, it would be two and make a pinch.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);

        // An idle game stays open all day: it must neither keep the screen awake nor switch the compositor off.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);
    }
}
