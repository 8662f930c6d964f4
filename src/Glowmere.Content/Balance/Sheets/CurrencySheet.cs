/*
 * Reads the starting amounts from currencies.json and builds the two currencies, leaving it to
 * GameAssets to load them into the world later.
 */
using Glowmere.Game.Economy;

namespace Glowmere.Content.Balance.Sheets;

/// <summary>What the player starts each city with.</summary>
internal sealed record CurrencySheet(double BaseMoney, double BaseGems)
{
    public static CurrencySheet Read() => BalanceFile.Read<CurrencySheet>("currencies.json");

    public (Currency Money, Currency Gems) Build() =>
    (
        Build("money", BaseMoney, isPermanent: false, "<sprite=3>", "<sprite=9>"),
        Build("gems", BaseGems, isPermanent: true, "<sprite=10>", "<size=+10><sprite=10></size>")
    );

    /// <summary>
    /// The name feeds the save name, the term and both sprites: gems gives Currency_gems, gems and
    /// gems-big.
    /// </summary>
    private static Currency Build(string name, double baseAmount, bool isPermanent, string tag, string bigTag) => new()
    {
        saveName = name,
        name = new Term($"Currency_{name}"),
        isPermanent = isPermanent,
        icon = new Sprite(name),
        bigIcon = new Sprite($"{name}-big"),
        fontTag = tag,
        fontTagBig = bigTag,
        baseAmount = baseAmount,
    };
}
