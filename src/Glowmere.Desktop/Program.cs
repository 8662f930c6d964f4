using Glowmere.Content;
using Glowmere.Content.Screens.Offers.Spot;
using Glowmere.Content.Startup;
using Glowmere.Desktop.Audio;
using Glowmere.Desktop.Machine;
using Glowmere.Desktop.Rendering;
using Glowmere.Desktop.Running;
using Glowmere.Engine.Platform.Ads;
using Glowmere.Engine.Storage.Files;
using static SDL.SDL3;

namespace Glowmere.Desktop;

/// <summary>Puts the desktop's host together and plays the game on it.</summary>
internal static class Program
{
    private const int CannotStart = 1;
    private const int Broke = 70;
    private const int NotSaved = 74;

    private static int Main(string[] args)
    {
        WindowsConsole.Join();
        using var log = new RunLog();
        return Options.Parse(args, options =>
        {
            WindowsConsole.Leave();
            try
            {
                return Play(options, log)
                    ? 0
                    : End(log, NotSaved, $"The game could not be saved in {options.DataFolder}.");
            }
            catch (Exception refusal) when (IsRefusal(refusal))
            {
                return End(log, CannotStart, refusal.Message.ReplaceLineEndings(" "));
            }
            catch (Exception fault)
            {
                // Caught so that the stack unwinds, which saves the game on its way.
                const string Stopped = "Glowmere has stopped on a fault of its own";
                return End(log, Broke, $"{Stopped}: {fault}", shown: $"{Stopped}: {fault.Message}");
            }
        });
    }

    /// <summary>No display, no save folder, or a wrong balance file: the message says it all.</summary>
    private static bool IsRefusal(Exception fault) =>
        fault is DisplayUnavailableException or SaveFolderException or InvalidDataException;

    private static int End(RunLog log, int exitCode, string why, string? shown = null)
    {
        log.WriteLast(why);
        FaultBox.ShowIfUnread(shown ?? why, log.FilePath);
        return exitCode;
    }

    /// <summary>Answers whether the game was saved as it ended.</summary>
    private static unsafe bool Play(Options options, RunLog log)
    {
        Preloader.Start();
        using var signals = new QuitSignals();
        using var sdl = new SdlSession();

        // The window comes first, but unseen: without a display no file is touched, and a second game shows nothing.
        using var window = new GameWindow(new WindowOptions { Size = options.Size, Hidden = true });
        using var preferences = FilePreferences.Open(options.DataFolder, log);
        log.OpenFile(options.DataFolder);
        WindowIcon.Show(window.Handle);
        SDL_ShowWindow(window.Handle);

        using var sound = SoundOutput.Open(log);
        var (clock, device) = (new MachineClock(), new DesktopDevice(window));
        var host = new Host
        {
            Clock = clock,
            Preferences = preferences,
            Log = log,
            Device = device,
            Sound = sound,
            Ads = AdServices.Local(new HouseAds(), new HouseAds()),
        };
        using var world = GlowmereGame.Launch(host, new GameSettings { DevMode = options.DevelopmentAids });
        return new GameLoop(world, window, clock, device) { Sound = sound }.Run(signals);
    }
}
