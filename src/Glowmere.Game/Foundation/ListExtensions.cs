namespace Glowmere.Game.Foundation;

/// <summary>The even choice among a list's elements.</summary>
public static class ListExtensions
{
    public static T RandomElement<T>(this IReadOnlyList<T> items) => items[Rng.Range(0, items.Count)];
}
