using System.CommandLine;
using System.Diagnostics;
using Glowmere.Tools.Benchmarks;
using Glowmere.Tools.Staging;
using Glowmere.Tools.Windowed;
using static Glowmere.Tools.Windowed.RealTime;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// Plays the Windows build under Wine on a desktop of our own, with Wine's and the runtime's settings as they come:
/// from a club whose lessons are over, each launch draws the club, saves at its first autosave and is closed, and
/// each after the first goes on from the save: the bar keeps its price level, which a new game would not, and the
/// earnings of all time grow. The last launch is ended as a log-off ends it, by the end of the system's session.
/// </summary>
internal sealed class WineCommand(VirtualDesktop desktop, string executable, DirectoryInfo? shots)
{
    private const int LimitSeconds = 180;
    private const string Earnings = "money_LifeTimeEarnings";
    private const string BarPrice = "bar_PriceLevel";

    /// <summary>A game that goes on from a save saves once as it starts; the autosave comes later.</summary>
    private static readonly TimeSpan BeforeAutosave = TimeSpan.FromSeconds(20);

    public static Command Create()
    {
        var game = new Option<FileInfo>("--game")
        {
            Description = "The Windows executable, such as artifacts/publish/win-x64/Glowmere.exe.",
            Required = true,
        }.AcceptExistingOnly();
        var launches = new Option<int>("--launches") { DefaultValueFactory = _ => 3 };
        var shots = new Option<DirectoryInfo?>("--shots") { Description = "A folder for a picture of each launch." };
        var command = new Command("wine", "Plays the Windows build under Wine, closes it and plays it again.")
        {
            game, launches, shots,
        };
        command.SetAction(result =>
        {
            using var desktop = new VirtualDesktop();
            var check = new WineCommand(desktop, result.GetRequiredValue(game).FullName, result.GetValue(shots));
            return check.Run(Math.Max(result.GetValue(launches), 2));
        });
        return command;
    }

    private int Run(int launches)
    {
        shots?.Create();
        if (StageCommand.Run(Stages.TutorialDone, desktop.DataFolder) != 0)
            throw new IOException("There is no save to launch with.");
        var (earnings, price) = (desktop.Stored.Record(Earnings) as double? ?? 0, desktop.Stored.Record(BarPrice));
        using (var setup = Process.Start(Wine("wineboot", "--init")))
            setup?.WaitForExit();
        var earned = new List<double>();
        for (var launch = 1; launch <= launches; launch++)
        {
            var exitCode = Play(launch, endingTheSession: launch == launches);
            earned.Add(desktop.Stored.Record(Earnings) as double? ?? 0);
            var wentOn = Equals(desktop.Stored.Record(BarPrice), price)
                && earned[^1] > (launch > 1 ? earned[^2] : earnings);
            Console.WriteLine($"Launch {launch}: exit code {exitCode}, {earned[^1]:0} earned in all, " +
                (wentOn ? "went on from the save" : "DID NOT GO ON FROM THE SAVE"));
            if (exitCode != 0 || !wentOn)
                return 1;
        }

        Bench.Report(new { launches, earned = earned.Select(money => Math.Round(money)) });
        return 0;
    }

    private int Play(int launch, bool endingTheSession)
    {
        using var game = new GameProcess(Wine(
            executable, "--data-dir", "Z:" + desktop.DataFolder.Replace('/', '\\'), "--size", "640x360"));
        WaitUntil(() => game.Lines.Contains("Scene on screen") || game.Process.HasExited, LimitSeconds);
        Thread.Sleep(BeforeAutosave);
        var saves = Saves(game);
        WaitUntil(() => Saves(game) > saves || game.Process.HasExited, LimitSeconds);
        if (shots is not null)
            ScreenPicture.Save(desktop.Screen, Path.Combine(shots.FullName, $"wine-{launch}.png"));
        if (!game.Process.HasExited && endingTheSession)
            EndSession();
        else if (!game.Process.HasExited)
            desktop.CloseWindow();

        var exitCode = game.WaitForExit();
        foreach (var line in game.Lines.Where(line => !line.StartsWith("Report") && !line.StartsWith("Request")))
            Console.WriteLine($"  {line}");

        // The system ends the process once it has been told; what counts is that it saved first.
        return endingTheSession ? (SavedAsTheSessionEnded(game) ? 0 : 1) : exitCode;
    }

    private void EndSession()
    {
        using var end = Process.Start(Wine("wineboot", "--end-session"));
        end?.WaitForExit();
    }

    private static bool SavedAsTheSessionEnded(GameProcess game) =>
        game.Lines.SkipWhile(line => line != "The session is ending, saving...").Contains("Game saved");

    private static int Saves(GameProcess game) => game.Lines.Count(line => line == "Game saved");

    /// <summary>Wine in a prefix of its own, quiet, with a sound device that nobody hears.</summary>
    private ProcessStartInfo Wine(string program, params string[] arguments) =>
        new("wine", [program, .. arguments])
        {
            Environment =
            {
                ["DISPLAY"] = desktop.Display,
                ["WINEPREFIX"] = desktop.Scratch("wine"),
                ["WINEDEBUG"] = "-all",
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
}
