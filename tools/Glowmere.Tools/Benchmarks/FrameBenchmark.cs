/*
 * Times three runs of frames in one window: the club as usual, the club with LowPerformance on,
 * and blank frames that show what the window costs by itself. Create fills the club before Run
 * starts, and Run passes PlayFrame or ShowBlank to Repeat, which gives back one Sample a frame.
 * The full run has to come first, because the setting is not turned back.
 */
using System.CommandLine;
using System.Diagnostics;
using Glowmere.Desktop.Rendering;
using Glowmere.Game.Club.Guests;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Benchmarks;

/// <summary>
/// Steps, draws and shows a fully built club under its display, at the resting zoom and as fast as it will go.
/// Times are medians, counts are the highest of any frame, and bytes are the mean.
/// </summary>
internal sealed class FrameBenchmark(BenchWindow bench, HeadlessGame game)
{
    private const int WarmUpFrames = 120;

    /// <summary>From one autosave to the next, so that its garbage is counted.</summary>
    private const int UsualFrames = 30 * 60;

    /// <summary>Enough where only a median is wanted.</summary>
    private const int ShortRun = 300;

    public static Command Create()
    {
        var stage = Bench.StageOption();
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => UsualFrames };
        var command = new Command("frame", "Times whole frames of the largest club at 1280x720.") { stage, frames };
        command.SetAction(result =>
        {
            using var bench = new BenchWindow();
            using var game = new HeadlessGame().Launch(result.GetRequiredValue(stage));
            bench.Fill(game);
            // At least one frame, because the median of no samples throws.
            new FrameBenchmark(bench, game).Run(Math.Max(result.GetValue(frames), 1));
        });
        return command;
    }

    /// <summary>
    /// Each part has its own median, so the parts need not add up to the whole frame. For the same
    /// reason cpu_ms is summed within each frame first.
    /// </summary>
    private static double Median(Sample[] samples, Func<Sample, TimeSpan> part) =>
        samples.Select(part).Median().InMilliseconds();

    /// <summary>
    /// Every run warms up anew, and the array makes all frames happen here, in order: for 300
    /// frames it plays 420 and drops the first 120.
    /// </summary>
    private static Sample[] Repeat(Func<Sample> frame, int frames) =>
        Enumerable.Range(0, WarmUpFrames + frames).Select(_ => frame()).ToArray()[WarmUpFrames..];

    private void Run(int frames)
    {
        var guests = SceneLoader.FindAll<Guest>().Count(guest => guest.IsLive);
        var full = Repeat(PlayFrame, frames);
        game.Assets.Settings.LowPerformance.Value = true;
        var low = Repeat(PlayFrame, Math.Min(frames, ShortRun));
        var blank = Repeat(ShowBlank, Math.Min(frames, ShortRun));
        // Blank frames are left out of this check, since their Cost is never filled in.
        if (full.Concat(low).Any(sample => sample.Cost.Triangles == 0))
            throw new InvalidOperationException("A panel hid the club, so these frames are not the club's.");

        Bench.Report(new
        {
            guests,
            frame_ms = Median(full, sample => sample.Whole),
            low_frame_ms = Median(low, sample => sample.Whole),
            empty_frame_ms = Median(blank, sample => sample.Whole),
            cpu_ms = Median(full, sample => sample.Step + sample.Cost.Gathering + sample.Cost.Interface),
            step_ms = Median(full, sample => sample.Step),
            gather_ms = Median(full, sample => sample.Cost.Gathering),
            interface_ms = Median(full, sample => sample.Cost.Interface),
            all_cores_ms = Median(full, sample => sample.Busy),
            low_all_cores_ms = Median(low, sample => sample.Busy),
            draw_calls = full.Max(sample => sample.DrawCalls),
            triangles = full.Max(sample => sample.Cost.Triangles),
            bytes_per_frame = (long)full.Average(sample => sample.Bytes),
        });
    }

    /// <summary>
    /// The counters only ever rise, so each figure is a difference between two readings. The clock
    /// is read last before the step and first after the drawing, which keeps the other readings out
    /// of Whole. Bytes are those of this thread alone, while Busy covers the whole process and can
    /// exceed Whole when several threads work.
    /// </summary>
    private Sample PlayFrame()
    {
        var (bytes, draws) = (GC.GetAllocatedBytesForCurrentThread(), bench.Draws.Calls);
        var (busy, start) = (Environment.CpuUsage.TotalTime, Stopwatch.GetTimestamp());
        game.Step();
        var step = Stopwatch.GetElapsedTime(start);
        bench.Window.Draw();
        return new Sample(
            Stopwatch.GetElapsedTime(start),
            step,
            Environment.CpuUsage.TotalTime - busy,
            bench.Window.LastFrame,
            bench.Draws.Calls - draws,
            GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private Sample ShowBlank()
    {
        var start = Stopwatch.GetTimestamp();
        bench.Window.DrawBlank();
        return new Sample { Whole = Stopwatch.GetElapsedTime(start) };
    }

    /// <param name="Busy">Of every thread, the driver's too: the figure that other work disturbs least.</param>
    private readonly record struct Sample(
        TimeSpan Whole, TimeSpan Step, TimeSpan Busy, FrameCost Cost, int DrawCalls, long Bytes);
}
