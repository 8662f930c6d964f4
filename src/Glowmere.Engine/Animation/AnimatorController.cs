namespace Glowmere.Engine.Animation;

/// <summary>The states of an animator and the ways between them. The first way that fits is taken.</summary>
public sealed record AnimatorController(AnimatorState Initial, IReadOnlyList<Transition> Transitions);

/// <summary>A clip as an animator plays it.</summary>
public sealed class AnimatorState(Clip clip)
{
    public Clip Clip => clip;

    public string? Tag { get; init; }

    /// <summary>
    /// The number that paces the clip, and its value at which the clip runs as written: a walk's speed.
    /// </summary>
    public (AnimatorParameter Number, float Natural)? Pace { get; init; }

    /// <summary>Where the animator goes when the clip has run once.</summary>
    public AnimatorState? Then { get; init; }
}

/// <summary>A way into a state, taken on a trigger, while a flag has a value, or both.</summary>
public sealed record Transition(AnimatorState To)
{
    public const float UsualBlend = 0.18f;

    /// <summary>Empty for any state.</summary>
    public AnimatorState[] From { get; init; } = [];

    public AnimatorParameter? On { get; init; }

    public (AnimatorParameter Flag, bool Value)? While { get; init; }

    public float Blend { get; init; } = UsualBlend;
}
