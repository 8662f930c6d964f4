using System.Diagnostics;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Tools.Windowed;
using static Glowmere.Tools.Windowed.RealTime;

namespace Glowmere.Tests.Desktop.Running;

public sealed class RealWindowTests
{
    [Fact]
    public void ANewGameIsDrawnPlayedToItsFirstSaleClosedAndFoundAgain()
    {
        using var desktop = TestDesktop.Open();
        using var game = LaunchToTheClub(desktop);
        WaitUntil(desktop.ShowsAPicture);

        WaitUntil(ClickOnUntilASaleIsSaved, limitSeconds: 400);
        desktop.CloseWindow();
        game.AssertCleanExit();
        var sales = Sales();

        using var relaunched = LaunchToTheClub(desktop);
        relaunched.Terminate();
        relaunched.AssertCleanExit();
        Assert.InRange(Sales(), sales, int.MaxValue);
        Assert.Equal(
            ["glowmere.1.log", "glowmere.log"],
            Directory.GetFiles(Path.Combine(desktop.DataFolder, "logs")).Select(Path.GetFileName).Order());

        int Sales() => desktop.Stored.Record("bar_Attended") as int? ?? 0;

        bool ClickOnUntilASaleIsSaved()
        {
            desktop.Operate("mousemove --window %1 320 290 click --window 0 1 sleep 0.4");
            return Sales() > 0;
        }
    }

    /// <summary>The second game leaves the log alone too: it must not push the first one's file away.</summary>
    [Fact]
    public void AMinimisedGameKeepsItsFolderToItselfAndSavesWhenTerminated()
    {
        using var desktop = TestDesktop.Open();
        using var game = LaunchToTheClub(desktop);
        desktop.Operate("windowminimize %1");
        game.WaitUntil(() => game.Lines.Contains("App paused, saving..."));

        using var second = desktop.Launch();
        Assert.Equal(1, second.WaitForExit());
        Assert.Contains(second.Lines, line => line.Contains("already running"));

        game.Terminate();
        game.AssertCleanExit();
        Assert.NotNull(desktop.Stored.Record("money_Amount"));
        var log = Assert.Single(Directory.GetFiles(Path.Combine(desktop.DataFolder, "logs")));
        Assert.Equal("glowmere.log", Path.GetFileName(log));
        Assert.Equal(game.Lines, Unstamped(File.ReadLines(log)));
    }

    /// <summary>
    /// Started from a desktop's menu, a game writes into the null device, and a box must say it instead: for a second
    /// game, for an option that is wrong, and for a build without SDL, which cannot draw the box itself. The box is the
    /// game's own window or a dialog that the desktop draws for it; either way, not the window of the game that plays.
    /// </summary>
    [Theory]
    [InlineData(Unread.SecondGame, 1)]
    [InlineData(Unread.WrongOption, 2)]
    [InlineData(Unread.NoSdl, 70)]
    public void ARefusalThatNobodyWouldReadIsShownInABoxUntilItIsClosed(Unread what, int exitCode)
    {
        using var desktop = TestDesktop.Open();
        using var game = what == Unread.SecondGame ? LaunchToTheClub(desktop) : null;
        var built = what == Unread.NoSdl ? BuildWithout("libSDL3.so", desktop.Scratch("build")) : GameProcess.Built;
        var start = desktop.Game(built, "640x360");
        if (what == Unread.WrongOption)
            start.ArgumentList.Add("--fullscreen");

        using var unread = new GameProcess(ErrorsUnread(start));
        WaitUntil(() => desktop.Focus() is ("Glowmere", var owner) && (owner is null || owner != game?.Process.Id));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.False(unread.Process.HasExited);
        desktop.PressKey("Return");

        Assert.Equal(exitCode, unread.WaitForExit());
        if (game is null)
            return;
        game.Terminate();
        game.AssertCleanExit();
    }

    public enum Unread { SecondGame, WrongOption, NoSdl }

    /// <summary>
    /// Far larger than any display, it would take gigabytes of graphics memory and show nothing for long.
    /// </summary>
    [Fact]
    public void ASizeLargerThanTheDisplayIsCutToItAndPlays()
    {
        using var desktop = TestDesktop.Open();
        using var game = new GameProcess(desktop.Game(GameProcess.Built, "16384x16384"));
        game.WaitUntil(() => desktop.Stored.Text(KelmTime.SAVE_TIME_KEY) is not null);

        game.Process.Refresh();
        Assert.InRange(game.Process.PeakWorkingSet64, 0, 1L << 30);
        game.Terminate();
        game.AssertCleanExit();

        // Only once it has ended is all that it said read: a busy machine is slow to pass its words on.
        Assert.Contains(game.Lines, line => line.StartsWith("The window is ") && line.EndsWith(", not 16384x16384."));
    }

    /// <summary>
    /// Started from a desktop's menu, and ended by the system, as at a log-off: the end waits on no box, and the log,
    /// which went with the folder, says why.
    /// </summary>
    [Fact]
    public void ALastSaveThatFailsIsSaidAndShowsInTheExitCode()
    {
        using var desktop = TestDesktop.Open();
        using var game = LaunchToTheClub(desktop, ErrorsUnread(desktop.Game(GameProcess.Built, "640x360")));

        // A file in the folder's place stops even a user who may write anywhere.
        Directory.Move(desktop.DataFolder, desktop.DataFolder + "-gone");
        File.WriteAllText(desktop.DataFolder, "");
        game.Terminate();

        Assert.Equal(74, game.WaitForExit());
        var said = File.ReadLines(Path.Combine(desktop.DataFolder + "-gone", "logs", "glowmere.log")).Last()[24..];
        Assert.StartsWith($"The game could not be saved in {desktop.DataFolder}: ", said);
        Assert.True(said.Length > $"The game could not be saved in {desktop.DataFolder}: ".Length, said);
    }

    /// <summary>
    /// A player who deletes the folder while the game runs finds the whole game saved there again at the next save,
    /// with the log, and the folder stays this game's alone.
    /// </summary>
    [Fact]
    public void AFolderDeletedWhileTheGameRunsIsSavedWholeAgainAndStaysItsOwn()
    {
        using var desktop = TestDesktop.Open();
        using var game = LaunchToTheClub(desktop);
        Directory.Delete(desktop.DataFolder, recursive: true);
        desktop.Operate("windowminimize %1");
        WaitUntil(() => desktop.Stored.Text(KelmTime.SAVE_TIME_KEY) is not null);

        using var second = desktop.Launch();
        Assert.Equal(1, second.WaitForExit());
        game.Terminate();

        Assert.Equal(0, game.WaitForExit());
        Assert.NotNull(desktop.Stored.Record("money_Amount"));
        var log = Unstamped(File.ReadLines(Path.Combine(desktop.DataFolder, "logs", "glowmere.log"))).ToList();
        Assert.Contains(log, line => line.StartsWith($"Warning: The save folder {desktop.DataFolder} was deleted"));
        Assert.Equal("Game saved", log[^1]);
    }

    /// <summary>
    /// What ends a run before its window is up, on a machine or an install that falls short, is in the log, whose
    /// first lines tell of the machine, and the last word names the cause.
    /// </summary>
    [Theory]
    [InlineData("no display", 1, "Glowmere needs a display")]
    [InlineData("OpenGL 2.1", 1, "Glowmere needs OpenGL 3.3, and this machine's graphics offer only OpenGL 2.1 ")]
    [InlineData("libSkiaSharp.so", 70, "a file of the game is missing or damaged: libSkiaSharp.")]
    [InlineData("Glowmere.Content.dll", 70, "a file of the game is missing or damaged: Glowmere.Content.")]
    public void AFaultBeforeTheWindowIsUpIsSaidInTheLog(string fallsShort, int exitCode, string said)
    {
        using var desktop = TestDesktop.Open();
        var start = desktop.Game(GameProcess.Built, "640x360");
        if (fallsShort == "no display")
            start.Environment["DISPLAY"] = null;
        else if (fallsShort == "OpenGL 2.1")
            (start.Environment["MESA_GL_VERSION_OVERRIDE"], start.Environment["MESA_GLSL_VERSION_OVERRIDE"]) =
                ("2.1", "120");
        else
            start.FileName = BuildWithout(fallsShort, desktop.Scratch("build"));

        using var game = new GameProcess(start);
        Assert.Equal(exitCode, game.WaitForExit());
        var log = Unstamped(File.ReadLines(Path.Combine(desktop.DataFolder, "logs", "glowmere.log"))).ToList();
        Assert.StartsWith("Glowmere 1.0.0, started ", log[0]);
        Assert.StartsWith("System: ", log[1]);
        Assert.StartsWith("Runtime: .NET ", log[2]);
        Assert.Contains(log, line => line.Contains(said));
        Assert.Contains(game.Lines, line => line.Contains(said));
    }

    [Theory]
    [InlineData("--size 12", 2, "--size")]
    [InlineData("--size 0x720", 2, "--size")]
    [InlineData("--fullscreen --other", 2, "--fullscreen")]
    [InlineData("--version", 0, "1.0.0")]
    public void WhatDoesNotPlaySaysOneLineAndTouchesNoFile(string arguments, int exitCode, string said)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here can the display be taken away.");
        using var scratch = new ScratchFolder();
        var given = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var game = new GameProcess(
            GameProcess.On(null, GameProcess.Built, exitCode == 0 ? given : ["--data-dir", scratch["data"], .. given]));

        Assert.Equal(exitCode, game.WaitForExit());
        Assert.Contains(said, Assert.Single(game.Lines));
        Assert.Empty(Directory.GetFileSystemEntries(scratch.Path));
    }

    /// <summary>
    /// A copy of the build with one file missing or cut in half. Links would not do: the runtime looks for a library
    /// where an assembly's link leads.
    /// </summary>
    private static string BuildWithout(string file, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var built in Directory.GetFiles(AppContext.BaseDirectory))
        {
            var copy = Path.Combine(folder, Path.GetFileName(built));
            if (Path.GetFileName(built) != file)
                File.Copy(built, copy);
            else if (file.EndsWith(".dll"))
                File.WriteAllBytes(copy, File.ReadAllBytes(built)[..(int)(new FileInfo(built).Length / 2)]);
        }

        return Path.Combine(folder, Path.GetFileName(GameProcess.Built));
    }

    /// <summary>Each line of the log's file starts with the time, and the rest is what standard output had.</summary>
    private static IEnumerable<string> Unstamped(IEnumerable<string> lines) => lines.Select(line =>
    {
        Assert.Matches(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} ", line);
        return line[24..];
    });

    /// <summary>As started from a desktop's menu: standard error goes to nobody.</summary>
    private static ProcessStartInfo ErrorsUnread(ProcessStartInfo start)
    {
        foreach (var word in new[] { start.FileName, "exec \"$0\" \"$@\" 2>/dev/null", "-c" })
            start.ArgumentList.Insert(0, word);
        start.FileName = "sh";
        return start;
    }

    /// <summary>The time record is written as soon as the club is up and any time away has been paid.</summary>
    private static GameProcess LaunchToTheClub(VirtualDesktop desktop, ProcessStartInfo? start = null)
    {
        var record = desktop.Stored.Text(KelmTime.SAVE_TIME_KEY);
        var game = start is null ? desktop.Launch() : new GameProcess(start);
        game.WaitUntil(() => desktop.Stored.Text(KelmTime.SAVE_TIME_KEY) != record);
        return game;
    }
}
