using System.Collections.Concurrent;
using System.Reflection;

namespace Glowmere.Engine.Scenes;

/// <summary>The calls that a component can get; each is named after its method, less the "On".</summary>
[Flags]
internal enum Hooks
{
    None = 0,
    Wake = 1 << 0,
    Enabled = 1 << 1,
    Start = 1 << 2,
    FixedStep = 1 << 3,
    Step = 1 << 4,
    LateStep = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    Pause = 1 << 8,
    Resume = 1 << 9,
    FocusLost = 1 << 10,
    Quit = 1 << 11,
}

internal static class HookLookup
{
    private static readonly ConcurrentDictionary<Type, Hooks> Known = new();

    /// <summary>The hooks that a type overrides, so that a frame visits only components with work to do.</summary>
    public static Hooks OverriddenBy(Type type) => Known.GetOrAdd(type, static type =>
        Enum.GetValues<Hooks>()
            .Where(hook => type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])
                is { DeclaringType: var owner } && owner != typeof(Component))
            .Aggregate(Hooks.None, (all, hook) => all | hook));
}
