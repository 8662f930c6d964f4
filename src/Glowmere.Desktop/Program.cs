using System.Runtime.CompilerServices;
using Glowmere.Content;
using Glowmere.Content.Screens.Offers.Spot;
using Glowmere.Content.Startup;
using Glowmere.Desktop.Audio;
using Glowmere.Desktop.Files;
using Glowmere.Desktop.Machine;
using Glowmere.Desktop.Rendering;
using Glowmere.Desktop.Running;
using Glowmere.Engine.Platform.Ads;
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
            var signals = new QuitSignals();
            var (exitCode, why, shown) = PlayToTheEnd(options, log, signals);
            if (why is not null)
                log.WriteLast(why);

            // From here a signal ends the process at once, so that a box never holds up an end that the system asks
            // for, and one that the system has asked for already gets no box.
            signals.Dispose();
            if (why is not null && !signals.Received)
                FaultBox.ShowIfUnread(shown ?? why, log.FilePath);
            return exitCode;
        });
    }

    /// <summary>The exit code, and for an end that did not go well, what the log and the player are told.</summary>
    private static (int ExitCode, string? Why, string? Shown) PlayToTheEnd(
        Options options, RunLog log, QuitSignals signals)
    {
        try
        {
            return Play(options, log, signals) is { } why
                ? (NotSaved, $"The game could not be saved in {options.DataFolder}: {why}", null)
                : (0, null, null);
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            return (CannotStart, refusal.Message.ReplaceLineEndings(" "), null);
        }
        catch (Exception fault)
        {
            // Caught so that the stack unwinds, which saves the game on its way. The log keeps the whole chain.
            var cause = FaultCause.Of(fault);
            return (Broke, $"{cause}{Environment.NewLine}{fault}", cause);
        }
    }

    /// <summary>No display, no save folder, or a wrong balance file: the message says it all.</summary>
    private static bool IsRefusal(Exception fault) =>
        fault is DisplayUnavailableException or SaveFolderException or InvalidDataException;

    /// <summary>
    /// Answers why the game could not be saved as it ended, or null when it was. The log's file opens as soon as
    /// the save folder is this game's, before anything that could fail on a machine or an install (the display, the
    /// graphics, the content's own files), so that whatever ends the run is in it. A second game, which finds the
    /// folder taken, touches neither the folder nor the first one's log.
    /// </summary>
    private static string? Play(Options options, RunLog log, QuitSignals signals)
    {
        // Off this thread, whose first sight of the content must come after the log's file. Any fault of the
        // content's own files is met again, and logged, where the game first asks for the content.
        Task.Run(Preload);
        log.WriteMachine();
        using var preferences = FilePreferences.Open(options.DataFolder, log);
        log.OpenFile(options.DataFolder);
        preferences.TakenAgain += () => log.OpenAgain(options.DataFolder);
        var saved = PlayWith(options, log, signals, preferences);
        return saved ? null : preferences.LastFailure ?? "the disk refused it.";
    }

    /// <summary>Kept apart, since its code is compiled on its first call, and that reads the content's files.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Preload() => Preloader.Start();

    /// <summary>Kept apart for the same reason.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static unsafe bool PlayWith(Options options, RunLog log, QuitSignals signals, FilePreferences preferences)
    {
        using var sdl = new SdlSession();

        // The window stays unseen until it has its icon.
        using var window = new GameWindow(new WindowOptions { Size = options.Size, Hidden = true });
        log.Write(LogLevel.Info, $"Video: {SDL_GetCurrentVideoDriver()}, OpenGL {OpenGlFound.Current()}");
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
        return new GameLoop(world, window, clock, device) { Sound = sound, Saves = preferences }.Run(signals);
    }
}
