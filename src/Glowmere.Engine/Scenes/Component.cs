namespace Glowmere.Engine.Scenes;

/// <summary>A behaviour of a <see cref="Node"/>. An exception ends the one call that threw it and is logged.</summary>
public abstract class Component
{
    private Node? node;
    private bool awake;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The component's own switch; it runs only while its node is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Sync();
        }
    } = true;

    /// <summary>Enabled, on an active node.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    internal Hooks Overridden { get; private set; }

    /// <summary>The lists of the <see cref="Schedule"/> that hold this component.</summary>
    internal Hooks Scheduled { get; set; }

    internal bool HasStarted { get; set; }

    /// <summary>Routines remember this when they start; raising it ends them all at no cost.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Starts a routine and runs it up to its first wait. Switching this component off ends it.</summary>
    public Routine Run(IEnumerator<Wait> routine) => World.Current.Routines.Start(this, routine);

    /// <summary>Calls an action once, after seconds of scaled time.</summary>
    public Routine After(float seconds, Action action) => Run(Calls.After(seconds, action));

    /// <summary>Calls an action again and again, first after <paramref name="first"/> or one interval.</summary>
    public Routine Every(float interval, Action action, float? first = null) =>
        Run(Calls.Every(first ?? interval, interval, action, null));

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, after the whole scene has woken and before this component's first step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnStep() { }

    /// <summary>Every frame, after all steps, routines, tweens and animation.</summary>
    protected virtual void OnLateStep() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause() { }

    protected virtual void OnResume() { }

    protected virtual void OnFocusLost() { }

    /// <summary>The application ends; every pause handler has run before.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on '{node.Name}'.");

        node = owner;
        Overridden = HookLookup.OverriddenBy(GetType());
        Sync();
    }

    /// <summary>Catches up with the switches. A hook may flip them again, so nothing holds across a call.</summary>
    internal void Sync()
    {
        if (node is null)
            return;

        if (node.IsActive)
            Wake();

        var live = node.IsActive && Enabled;
        if (!node.IsActive || (IsLive && !live))
            StopRoutines();
        if (live == IsLive)
            return;

        IsLive = live;
        if (live)
            World.Current.Schedule.Admit(this);
        Call(live ? Hooks.Enabled : Hooks.Disabled);
    }

    internal void Wake()
    {
        if (awake)
            return;

        awake = true;
        Call(Hooks.Wake);
    }

    internal void Destroyed()
    {
        if (awake)
            Call(Hooks.Destroyed);
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Step: OnStep(); break;
                case Hooks.FixedStep: OnFixedStep(); break;
                case Hooks.LateStep: OnLateStep(); break;
                case Hooks.Wake: OnWake(); break;
                case Hooks.Enabled: OnEnabled(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.Disabled: OnDisabled(); break;
                case Hooks.Destroyed: OnDestroyed(); break;
                case Hooks.Pause: OnPause(); break;
                case Hooks.Resume: OnResume(); break;
                case Hooks.FocusLost: OnFocusLost(); break;
                case Hooks.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
