using Glowmere.Engine.Input;

namespace Glowmere.Engine.Scenes;

/// <summary>
/// One run of a game: its scenes, assets and time. Every static front of the engine reads the thread's
/// <see cref="Current"/> world, so disposing it leaves nothing behind and several can run side by side.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly List<Asset> assets = [];
    private readonly List<WorldSystem> systems = [];
    private readonly List<Node> doomed = [];
    private object?[] locals = new object?[128];

    public World(Host host, IReadOnlyList<Func<Node>> scenes)
    {
        if (current is not null)
            throw new InvalidOperationException("This thread already runs a world.");

        current = this;
        Host = host;
        Dice = new Dice(host.Clock.TickCount);
        Scenes = new SceneSet(scenes);
    }

    public static World Current => current ?? throw new InvalidOperationException("This thread runs no world.");

    public Host Host { get; }

    public PlayerInput Input { get; } = new();

    /// <summary>True from <see cref="Pause"/> until <see cref="Resume"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>While the pause handlers, or the quit handlers, are being called.</summary>
    public bool IsPausing { get; private set; }

    internal Dice Dice { get; }

    internal FrameClock Clock { get; } = new();

    internal SceneSet Scenes { get; }

    internal Schedule Schedule { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    /// <summary>Keeps an asset for the whole run and enables it. Assets hear notifications in this order.</summary>
    public T Load<T>(T asset) where T : Asset
    {
        assets.Add(asset);
        asset.Enable();
        return asset;
    }

    /// <summary>The world's one system of a kind, made on first use.</summary>
    public T Use<T>() where T : WorldSystem, new()
    {
        if (Local(SystemSlot<T>.Index) is T running)
            return running;

        var system = new T();
        Local(SystemSlot<T>.Index) = system;
        systems.Add(system);
        return system;
    }

    /// <summary>Runs one frame, given the real seconds since the last one.</summary>
    public void Step(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Scenes.ApplyRequestedLoads();
        Schedule.StartNewcomers();
        Input.Dispatch();

        while (Clock.TakeFixedStep())
        {
            Schedule.Run(Hooks.FixedStep);
            RunSystems(static system => system.FixedStep());
        }

        Schedule.Run(Hooks.Step);
        RunSystems(static system => system.Step());
        Routines.Resume(Clock);
        Tweens.Advance(Clock.Delta);
        RunSystems(static system => system.Animate());
        Schedule.Run(Hooks.LateStep);
        DestroyDoomed();
        RunSystems(static system => system.Finish());
    }

    /// <summary>The application is minimised, or the machine sleeps.</summary>
    public void Pause()
    {
        if (IsPaused)
            return;

        IsPaused = true;
        Input.LiftAll();
        TellPausing(Hooks.Pause);
    }

    public void Resume()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        Scenes.Tell(Hooks.Resume);
    }

    public void LoseFocus()
    {
        Input.LiftAll();
        Scenes.Tell(Hooks.FocusLost);
    }

    /// <summary>The last pause: every pause handler runs, then every quit handler.</summary>
    public void Quit()
    {
        Pause();
        TellPausing(Hooks.Quit);
    }

    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Scenes.DestroyAll();
            for (var i = assets.Count - 1; i >= 0; i--)
                assets[i].Disable();
            foreach (var local in locals.OfType<IDisposable>())
                local.Dispose();
        }
        finally
        {
            current = null;
        }
    }

    internal ref object? Local(int slot)
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot * 2);
        return ref locals[slot];
    }

    internal void DestroyAtEndOfFrame(Node node) => doomed.Add(node);

    private void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    private void TellPausing(Hooks hook)
    {
        IsPausing = true;
        try
        {
            Scenes.Tell(hook);
        }
        finally
        {
            IsPausing = false;
        }

        RunSystems(static system => system.Paused());
    }

    private void RunSystems(Action<WorldSystem> phase)
    {
        for (var i = 0; i < systems.Count; i++)
            Guard.Run(phase, systems[i]);
    }

    private static class SystemSlot<T>
    {
        public static readonly int Index = WorldSlots.Reserve();
    }
}
