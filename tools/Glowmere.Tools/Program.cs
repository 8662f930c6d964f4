using System.CommandLine;

namespace Glowmere.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Tools for making Glowmere.");
        return root.Parse(args).Invoke();
    }
}
