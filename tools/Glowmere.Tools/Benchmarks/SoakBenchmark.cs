using System.CommandLine;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Benchmarks;

/// <summary>Leaves the largest club running for hours, and prints a line for each: nothing in it should grow.</summary>
internal static class SoakBenchmark
{
    public static Command Create()
    {
        var hours = new Option<int>("--hours") { DefaultValueFactory = _ => 12 };
        var command = new Command("soak", "Watches the memory of the largest club over game hours.") { hours };
        command.SetAction(result => Run(result.GetValue(hours)));
        return command;
    }

    private static void Run(int hours)
    {
        using var game = new HeadlessGame().Launch(Stages.Names[^1]);
        for (var hour = 1; hour <= hours; hour++)
        {
            var guestsBefore = game.Assets.Stats.ClubbersCount;
            game.Run(TimeSpan.SecondsPerHour);

            // Only the headless host keeps its log.
            game.Log.Lines.Clear();
            Bench.Report(new
            {
                hour,
                managed_kb = GC.GetTotalMemory(forceFullCollection: true) / 1024,
                nodes = SceneLoader.Roots.Sum(root => root.Tree().Count()),
                guests = game.Assets.Stats.ClubbersCount - guestsBefore,
            });
        }
    }
}
