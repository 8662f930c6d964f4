/*
 * Gathers the benchmarks under one command, and gives them a shared stage option, median, rounding
 * and way to report.
 */
using System.CommandLine;
using System.Text.Json;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Benchmarks;

/// <summary>The bench command, and what its measurements have in common.</summary>
internal static class Bench
{
    public static Command Create() => new("bench", "Measures the game. The last line is a JSON object of figures.")
    {
        SimBenchmark.Create(),
        SoakBenchmark.Create(),
        FrameBenchmark.Create(),
        HitchBenchmark.Create(),
        LaunchBenchmark.Create(),
    };

    /// <summary>The largest club, unless another is asked for.</summary>
    public static Option<string> StageOption() =>
        new Option<string>("--stage") { DefaultValueFactory = _ => Stages.Names[^1] }
            .AcceptOnlyFromAmong([.. Stages.Names]);

    /// <summary>
    /// Takes the upper of the two middle times when their number is even, so 1, 2, 3 and 4 ms give
    /// 3. An empty sequence throws.
    /// </summary>
    public static TimeSpan Median(this IEnumerable<TimeSpan> times)
    {
        var sorted = times.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public static double InMilliseconds(this TimeSpan time) => Math.Round(time.TotalMilliseconds, 2);

    /// <summary>
    /// Property names are printed as they stand, so callers write them in snake case.
    /// </summary>
    public static void Report(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures));
}
