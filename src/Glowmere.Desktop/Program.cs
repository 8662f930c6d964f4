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

    private static int Main(string[] args) => Options.Parse(args, options =>
    {
        try
        {
            if (Play(options))
                return 0;

            Console.Error.WriteLine($"The game could not be saved in {options.DataFolder}.");
            return NotSaved;
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            Console.Error.WriteLine(refusal.Message.ReplaceLineEndings(" "));
            return CannotStart;
        }
        catch (Exception fault)
        {
            // Caught so that the stack unwinds, which saves the game on its way.
            Console.Error.WriteLine($"Glowmere has stopped on a fault of its own: {fault}");
            return Broke;
        }
    });

    /// <summary>No display, no save folder, or a wrong balance file: the message says it all.</summary>
    private static bool IsRefusal(Exception fault) =>
        fault is DisplayUnavailableException or SaveFolderException or InvalidDataException;

    /// <summary>Answers whether the game was saved as it ended.</summary>
    private static unsafe bool Play(Options options)
    {
        Preloader.Start();
        var log = new ConsoleLog();
        using var signals = new QuitSignals();
        using var sdl = new SdlSession();

        // The window comes first, but unseen: without a display no file is touched, and a second game shows nothing.
        using var window = new GameWindow(new WindowOptions { Size = options.Size, Hidden = true });
        using var preferences = FilePreferences.Open(options.DataFolder, log);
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
