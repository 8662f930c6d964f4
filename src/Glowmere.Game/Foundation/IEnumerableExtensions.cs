namespace Glowmere.Game.Foundation;

/// <summary>The weighted choice among a sequence's elements.</summary>
public static class IEnumerableExtensions
{
    private static readonly WorldLocal<Dice> TickDice = new(() => new Dice(0));

    /// <summary>Draws from the tick counter and the draw before. Nothing, from nothing.</summary>
    public static T? RandomElementByWeight<T>(this IReadOnlyList<T> sequence, Func<T, double> weightSelector)
    {
        var total = 0.0;
        for (var i = 0; i < sequence.Count; i++)
            total += weightSelector(sequence[i]);

        var dice = TickDice.Value;
        // Guests who choose in one frame read one tick; the last state stirred in keeps them from all choosing alike.
        dice.Reseed(Host.Current.Clock.TickCount ^ dice.Range(0, int.MaxValue));
        var threshold = total * dice.NextDouble();

        var sum = 0.0;
        for (var i = 0; i < sequence.Count; i++)
        {
            sum += weightSelector(sequence[i]);
            if (sum >= threshold)
                return sequence[i];
        }

        return default;
    }
}
