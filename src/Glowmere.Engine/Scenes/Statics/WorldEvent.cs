namespace Glowmere.Engine.Scenes;

/// <summary>A static notification whose listeners belong to the current world and go with it.</summary>
public abstract class WorldEventBase<THandler> where THandler : Delegate
{
    private readonly int slot = WorldSlots.Reserve();

    protected THandler? Listeners => (THandler?)World.Current.Local(slot);

    public void Add(THandler handler) => World.Current.Local(slot) = Delegate.Combine(Listeners, handler);

    public void Remove(THandler handler) => World.Current.Local(slot) = Delegate.Remove(Listeners, handler);
}

/// <inheritdoc/>
public sealed class WorldEvent : WorldEventBase<Action>
{
    public void Raise() => Listeners?.Invoke();
}

/// <inheritdoc/>
public sealed class WorldEvent<T> : WorldEventBase<Action<T>>
{
    public void Raise(T value) => Listeners?.Invoke(value);
}
