using Glowmere.Tools.Windowed;
using static Glowmere.Tools.Windowed.RealTime;

namespace Glowmere.Tests.Desktop.Running;

public sealed class RunTimeCodeTests
{
    /// <summary>
    /// Some systems cannot bear code that is made while the game runs. The runtime names every method that it compiles,
    /// and one made at run time belongs to no type of ours or its own. Its stubs for native calls are another matter.
    /// </summary>
    [Fact]
    public void AGameThatLoadsAndSavesMakesNoCodeAtRunTime()
    {
        using var desktop = TestDesktop.Open();
        using (var first = desktop.Launch())
            EndWithASave(first);

        var compiled = desktop.Scratch("compiled.txt");
        var start = desktop.Game(GameProcess.Built, "640x360");
        start.Environment["DOTNET_JitStdOutFile"] = compiled;
        start.Environment["DOTNET_JitDisasmSummary"] = "1";
        using (var second = new GameProcess(start))
        {
            WaitUntil(() => second.Lines.Contains("Scene on screen"));
            desktop.Operate("windowminimize %1");
            WaitUntil(() => second.Lines.Contains("App paused, saving..."));
            EndWithASave(second);
        }

        Assert.DoesNotContain(File.ReadLines(compiled), line => line.Contains("(dynamicClass)") && !line.Contains("IL_STUB"));
    }

    private static void EndWithASave(GameProcess game)
    {
        WaitUntil(() => game.Lines.Contains("Scene on screen"));
        game.Signal("TERM");
        game.AssertCleanExit();
    }
}
