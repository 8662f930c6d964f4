using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Glowmere.Desktop.Native;
using SDL;
using static Glowmere.Desktop.Native.User32;
using static SDL.SDL3;

namespace Glowmere.Desktop.Machine;

/// <summary>
/// Windows ends a session, at a log-off or a shutdown, by telling each window, and may end the process as soon as the
/// window has answered: the game has to save while it is being told. Elsewhere the end of a session is a signal or
/// SDL's quit, which the loop answers anyway. The window's own procedure, SDL's, hears every other message.
/// </summary>
internal sealed unsafe class SessionEnd : IDisposable
{
    private const int WindowProcedure = -4;
    private const uint QueryEndSession = 0x11;
    private const uint EndSession = 0x16;

    /// <summary>The one window's, on the thread that pumps its messages.</summary>
    private static SessionEnd? watching;

    private readonly nint window;
    private readonly Action end;
    private nint sdlProcedure;
    private ExceptionDispatchInfo? fault;

    private SessionEnd(nint window, Action end) => (this.window, this.end) = (window, end);

    /// <summary>
    /// Calls <paramref name="end"/> as the session ends, from inside the pumping of the window's events.
    /// </summary>
    public static SessionEnd? Watch(SDL_Window* window, Action end)
    {
        if (!Systems.IsWindows || watching is not null)
            return null;

        var handle = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WIN32_HWND_POINTER, 0);
        if (handle == 0)
            return null;

        watching = new SessionEnd(handle, end);
        watching.sdlProcedure = SetWindowLongPtr(
            handle, WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&Receive);

        // It answers the procedure that it replaced, or 0 when it replaced none: then SDL's hears everything still,
        // and there is nothing to put back.
        if (watching.sdlProcedure == 0)
            watching = null;
        return watching;
    }

    /// <summary>
    /// A fault cannot go back through Windows: it is kept, and thrown here once the events are pumped.
    /// </summary>
    public void ThrowIfFailed() => Interlocked.Exchange(ref fault, null)?.Throw();

    public void Dispose()
    {
        // It answers the procedure that it replaces, which is ours and done with.
        _ = SetWindowLongPtr(window, WindowProcedure, sdlProcedure);
        watching = null;
    }

    [UnmanagedCallersOnly]
    private static nint Receive(nint window, uint message, nint wParam, nint lParam)
    {
        var watcher = watching!;
        switch (message)
        {
            case QueryEndSession:
                return 1;
            case EndSession when wParam != 0:
                try
                {
                    watcher.end();
                }
                catch (Exception fault)
                {
                    watcher.fault = ExceptionDispatchInfo.Capture(fault);
                }

                return 0;
            default:
                return CallWindowProc(watcher.sdlProcedure, window, message, wParam, lParam);
        }
    }
}
