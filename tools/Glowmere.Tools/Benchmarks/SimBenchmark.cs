/*
 * Measures the time, processor use and allocation of simulation steps while the club is kept at a
 * given number of guests or more. Run first plays unmeasured rounds with rests between them, then
 * times each step singly. Both phases use the same Step, which tops up the guests, so that work is
 * part of what is timed.
 */
using System.CommandLine;
using System.Diagnostics;
using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Traffic;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Benchmarks;

/// <summary>Steps a fully built club without a window. Whoever goes home is replaced by a guest on foot.</summary>
internal sealed class SimBenchmark(HeadlessGame game, int guests)
{
    private const int WarmUpRounds = 24;
    private const int StepsPerRound = 10 * 60;
    private const int Steps = 120 * 60;

    /// <summary>The runtime optimises hot code in the background, by the wall clock and not by the game's.</summary>
    private static readonly TimeSpan RestPerRound = TimeSpan.FromMilliseconds(150);

    /// <summary>
    /// Counted once, at construction, so the game must be launched before; Present is right only
    /// while the staff stays the same.
    /// </summary>
    private readonly int staff =
        SceneLoader.FindAll<Walker>().Count(walker => walker is { IsLive: true } and not Guest);

    private int Present => NavAgent.All.Length - staff;

    public static Command Create()
    {
        var stage = Bench.StageOption();
        var guests = new Option<int>("--guests") { DefaultValueFactory = _ => 200 };
        var command = new Command("sim", "Times the steps of the largest club, without a window.") { stage, guests };
        command.SetAction(result =>
        {
            using var game = new HeadlessGame().Launch(result.GetRequiredValue(stage));
            new SimBenchmark(game, result.GetValue(guests)).Run();
        });
        return command;
    }

    private void Run()
    {
        for (var round = 0; round < WarmUpRounds; round++)
        {
            for (var step = 0; step < StepsPerRound; step++)
                Step();
            Thread.Sleep(RestPerRound);
        }

        // Allocated before the first reading of bytes, or its 57,600 bytes would count as the
        // game's.
        var milliseconds = new double[Steps];
        var (present, bytesBefore) = (0L, GC.GetAllocatedBytesForCurrentThread());
        var busyBefore = Environment.CpuUsage.TotalTime;
        for (var step = 0; step < Steps; step++)
        {
            var start = Stopwatch.GetTimestamp();
            Step();
            milliseconds[step] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            present += Present;
        }

        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        // Covers all threads of the process, so step_cpu_ms can be higher than step_ms.
        var busy = Environment.CpuUsage.TotalTime - busyBefore;
        // The percentile needs the order: index 7128 of 7200 leaves 71 slower steps above it.
        Array.Sort(milliseconds);
        Bench.Report(new
        {
            guests = (int)Math.Round((double)present / Steps),
            step_ms = Math.Round(milliseconds.Average(), 4),
            step_cpu_ms = Math.Round(busy.TotalMilliseconds / Steps, 4),
            step_p99_ms = Math.Round(milliseconds[Steps * 99 / 100], 4),
            bytes_per_step = bytes / Steps,
        });
    }

    private void Step()
    {
        game.Step();
        // With 197 present and 200 wanted, three are set up. Guests beyond the number are not sent
        // away, and the loop ends only because each setup raises Present.
        while (Present < guests)
            Parking.Current.guestPool.Next().SetupAtStart(null, underground: false, null);
    }
}
