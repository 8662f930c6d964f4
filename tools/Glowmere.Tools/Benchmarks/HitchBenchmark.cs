/*
 * Provokes hitches one at a time and keeps the longest frame after each. The constructor hooks the
 * game's Stepped event, so every step also draws and adds its time to a list that Run,
 * LongestAfter and the panel tour read and clear in turn. The usual frame is measured first,
 * before anything is provoked.
 */
using System.CommandLine;
using System.Diagnostics;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Benchmarks;

/// <summary>Finds the longest frame that follows a save, the purchase of a stand, and each panel's opening.</summary>
internal sealed class HitchBenchmark
{
    private const int WatchedFrames = 30;
    private const int WarmUpFrames = 120;

    private readonly HeadlessGame game;
    private readonly List<TimeSpan> frames = [];
    private readonly Stopwatch watch = Stopwatch.StartNew();

    private HitchBenchmark(BenchWindow bench, HeadlessGame game)
    {
        this.game = game;
        game.Stepped += () =>
        {
            bench.Window.Draw();
            frames.Add(watch.Elapsed);
            watch.Restart();
        };
    }

    public static Command Create()
    {
        var stage = Bench.StageOption();
        var command = new Command("hitch", "Times the longest frames after saves, purchases and panels.") { stage };
        command.SetAction(result =>
        {
            using var bench = new BenchWindow();
            using var game = new HeadlessGame().Launch(result.GetRequiredValue(stage));
            // Leaves room in each department for the stand that Run will buy.
            foreach (var department in game.Assets.Departments)
                department.CurrentStandsOwned = Math.Max(department.CurrentStandsOwned - 1, 0);
            bench.Fill(game.Relaunch());
            // Made only after the filling, so that those frames are neither drawn nor timed here.
            new HitchBenchmark(bench, game).Run();
        });
        return command;
    }

    private void Run()
    {
        game.Step(WarmUpFrames);
        var usual = frames.Median();
        var saves = Enumerable.Range(0, 5).Select(_ => LongestAfter(KelmSaveManager.Current.SaveNow)).ToList();
        // The lists are made at once, because a lazy query would do its deeds later, and again
        // each time it was read.
        var stands = game.Assets.DepartmentsIn(game.Assets.Prestige.Level).Select(department => LongestAfter(() =>
        {
            game.Assets.Money.SetAmount(department.BuildCost.Amount);
            department.BuyNewStand();
        })).ToList();

        List<TimeSpan> panels = [];
        PanelTour.Visit(game, name =>
        {
            panels.Add(frames.Max());
            Console.WriteLine($"{name}: {panels[^1].InMilliseconds()} ms");
            // Without this, the next panel would be charged with this one's frames.
            StartWatching();
        });

        // Medians, because on a machine that has other work the very longest frame is seldom the game's fault.
        Bench.Report(new
        {
            frame_ms = usual.InMilliseconds(),
            save_frame_ms = saves.Median().InMilliseconds(),
            stand_frame_ms = stands.Median().InMilliseconds(),
            panel_frame_ms = panels.Median().InMilliseconds(),
            longest_frame_ms = saves.Concat(stands).Concat(panels).Max().InMilliseconds(),
        });
    }

    /// <summary>
    /// The watch restarts before the deed, so the deed's own time falls into the first frame: a
    /// save of 40 ms before a frame of 8 ms counts as 48.
    /// </summary>
    private TimeSpan LongestAfter(Action deed)
    {
        StartWatching();
        deed();
        game.Step(WatchedFrames);
        return frames.Max();
    }

    private void StartWatching()
    {
        frames.Clear();
        watch.Restart();
    }
}
