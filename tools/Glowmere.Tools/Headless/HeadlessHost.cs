using System.Diagnostics.CodeAnalysis;
using Glowmere.Engine.Input;
using Glowmere.Engine.Platform.Ads;

namespace Glowmere.Tools.Headless;

/// <summary>A machine without a window: it runs one world at a time on a manual clock, with scripted input.</summary>
public class HeadlessHost(int seed = 1) : IDisposable
{
    private World? world;

    /// <summary>Raised after each frame, for whoever wants to draw it.</summary>
    public event Action? Stepped;

    public ManualClock Clock { get; } = new(seed);

    public MemoryPreferences Preferences { get; } = new();

    public HeadlessDevice Device { get; } = new();

    public RecordedLog Log { get; } = new();

    public ScriptedAds MediationAds { get; } = new();

    public ScriptedAds NetworkAds { get; } = new();

    /// <summary>Serves both ad services in place of the scripted ones.</summary>
    public IAdSource? AdSource { get; init; }

    public World World => world ?? throw new InvalidOperationException("Nothing is running.");

    public float FrameSeconds { get; set; } = 1 / 60f;

    /// <summary>The seconds of all frames so far, over every launch. Time away does not count.</summary>
    public double SecondsRun { get; private set; }

    /// <summary>Whether a logged error is thrown at the end of its frame.</summary>
    public bool ThrowsOnError { get; set; } = true;

    /// <summary>Starts a world. Its first scene, if it has any, loads in the first frame.</summary>
    public HeadlessHost Start(params IReadOnlyList<Func<Node>> scenes)
    {
        world = new World(Boot(), scenes);
        return this;
    }

    /// <summary>Puts a tree into the main scene, where it wakes at once.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "A test reaches the world it runs through its host.")]
    public T Add<T>(T node) where T : Node => SceneLoader.MainScene.AddChild(node);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            SecondsRun += FrameSeconds;
            World.Step(FrameSeconds);
            CheckErrors();
            Stepped?.Invoke();
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Steps until a condition holds, and throws if it does not within the limit.</summary>
    public void RunUntil(
        Func<bool> condition,
        double limitSeconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > limitSeconds)
                throw new TimeoutException($"After {limitSeconds} s, still not: {what}");
            Step();
        }
    }

    public void Press(Vector2 point)
    {
        World.Input.ReportPress(Finger.Mouse, point);
        Step();
    }

    public void MoveMouse(Vector2 point)
    {
        World.Input.ReportMove(Finger.Mouse, point);
        Step();
    }

    public void Release(Vector2 point)
    {
        World.Input.ReportRelease(Finger.Mouse, point);
        Step();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MoveMouse(Vector2.Lerp(from, to, i / (float)frames));
        Release(to);
    }

    public void TurnWheel(float notches)
    {
        World.Input.ReportWheel(notches);
        Step();
    }

    public void PressKey(Key key)
    {
        World.Input.ReportKey(key, down: true);
        World.Input.ReportKey(key, down: false);
        Step();
    }

    /// <summary>Minimises the game for a while and restores it.</summary>
    public void Minimise(TimeSpan away)
    {
        World.Pause();
        Clock.Advance(away);
        World.Resume();
        CheckErrors();
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        World.Quit();
        Crash();
    }

    /// <summary>Ends the run without a word to the game.</summary>
    public void Crash()
    {
        world?.Dispose();
        world = null;
        Preferences.ForgetUnflushed();
        CheckErrors();
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Crash();
    }

    /// <summary>Readies the machine for a new run of the application.</summary>
    protected Host Boot()
    {
        Clock.StartApplication();
        var ads = AdServices.Local(AdSource ?? MediationAds, AdSource ?? NetworkAds);
        return new Host { Clock = Clock, Preferences = Preferences, Log = Log, Device = Device, Ads = ads };
    }

    /// <summary>Takes over a world that was made from <see cref="Boot"/>.</summary>
    protected void Adopt(World launched) => world = launched;

    private void CheckErrors()
    {
        if (ThrowsOnError && Log.HasErrors)
            throw new InvalidOperationException("The game logged an error: " + string.Join('\n', Log.TakeErrors()));
    }
}
