using Glowmere.Desktop.Audio;
using Glowmere.Desktop.Files;
using Glowmere.Desktop.Machine;
using Glowmere.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Glowmere.Desktop.Running;

/// <summary>Runs a world in the window until the player or the system ends it.</summary>
internal sealed unsafe class GameLoop(World world, GameWindow window, MachineClock clock, DesktopDevice device)
{
    private const int MinimisedNapMilliseconds = 500;
    private const int MuchGarbageBytes = 16 << 20;
    private const SDL_WindowFlags PutAway = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    /// <summary>No frame takes this long: the machine has slept, or the process was stopped.</summary>
    private static readonly TimeSpan ShortestAbsence = TimeSpan.FromSeconds(10);

    private readonly InputTranslator input = new(window, world.Input);
    private readonly FramePacer pacer = new(window);
    private bool closed;
    private bool ended;
    private bool saved;
    private bool inBackground;
    private bool sceneIsNew;
    private QuitSignals? signals;

    public required SoundOutput? Sound { private get; init; }

    /// <summary>A game that has lost its folder to another copy can save no more, and ends.</summary>
    public required FilePreferences Saves { private get; init; }

    private bool IsMinimised => (SDL_GetWindowFlags(window.Handle) & PutAway) != 0;

    /// <summary>
    /// Plays to the end, and answers whether the last save is on the disk. An end that the system asks for, in a
    /// signal or at the end of the session, is noted in <paramref name="signals"/>.
    /// </summary>
    public bool Run(QuitSignals signals)
    {
        this.signals = signals;
        using var sessionEnd = SessionEnd.Watch(window.Handle, EndForTheSession);
        try
        {
            if (!NativeHeap.KeepFreedMemory())
                Log.Warning("The C library will not keep the memory that the graphics free; drawing may be slower.");
            if (window.Shrunk is { } shrunk)
                Log.Info(shrunk);
            SceneLoader.SceneLoaded.Add(() => sceneIsNew = true);
            clock.Tick();
            while (!closed && !signals.Received && !Saves.HasLostTheFolder)
            {
                RunFrame();
                sessionEnd?.ThrowIfFailed();
            }
        }
        finally
        {
            End();
        }

        return saved;
    }

    /// <summary>The last pause, and the last save. This writes again whatever an earlier flush failed to.</summary>
    private void End()
    {
        if (ended)
            return;

        ended = true;
        world.Quit();
        saved = world.Host.Preferences.Flush();
    }

    /// <summary>The process may end as soon as this returns, so the game ends in it.</summary>
    private void EndForTheSession()
    {
        Log.Info("The session is ending, saving...");
        signals?.SessionEnds();
        closed = true;
        End();
    }

    private void RunFrame()
    {
        if (clock.SinceTick >= ShortestAbsence)
            Pause();
        var seconds = (float)clock.Tick();

        HandleEvents();
        if (closed)
            return;

        if (IsMinimised)
        {
            Pause();
            SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
            return;
        }

        Resume();
        device.MeasureScreen();
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        world.Step(seconds);

        // Before a new city is drawn, or its garbage and its graphics would be in memory at once.
        if (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore > MuchGarbageBytes)
            ReturnSpareMemory();
        window.Draw();
        if (sceneIsNew && !SceneLoader.IsLoading)
            FinishLoading();
        pacer.FinishFrame(inBackground);
    }

    private void FinishLoading()
    {
        sceneIsNew = false;
        Log.Info("Scene on screen");
        ReturnSpareMemory();
    }

    /// <summary>Building a city leaves much garbage, and play makes too little to bring the collector.</summary>
    private static void ReturnSpareMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreedMemory();
    }

    private void HandleEvents()
    {
        SDL_Event happened;
        while (!closed && SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    closed = true;
                    break;

                // Without a window closed first, it is the system that ends the game: macOS, say, at a log-off.
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_TERMINATING:
                    signals?.SessionEnds();
                    closed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    inBackground = true;
                    world.LoseFocus();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    inBackground = false;
                    break;
                default:
                    input.Translate(happened);
                    break;
            }
        }
    }

    private void Pause()
    {
        if (world.IsPaused)
            return;

        Sound?.IsSuspended = true;
        world.Pause();
    }

    private void Resume()
    {
        if (!world.IsPaused)
            return;

        world.Resume();
        Sound?.IsSuspended = false;
    }
}
