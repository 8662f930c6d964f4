using System.ComponentModel;
using System.Diagnostics;
using System.Text;
using Glowmere.Desktop.Native;
using SDL;
using static SDL.SDL3;

namespace Glowmere.Desktop.Machine;

/// <summary>Tells a player who has no terminal why the game has ended.</summary>
internal static class FaultBox
{
    private const string Title = "Glowmere";
    private const uint ErrorIcon = 0x10;
    private const uint ToTheFront = 0x10000;
    private const int LineWidth = 80;

    /// <summary>
    /// Only where nobody reads standard error: a box waits for a click, and a test or a script that reads the game's
    /// words has nobody to give one. Without a display it is not shown, and the call returns at once.
    /// </summary>
    public static void ShowIfUnread(string why, string? logFile)
    {
        if (StandardError.IsRead())
            return;

        var text = logFile is null ? why : $"{why}\n\nWhat happened is written in {logFile}";
        if (Systems.IsWindows)
        {
            // It answers the button, of which there is one, or 0 for a box that could not be shown: standard error
            // and the log have said it all the same.
            _ = User32.MessageBox(0, text, Title, ErrorIcon | ToTheFront);
        }
        else if (!ShowBySdl(text))
            ShowByDesktop(text);
    }

    /// <summary>The fault may be that SDL is missing or damaged, and then the box cannot come from it.</summary>
    private static unsafe bool ShowBySdl(string text)
    {
        try
        {
            return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, text, null);
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException
                                          or BadImageFormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// The first of the desktop's own dialogs that is there, given the text as one argument, never through a shell, and
    /// without markup, so that a path or a message is shown as it stands. Where none is, standard error has said it.
    /// </summary>
    private static void ShowByDesktop(string text)
    {
        ProcessStartInfo[] dialogs =
        [
            new("zenity", ["--error", "--no-markup", "--title", Title, "--text", text]),
            new("kdialog", ["--title", Title, "--error", text]),

            // It reads the text from its input, where no word of it can pass for an option.
            new("xmessage", ["-title", Title, "-center", "-buttons", "OK:0", "-default", "OK", "-file", "-"])
            {
                RedirectStandardInput = true,
            },
        ];
        foreach (var dialog in dialogs)
        {
            try
            {
                using var shown = Process.Start(dialog);
                if (shown is null)
                    continue;

                if (dialog.RedirectStandardInput)
                {
                    shown.StandardInput.Write(Wrapped(text));
                    shown.StandardInput.Close();
                }

                shown.WaitForExit();
                return;
            }
            catch (Exception fault) when (fault is Win32Exception or IOException)
            {
                // Not installed, or gone at once: the next one may do.
            }
        }
    }

    /// <summary>xmessage keeps each line whole, however wide, and a long path would run off the screen.</summary>
    private static string Wrapped(string text)
    {
        var wrapped = new StringBuilder();
        foreach (var line in text.Split('\n'))
        {
            var width = 0;
            foreach (var word in line.Split(' '))
            {
                if (width > 0)
                {
                    var breaks = width + 1 + word.Length > LineWidth;
                    wrapped.Append(breaks ? '\n' : ' ');
                    width = breaks ? 0 : width + 1;
                }

                wrapped.Append(word);
                width += word.Length;
            }

            wrapped.Append('\n');
        }

        return wrapped.ToString();
    }
}
