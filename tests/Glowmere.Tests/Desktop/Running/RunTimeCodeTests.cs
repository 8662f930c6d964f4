using System.Diagnostics;
using System.Reflection.Emit;
using Glowmere.Tools.Windowed;
using static Glowmere.Tools.Windowed.RealTime;

namespace Glowmere.Tests.Desktop.Running;

public sealed class RunTimeCodeTests
{
    private const string Probe = "MadeHereAtRunTime";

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
        ListWhatIsCompiled(start, compiled);
        using (var second = new GameProcess(start))
        {
            WaitUntil(() => second.Lines.Contains("Scene on screen"));
            desktop.Operate("windowminimize %1");
            WaitUntil(() => second.Lines.Contains("App paused, saving..."));
            EndWithASave(second);
        }

        Assert.DoesNotContain(File.ReadLines(compiled), IsMadeAtRunTime);
    }

    /// <summary>The list is read rightly: a method that this very assembly makes at run time is in it.</summary>
    [Fact]
    public void TheListOfWhatIsCompiledNamesAMethodMadeAtRunTime()
    {
        using var scratch = new ScratchFolder();
        var compiled = scratch["compiled.txt"];
        var host = Environment.ProcessPath!;
        var assembly = typeof(RunTimeCodeTests).Assembly.Location;
        string[] filter = ["-method", $"{typeof(RunTimeCodeTests).FullName}.{nameof(MakesAMethodAtRunTime)}"];
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(assembly);
        foreach (var argument in (string[])[.. filter, "-explicit", "only", "-noLogo", "-noColor"])
            start.ArgumentList.Add(argument);
        ListWhatIsCompiled(start, compiled);

        using var run = Process.Start(start)!;
        var said = run.StandardOutput.ReadToEnd() + run.StandardError.ReadToEnd();
        run.WaitForExit();

        // The runtime may fall over on its way out while it lists what it compiles; the list is written by then.
        var found = File.Exists(compiled)
            && File.ReadLines(compiled).Any(line => IsMadeAtRunTime(line) && line.Contains(Probe));
        Assert.True(found, $"The list does not name {Probe}. The run ended with {run.ExitCode}:\n{said}");
    }

    /// <summary>Run only by the test above, in a process of its own whose compiled methods are listed.</summary>
    [Fact(Explicit = true)]
    public void MakesAMethodAtRunTime()
    {
        var method = new DynamicMethod(Probe, typeof(int), []);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldc_I4_7);
        code.Emit(OpCodes.Ret);
        Assert.Equal(7, method.CreateDelegate<Func<int>>()());
    }

    private static bool IsMadeAtRunTime(string line) => line.Contains("(dynamicClass)") && !line.Contains("IL_STUB");

    private static void ListWhatIsCompiled(ProcessStartInfo start, string file)
    {
        start.Environment["DOTNET_JitStdOutFile"] = file;
        start.Environment["DOTNET_JitDisasmSummary"] = "1";
    }

    private static void EndWithASave(GameProcess game)
    {
        WaitUntil(() => game.Lines.Contains("Scene on screen"));
        game.Terminate();
        game.AssertCleanExit();
    }
}
