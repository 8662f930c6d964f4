using SDL;
using static SDL.SDL3;

namespace Glowmere.Desktop.Machine;

/// <summary>Tells a player who has no terminal why the game has ended.</summary>
internal static class FaultBox
{
    /// <summary>
    /// Only where nobody reads standard error: a box waits for a click, and a test or a script that reads the game's
    /// words has nobody to give one. Without a display it is not shown, and the call returns at once.
    /// </summary>
    public static unsafe void ShowIfUnread(string why, string? logFile)
    {
        if (StandardError.IsRead())
            return;

        var text = logFile is null ? why : $"{why}\n\nWhat happened is written in {logFile}";
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Glowmere", text, null);
    }
}
