using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Glowmere.Desktop.Native;
using Glowmere.Desktop.Rendering;

namespace Glowmere.Tools.Windowed;

/// <summary>An X server of our own, for a Linux machine that has no display.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay(params string[] moreArguments)
    {
        // It ends by itself soon after its last client, should we be killed.
        const string arguments = "-displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -terminate 10";
        var start = new ProcessStartInfo("Xvfb", [.. arguments.Split(' '), .. moreArguments]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        server = Process.Start(start) ?? throw new Win32Exception();
        var number = server.StandardOutput.ReadLine() ?? throw new DisplayUnavailableException("Xvfb did not start.");
        Name = ":" + number;
    }

    /// <summary>What a client needs in <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Starts one for this process to draw on; absent when there is a display already.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return null;

        VirtualDisplay display;
        try
        {
            display = new VirtualDisplay();
        }
        catch (Win32Exception)
        {
            throw new DisplayUnavailableException("There is no display, and no Xvfb to make one.");
        }

        // The runtime keeps its own copy of the environment, which native libraries do not see.
        if (CLibrary.SetVariable("DISPLAY", display.Name, overwrite: 1) != 0
            || CLibrary.SetVariable("SDL_VIDEO_DRIVER", "x11", overwrite: 1) != 0)
        {
            var fault = new Win32Exception(Marshal.GetLastPInvokeError());
            display.Dispose();
            throw new DisplayUnavailableException($"The display could not be named to the graphics: {fault.Message}");
        }

        return display;
    }

    public void Dispose()
    {
        // Asked politely, it removes its socket.
        if (CLibrary.SendSignal(server.Id, CLibrary.Terminate) != 0 || !server.WaitForExit(TimeSpan.FromSeconds(2)))
            server.Kill();
        server.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
