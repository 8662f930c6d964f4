namespace Glowmere.Engine.Tweens;

/// <summary>
/// A handle on a value that moves over scaled time. A tween belongs to a target, by which it can be killed, and ends
/// when that node or component is destroyed. Unless told otherwise it eases out quadratically.
/// </summary>
public readonly struct Tween
{
    private readonly TweenState? state;
    private readonly int generation;

    internal Tween(TweenState state) => (this.state, generation) = (state, state.Generation);

    public bool IsRunning => Running is not null;

    private TweenState? Running => state is { IsAlive: true } && state.Generation == generation ? state : null;

    public static Tween Value(object target, float from, float to, float seconds, Action<float> apply) =>
        Start(target, new Vector4(from), new Vector4(to), seconds,
            static (tween, value) => ((Action<float>)tween.Sink!)(value.X), apply);

    public static Tween Value(object target, Color from, Color to, float seconds, Action<Color> apply) =>
        Start(target, from.ToVector(), to.ToVector(), seconds,
            static (tween, value) => ((Action<Color>)tween.Sink!)(Color.From(value)), apply);

    /// <summary>Ends every tween of a target where it stands, or at its end if it has one.</summary>
    public static void KillAll(object target, bool complete = false) => World.Current.Tweens.Kill(target, complete);

    public Tween Eased(Ease ease)
    {
        Running?.Ease = ease;
        return this;
    }

    /// <summary>Swings back and forth without end.</summary>
    public Tween Yoyo()
    {
        Running?.Loop = TweenLoop.Yoyo;
        return this;
    }

    /// <summary>Repeats without end, each round going on from where the last one stopped.</summary>
    public Tween Onward()
    {
        Running?.Loop = TweenLoop.Onward;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        Running?.Elapsed = -seconds;
        return this;
    }

    public Tween Then(Action completed)
    {
        Running?.Completed = completed;
        return this;
    }

    public void Kill(bool complete = false) => Running?.End(complete);

    internal static Tween Start(
        object target, Vector4 from, Vector4 to, float seconds, Action<TweenState, Vector4> apply,
        object? sink = null) => World.Current.Tweens.Start(target, from, to, seconds, apply, sink);

    internal Tween Punching(int vibrations, float elasticity)
    {
        Running?.Punch = (vibrations, elasticity);
        return this;
    }
}
