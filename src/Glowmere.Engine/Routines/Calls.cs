namespace Glowmere.Engine.Routines;

/// <summary>Delayed and repeated calls, as routines.</summary>
public static class Calls
{
    private static readonly WorldLocal<Component> Keeper = new(
        () => World.Current.Scenes.Persistent.AddChild(new Node("Periodic calls")).Attach(new Caller()));

    /// <summary>
    /// Calls an action every so many seconds of scaled time, first after one interval, whatever is switched off or
    /// unloaded meanwhile, until the optional test holds.
    /// </summary>
    public static Routine Periodically(float interval, Action action, Func<bool>? until = null) =>
        Keeper.Value.Run(Every(interval, interval, action, until));

    internal static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    internal static IEnumerator<Wait> Every(float first, float interval, Action action, Func<bool>? until)
    {
        if (first > 0)
            yield return Wait.Seconds(first);

        while (until?.Invoke() != true)
        {
            action();
            yield return Wait.Seconds(interval);
        }
    }

    private sealed class Caller : Component;
}
