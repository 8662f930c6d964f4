namespace Glowmere.Engine.Scenes;

/// <summary>A component that is reached through a static <see cref="Instance"/>, which it sets itself.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static readonly int Slot = WorldSlots.Reserve();

    /// <summary>Absent until one has announced itself, and again once that one is destroyed.</summary>
    public static T? Instance
    {
        get => World.Current.Local(Slot) is T { IsDestroyed: false } instance ? instance : null;
        protected set => World.Current.Local(Slot) = value;
    }

    /// <summary>The instance, for callers that only run while it exists.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Announces this component. An override calls the base, unless it announces itself otherwise.</summary>
    protected override void OnWake() => Instance = (T)this;
}
