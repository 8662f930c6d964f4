using System.Runtime.InteropServices;
using Glowmere.Tools.Windowed;

namespace Glowmere.Tests.Desktop.Running;

/// <summary>What the tests ask of a desktop of their own, and of the game on it.</summary>
internal static class TestDesktop
{
    public static VirtualDesktop Open()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is tested under Xvfb.");
        return new VirtualDesktop();
    }

    public static GameProcess Launch(this VirtualDesktop desktop) => new(desktop.Game(GameProcess.Built, "640x360"));

    /// <summary>Whether the screen holds more colours than a window's frame and a blank window could give it.</summary>
    public static bool ShowsAPicture(this VirtualDesktop desktop)
    {
        var screen = desktop.Screen;
        var pixels = MemoryMarshal.Cast<byte, int>(screen.AsSpan(screen.Length / 8 * 4));
        var colours = new HashSet<int>();
        for (var i = 0; i < pixels.Length; i += 7)
            colours.Add(pixels[i]);
        return colours.Count > 500;
    }

    /// <summary>It ends well: with a save, and without an error on the way.</summary>
    public static void AssertCleanExit(this GameProcess game)
    {
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("Error") || line.StartsWith("Warning"));
        Assert.Equal("Game saved", game.Lines.Last());
    }
}
