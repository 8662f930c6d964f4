using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Glowmere.Desktop.Native;

namespace Glowmere.Tools.Windowed;

/// <summary>The real executable, with everything that it prints.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>By itself the executable finds only a runtime in the usual place, so it is told of ours.</summary>
    private static readonly string RuntimeRoot =
        Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../.."));

    /// <summary>How many of the last lines a wait that runs out shows.</summary>
    private const int LinesShown = 30;

    private readonly ConcurrentQueue<(TimeSpan At, string Text)> lines = new();
    private readonly Stopwatch age = Stopwatch.StartNew();

    public GameProcess(ProcessStartInfo start)
    {
        Process = Process.Start(start) ?? throw new Win32Exception();
        Process.OutputDataReceived += Note;
        Process.ErrorDataReceived += Note;
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    /// <summary>The everyday build, which lies beside the tools and the tests.</summary>
    public static string Built { get; } = Path.Combine(AppContext.BaseDirectory, "Glowmere");

    public Process Process { get; }

    /// <summary>
    /// What it has said, as far as it has been read: on a busy machine that may be well behind the files it writes,
    /// and is whole only once <see cref="WaitForExit"/> has returned.
    /// </summary>
    public IReadOnlyCollection<string> Lines => [.. lines.Select(line => line.Text)];

    /// <summary>How to start it on this display and no other, with a sound device that nobody hears.</summary>
    public static ProcessStartInfo On(string? display, string executable, params string[] arguments) =>
        new(executable, arguments)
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

    /// <summary>Asks it to end, as the system does at shutdown.</summary>
    public void Terminate()
    {
        if (CLibrary.SendSignal(Process.Id, CLibrary.Terminate) != 0 && !Process.HasExited)
            throw new Win32Exception(Marshal.GetLastPInvokeError());
    }

    public int WaitForExit()
    {
        WaitUntil(() => Process.HasExited);
        Process.WaitForExit();
        return Process.ExitCode;
    }

    /// <summary>As <see cref="RealTime.WaitUntil"/>; one that runs out tells what the game last said and did.</summary>
    /// <exception cref="TimeoutException"/>
    public void WaitUntil(
        Func<bool> condition, int limitSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        try
        {
            RealTime.WaitUntil(condition, limitSeconds, what: what);
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException(string.Join(Environment.NewLine, Told(timeout.Message)), timeout);
        }
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private IEnumerable<string> Told(string timedOut)
    {
        yield return timedOut;
        yield return (Process.HasExited ? $"The game has ended with {Process.ExitCode}" : "The game runs")
            + $", {age.Elapsed.TotalSeconds:F1} s after it started. It said last, at seconds since then:";
        foreach (var (at, text) in lines.TakeLast(LinesShown))
            yield return $"  {at.TotalSeconds,6:F1} {text}";
        if (!Process.HasExited)
            yield return ProcessState.Of(Process.Id);
    }

    private void Note(object sender, DataReceivedEventArgs printed)
    {
        if (printed.Data is { } line)
            lines.Enqueue((age.Elapsed, line));
    }
}
