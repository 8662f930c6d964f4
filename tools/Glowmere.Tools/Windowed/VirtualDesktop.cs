using System.ComponentModel;
using System.Diagnostics;

namespace Glowmere.Tools.Windowed;

/// <summary>A desktop of our own on Linux: an X server, a window manager, a hand on the mouse, a save folder.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("glowmere-");
    private readonly VirtualDisplay display;
    private readonly Process windowManager;

    public VirtualDesktop()
    {
        display = new VirtualDisplay("-fbdir", scratch.FullName);
        windowManager = Start("openbox", "--sm-disable", "--startup", $"touch {Scratch("managed")}");
        RealTime.WaitUntil(() => File.Exists(Scratch("managed")));
        SettleTheKeyboard();
    }

    public string DataFolder => Scratch("data");

    /// <summary>What a client needs in <c>DISPLAY</c>.</summary>
    public string Display => display.Name;

    /// <summary>The screen as it is now: a short header, then four bytes to a pixel.</summary>
    public byte[] Screen => File.ReadAllBytes(Scratch("Xvfb_screen0"));

    /// <summary>The game in the data folder.</summary>
    public StoredGame Stored => new(DataFolder);

    /// <summary>A path that goes with the desktop.</summary>
    public string Scratch(string name) => Path.Combine(scratch.FullName, name);

    /// <summary>How to start a build of the game here, in a window of a size such as "640x360".</summary>
    public ProcessStartInfo Game(string executable, string size) =>
        GameProcess.On(display.Name, executable, "--data-dir", DataFolder, "--size", size);

    /// <summary>Runs xdotool commands with the game's window as <c>%1</c>.</summary>
    /// <exception cref="InvalidOperationException">The window was not found, or a command failed.</exception>
    public void Operate(string commands) => Hand(["search", "--name", "^Glowmere$", .. commands.Split(' ')]);

    /// <summary>The title of the window with the focus, and the process it tells of, where it tells.</summary>
    public (string Title, int? Process) Focus() =>
        (Ask("getwindowname"), int.TryParse(Ask("getwindowpid"), out var process) ? process : null);

    /// <summary>Presses a key for whichever window has the focus.</summary>
    /// <exception cref="InvalidOperationException"/>
    public void PressKey(string key) => Hand(["key", key]);

    /// <summary>Opens another program's window, which lasts as long as the desktop.</summary>
    public void TakeFocusAway() => Start("xmessage", "-geometry", "+0+0", "Elsewhere").Dispose();

    /// <summary>As a player would: by way of the window manager.</summary>
    public void CloseWindow() => Operate("windowactivate --sync %1 key --window 0 alt+F4");

    public void Dispose()
    {
        windowManager.Kill();
        windowManager.WaitForExit();
        windowManager.Dispose();
        display.Dispose();
        scratch.Delete(recursive: true);
    }

    /// <summary>A hand that fails says so: a close that never came would look like a game that will not end.</summary>
    private void Hand(string[] arguments)
    {
        using var hand = Start("xdotool", arguments);
        var complaint = hand.StandardError.ReadToEnd().Trim();
        hand.WaitForExit();
        if (hand.ExitCode != 0)
        {
            throw new InvalidOperationException(
                $"xdotool {string.Join(' ', arguments)} failed with {hand.ExitCode}: {complaint}");
        }
    }

    private string Ask(string question) => Answer("getwindowfocus", question);

    private string Answer(params string[] arguments)
    {
        using var hand = Start("xdotool", arguments);
        var answer = hand.StandardOutput.ReadToEnd().Trim();
        hand.WaitForExit();
        return answer;
    }

    /// <summary>
    /// The hand's first key makes the server take the hand's keyboard for the core one, whose map so changes. The
    /// window manager then takes its key bindings off and puts them back, and a key pressed meanwhile goes past it
    /// to the window: an alt+F4 that closes nothing. So a key that means nothing is pressed before there is a
    /// window, and the manager is seen to answer a request made after it, which it handles in turn. Its desktops are
    /// four until then.
    /// </summary>
    private void SettleTheKeyboard()
    {
        PressKey("shift");
        Hand(["set_num_desktops", "1"]);
        RealTime.WaitUntil(() => Answer("get_num_desktops") == "1");
    }

    private Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            Environment = { ["DISPLAY"] = display.Name, ["XDG_CONFIG_HOME"] = scratch.FullName },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new Win32Exception();
}
