using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Glowmere.Tests.Desktop.Running;

/// <summary>The real executable, with everything that it prints.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>The executable finds only a runtime in the usual place by itself, so it is told of ours.</summary>
    private static readonly string RuntimeRoot =
        Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../.."));

    private readonly Process process;
    private readonly ConcurrentQueue<string> lines = new();

    public GameProcess(string? display, params string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Glowmere"), arguments)
        {
            Environment =
            {
                ["DOTNET_ROOT"] = RuntimeRoot,
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = null,
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "dummy",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        process = Process.Start(start)!;
        process.OutputDataReceived += Note;
        process.ErrorDataReceived += Note;
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Lines => lines;

    public void Signal(string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.WaitForExit();
    }

    public int WaitForExit()
    {
        TestDesktop.WaitUntil(() => process.HasExited);
        process.WaitForExit();
        return process.ExitCode;
    }

    /// <summary>It ends well: with a save, and without an error on the way.</summary>
    public void AssertCleanExit()
    {
        Assert.Equal(0, WaitForExit());
        Assert.DoesNotContain(lines, line => line.StartsWith("Error") || line.StartsWith("Warning"));
        Assert.Equal("Game saved", lines.Last());
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private void Note(object sender, DataReceivedEventArgs printed)
    {
        if (printed.Data is { } line)
            lines.Enqueue(line);
    }
}
