namespace Glowmere.Engine.Tweens;

/// <summary>One running tween. States are reused; the generation tells the uses apart.</summary>
internal sealed class TweenState
{
    private Action<TweenState, Vector4>? apply;
    private Vector4 from;
    private Vector4 to;
    private float duration;

    public int Generation { get; private set; }

    public object? Target { get; private set; }

    /// <summary>The caller's own setter, where the value does not go to a node.</summary>
    public object? Sink { get; private set; }

    public Node Node => (Node)Target!;

    public double Elapsed { get; set; }

    public Ease Ease { get; set; }

    public TweenLoop Loop { get; set; }

    public (int Vibrations, float Elasticity)? Punch { get; set; }

    public Action? Completed { get; set; }

    public bool IsAlive =>
        apply is not null && Target is not (Node { IsDestroyed: true } or Component { IsDestroyed: true });

    public void Begin(
        object target, Vector4 start, Vector4 end, float seconds, Action<TweenState, Vector4> setter, object? sink)
    {
        (Target, Sink, apply) = (target, sink, setter);
        (from, to, duration) = (start, end, MathF.Max(seconds, 1e-4f));
        (Elapsed, Ease, Loop, Punch) = (0, Ease.OutQuad, TweenLoop.None, null);
    }

    public void Recycle()
    {
        Generation++;
        (Target, Sink, apply, Completed) = (null, null, null, null);
    }

    public void Advance(float seconds)
    {
        Elapsed += seconds;
        if (Loop == TweenLoop.None && Elapsed >= duration)
            End(complete: true);
        else if (Elapsed >= 0)
            apply?.Invoke(this, ValueAt(Elapsed / duration));
    }

    public void End(bool complete)
    {
        var setter = apply;
        apply = null;
        if (!complete || Loop != TweenLoop.None)
            return;

        setter?.Invoke(this, Punch is null ? to : from);
        Completed?.Invoke();
    }

    private Vector4 ValueAt(double rounds)
    {
        var whole = (long)rounds;
        var t = (float)(rounds - whole);
        var weight = Loop switch
        {
            TweenLoop.Yoyo => Ease.At(whole % 2 == 0 ? t : 1 - t),
            TweenLoop.Onward => whole + Ease.At(t),
            _ => Punch is var (vibrations, elasticity) ? Wobble(t, vibrations, elasticity) : Ease.At(t),
        };
        return Vector4.Lerp(from, to, weight);
    }

    /// <summary>Swings out and dies down; the elasticity says how far it may swing to the other side.</summary>
    private float Wobble(float t, int vibrationsPerSecond, float elasticity)
    {
        var swings = MathF.Max(1, MathF.Round(vibrationsPerSecond * duration) - 1);
        var swing = MathF.Sin(t * swings * MathF.PI) * (swings > 1 ? 1 - t : 1);
        return swing < 0 ? swing * elasticity : swing;
    }
}
