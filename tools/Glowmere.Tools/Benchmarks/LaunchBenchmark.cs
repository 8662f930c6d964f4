using System.CommandLine;
using System.Diagnostics;
using Glowmere.Tools.Staging;
using Glowmere.Tools.Windowed;

namespace Glowmere.Tools.Benchmarks;

/// <summary>
/// Watches the real executable from outside, on Linux: how soon it shows the club with its display, how much memory
/// is resident, driver and libraries included, and its share of a core with focus, without, and minimised. The
/// processor time of a launch is the steadier figure on a machine that is busy with other work.
/// </summary>
internal sealed class LaunchBenchmark(VirtualDesktop desktop, string executable, string stage)
{
    private const int Launches = 5;
    private const int BytesPerMegabyte = 1 << 20;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(10);

    public static Command Create()
    {
        var stage = Bench.StageOption();
        var game = new Option<FileInfo>("--game")
        {
            Description = "The executable, such as artifacts/publish/linux-x64/Glowmere.",
            Required = true,
        }.AcceptExistingOnly();
        var seconds = new Option<int>("--seconds")
        {
            Description = "How long it plays before its memory is read.",
            DefaultValueFactory = _ => 60,
        };
        var command = new Command("launch", "Measures launch, memory and idling.") { stage, game, seconds };
        command.SetAction(result =>
        {
            using var desktop = new VirtualDesktop();
            new LaunchBenchmark(desktop, result.GetRequiredValue(game).FullName, result.GetRequiredValue(stage))
                .Run(playing: TimeSpan.FromSeconds(Math.Max(result.GetValue(seconds), 1)));
        });
        return command;
    }

    private static double PercentOfCore(Process process, TimeSpan span)
    {
        Thread.Sleep(Settling);
        var before = process.TotalProcessorTime;
        Thread.Sleep(span);
        return Math.Round(100 * (process.TotalProcessorTime - before) / span, 1);
    }

    private void Run(TimeSpan playing)
    {
        // The driver has never seen our shaders before the first of these.
        var first = TimeLaunch();
        var later = Enumerable.Range(0, Launches).Select(_ => TimeLaunch()).ToList();

        WriteStage();
        using var game = Launch();
        var focused = PercentOfCore(game.Process, playing);
        game.Process.Refresh();
        var (memory, peak) = (game.Process.WorkingSet64, game.Process.PeakWorkingSet64);
        var unfocused = PercentOfCoreAfter(desktop.TakeFocusAway, "App lost focus, saving...");
        var minimised = PercentOfCoreAfter(() => desktop.Operate("windowminimize %1"), "App paused, saving...");
        Bench.Report(new
        {
            launch_s = Math.Round(later.Select(launch => launch.Elapsed).Median().TotalSeconds, 2),
            launch_cpu_s = Math.Round(later.Select(launch => launch.Processor).Median().TotalSeconds, 2),
            first_launch_s = Math.Round(first.Elapsed.TotalSeconds, 2),
            memory_mb = memory / BytesPerMegabyte,
            peak_memory_mb = peak / BytesPerMegabyte,
            focused_cpu_percent = focused,
            unfocused_cpu_percent = unfocused,
            minimised_cpu_percent = minimised,
        });

        double PercentOfCoreAfter(Action deed, string answer)
        {
            deed();
            RealTime.WaitUntil(() => game.Lines.Contains(answer), what: answer);
            return PercentOfCore(game.Process, Watching);
        }
    }

    private (TimeSpan Elapsed, TimeSpan Processor) TimeLaunch()
    {
        WriteStage();
        var watch = Stopwatch.StartNew();
        using var game = Launch();
        return (watch.Elapsed, game.Process.TotalProcessorTime);
    }

    /// <summary>Anew for every launch, or a panel with the earnings of the time away might hide the club.</summary>
    private void WriteStage()
    {
        if (Directory.Exists(desktop.DataFolder))
            Directory.Delete(desktop.DataFolder, recursive: true);
        if (StageCommand.Run(stage, desktop.DataFolder) != 0)
            throw new IOException("There is no save to launch with.");
    }

    private GameProcess Launch()
    {
        var start = desktop.Game(executable, "1280x720");
        start.Environment["MESA_SHADER_CACHE_DIR"] = desktop.Scratch("shaders");
        var game = new GameProcess(start);
        RealTime.WaitUntil(() => game.Lines.Contains("Scene on screen"), napMilliseconds: 5);
        return game;
    }
}
