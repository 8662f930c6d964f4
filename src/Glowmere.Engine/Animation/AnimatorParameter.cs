using System.Collections.Concurrent;

namespace Glowmere.Engine.Animation;

/// <summary>
/// The name of a trigger, a flag or a number, looked up once so that animators compare it by reference.
/// </summary>
public sealed class AnimatorParameter
{
    private static readonly ConcurrentDictionary<string, AnimatorParameter> Known = new();

    private AnimatorParameter(string name) => Name = name;

    public string Name { get; }

    public static implicit operator AnimatorParameter(string name) => Known.GetOrAdd(name, static key => new(key));
}
