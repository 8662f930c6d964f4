using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Glowmere.Desktop.Native;

namespace Glowmere.Tools.Windowed;

/// <summary>The real executable, with everything that it prints.</summary>
public sealed class GameProcess : IDisposable
{
    /// <summary>By itself the executable finds only a runtime in the usual place, so it is told of ours.</summary>
    private static readonly string RuntimeRoot =
        Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../.."));

    private readonly ConcurrentQueue<string> lines = new();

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

    public IReadOnlyCollection<string> Lines => lines;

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
        RealTime.WaitUntil(() => Process.HasExited);
        Process.WaitForExit();
        return Process.ExitCode;
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private void Note(object sender, DataReceivedEventArgs printed)
    {
        if (printed.Data is { } line)
            lines.Enqueue(line);
    }
}
