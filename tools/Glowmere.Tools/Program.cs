using System.CommandLine;
using Glowmere.Tools.Autoplay;
using Glowmere.Tools.Benchmarks;
using Glowmere.Tools.Monkeys;
using Glowmere.Tools.Packaging;
using Glowmere.Tools.Shots;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Tools for making Glowmere.");
        root.Add(ShotsCommand.Create());
        root.Add(StageCommand.Create());
        root.Add(AutoplayCommand.Create());
        root.Add(MonkeyCommand.Create());
        root.Add(Bench.Create());
        root.Add(EmblemCommand.Create());
        root.Add(WineCommand.Create());
        root.Add(InspectCommand.Create());
        root.Add(SealCommand.Create());
        return root.Parse(args).Invoke();
    }
}
