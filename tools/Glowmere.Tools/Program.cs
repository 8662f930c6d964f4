using System.CommandLine;
using Glowmere.Tools.Shots;

namespace Glowmere.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Tools for making Glowmere.");
        root.Add(ShotsCommand.Create());
        return root.Parse(args).Invoke();
    }
}
