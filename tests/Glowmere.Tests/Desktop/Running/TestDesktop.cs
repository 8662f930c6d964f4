using System.Diagnostics;
using Glowmere.Tools.Shots;

namespace Glowmere.Tests.Desktop.Running;

/// <summary>A desktop of a test's own: an X server, a window manager, a hand on the mouse, and a save folder.</summary>
internal sealed class TestDesktop : IDisposable
{
    private readonly ScratchFolder scratch = new();
    private readonly VirtualDisplay display;
    private readonly Process windowManager;

    public TestDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        display = new VirtualDisplay("-fbdir", scratch.Path);
        windowManager = Start("openbox", "--sm-disable", "--startup", $"touch {scratch["managed"]}");
        WaitUntil(() => File.Exists(scratch["managed"]));
    }

    public string DataFolder => scratch["data"];

    /// <summary>Waits for real: generously, since the machine may be busy.</summary>
    public static void WaitUntil(
        Func<bool> condition,
        int limitSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(watch.Elapsed.TotalSeconds < limitSeconds, $"After {limitSeconds} s, still not: {what}");
    }

    public GameProcess Launch() => new(display.Name, "--data-dir", DataFolder, "--size", "640x360");

    /// <summary>Whether the screen holds more colours than a window's frame and a blank window could give it.</summary>
    public bool ShowsAPicture()
    {
        var screen = File.ReadAllBytes(scratch["Xvfb_screen0"]);
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, int>(screen.AsSpan(screen.Length / 8 * 4));
        var colours = new HashSet<int>();
        for (var i = 0; i < pixels.Length; i += 7)
            colours.Add(pixels[i]);
        return colours.Count > 500;
    }

    /// <summary>Runs xdotool commands with the game's window as <c>%1</c>.</summary>
    public void Operate(string commands)
    {
        using var hand = Start("xdotool", ["search", "--name", "^Glowmere$", .. commands.Split(' ')]);
        hand.WaitForExit();
    }

    /// <summary>As a player would: by way of the window manager.</summary>
    public void CloseWindow() => Operate("windowactivate --sync %1 key --window 0 alt+F4");

    public void Dispose()
    {
        windowManager.Kill();
        windowManager.Dispose();
        display.Dispose();
        scratch.Dispose();
    }

    private Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = display.Name, ["XDG_CONFIG_HOME"] = scratch.Path },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
}
