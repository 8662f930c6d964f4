using System.Collections.Concurrent;
using System.Reflection;

namespace Glowmere.Engine.Scenes;

/// <summary>Finds out, once for each type, which calls a component wants.</summary>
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
