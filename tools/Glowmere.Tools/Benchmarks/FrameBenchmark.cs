using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Glowmere.Desktop.Rendering;
using Glowmere.Game.Club.Guests;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Shots;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Benchmarks;

/// <summary>Steps, draws and shows a fully built club at the resting zoom, as fast as it will go.</summary>
internal sealed class FrameBenchmark(GameWindow window, HeadlessGame game, int frames)
{
    private const float FillingSeconds = 240;
    private const int WarmUpFrames = 90;

    public static Command Create()
    {
        var stage = new Option<string>("--stage") { DefaultValueFactory = _ => Stages.Names[^1] };
        var frames = new Option<int>("--frames") { DefaultValueFactory = _ => 300 };
        stage.AcceptOnlyFromAmong([.. Stages.Names]);
        var command = new Command("frame", "Times whole frames of the largest club at 1280x720.") { stage, frames };
        command.SetAction(result => Run(result.GetRequiredValue(stage), Math.Max(result.GetValue(frames), 1)));
        return command;
    }

    private static void Run(string stage, int frames)
    {
        using var display = VirtualDisplay.StartIfNeeded();
        using var window = new GameWindow(new WindowOptions { Size = (1280, 720), VSync = false });
        using var game = new HeadlessGame().Launch(stage);
        game.Device.ScreenSize = window.PixelSize;
        game.Run(FillingSeconds);

        var benchmark = new FrameBenchmark(window, game, frames);
        var guests = SceneLoader.FindAll<Guest>().Count(guest => guest.IsLive);
        var (full, low) = (benchmark.Play(lowPerformance: false), benchmark.Play(lowPerformance: true));
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            guests,
            frame_ms = Median(full, sample => sample.Whole),
            low_frame_ms = Median(low, sample => sample.Whole),
            empty_frame_ms = Median(benchmark.Repeat(benchmark.ShowBlank), sample => sample.Whole),
            cpu_ms = Median(full, sample => sample.Step + sample.Cost.Gathering + sample.Cost.Interface),
            step_ms = Median(full, sample => sample.Step),
            gather_ms = Median(full, sample => sample.Cost.Gathering),
            interface_ms = Median(full, sample => sample.Cost.Interface),
            draw_calls = full.Max(sample => sample.Cost.DrawCalls),
            triangles = full.Max(sample => sample.Cost.Triangles),
            bytes_per_frame = (long)full.Average(sample => sample.Bytes),
        }));
    }

    private static double Median(Sample[] samples, Func<Sample, TimeSpan> part) =>
        Math.Round(samples.Select(part).Order().ElementAt(samples.Length / 2).TotalMilliseconds, 2);

    private Sample[] Play(bool lowPerformance)
    {
        game.Assets.Settings.LowPerformance.Value = lowPerformance;
        return Repeat(PlayFrame);
    }

    private Sample[] Repeat(Func<Sample> frame) =>
        [.. Enumerable.Range(0, WarmUpFrames + frames).Select(_ => frame()).ToArray()[WarmUpFrames..]];

    private Sample PlayFrame()
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Step();
        var step = Stopwatch.GetElapsedTime(start);
        window.Draw();
        return new Sample(
            Stopwatch.GetElapsedTime(start), step, window.LastFrame, GC.GetAllocatedBytesForCurrentThread() - bytes);
    }

    private Sample ShowBlank()
    {
        var start = Stopwatch.GetTimestamp();
        window.DrawBlank();
        return new Sample { Whole = Stopwatch.GetElapsedTime(start) };
    }

    private readonly record struct Sample(TimeSpan Whole, TimeSpan Step, FrameCost Cost, long Bytes);
}
