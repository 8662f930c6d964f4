namespace Glowmere.Engine.Tweens;

/// <summary>Advances a world's tweens, oldest first, so that the newest of two on one value wins.</summary>
internal sealed class TweenPlayer
{
    private readonly List<TweenState> running = [];
    private readonly Stack<TweenState> spare = new();

    public Tween Start(
        object target, Vector4 from, Vector4 to, float seconds, Action<TweenState, Vector4> apply, object? sink)
    {
        var tween = spare.TryPop(out var used) ? used : new TweenState();
        tween.Begin(target, from, to, seconds, apply, sink);
        running.Add(tween);
        return new Tween(tween);
    }

    public void Kill(object target, bool complete)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i].Target == target && running[i].IsAlive)
                running[i].End(complete);
        }
    }

    public void Advance(float seconds)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.IsAlive)
                    tween.Advance(seconds);
            }
            catch (Exception exception)
            {
                tween.End(complete: false);
                Log.Exception(exception);
            }
        }

        Sweep();
    }

    private void Sweep()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (tween.IsAlive)
            {
                running[kept++] = tween;
                continue;
            }

            tween.Recycle();
            spare.Push(tween);
        }

        running.RemoveRange(kept, running.Count - kept);
    }
}
