namespace Glowmere.Engine.Scenes;

/// <summary>A static value of which every world has its own. One that is disposable goes with its world.</summary>
public sealed class WorldLocal<T>(Func<T> create) where T : class
{
    private readonly int slot = WorldSlots.Reserve();

    public T Value
    {
        get => (T?)World.Current.Local(slot) ?? (Value = create());
        set => World.Current.Local(slot) = value;
    }
}
