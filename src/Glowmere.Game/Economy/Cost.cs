using Glowmere.Game.Foundation;

namespace Glowmere.Game.Economy;

/// <summary>An amount of a currency: a price, or a reward.</summary>
public readonly record struct Cost(Currency Currency, double Amount)
{
    /// <summary>Raised by <see cref="Reward"/>, once the amount is in the player's hands.</summary>
    public static WorldEvent<Cost> OnReward { get; } = new();

    public static string ToString(Currency currency, double amount) => new Cost(currency, amount).ToString();

    public Cost Times(double factor) => this with { Amount = Amount * factor };

    public bool CanAfford() => Currency.CanAfford(Amount);

    public void Buy(string itemType, string itemId) => Currency.BuyFor(Amount, itemType, itemId);

    /// <summary>Pays, if the player can, and answers whether it did.</summary>
    public bool TryBuy(string itemType, string itemId)
    {
        if (!CanAfford())
            return false;

        Buy(itemType, itemId);
        return true;
    }

    public void Grant(string itemType, string itemId) => Currency.Add(Amount, itemType, itemId);

    /// <summary>A grant that is announced.</summary>
    public void Reward(string itemType, string itemId)
    {
        Grant(itemType, itemId);
        OnReward.Raise(this);
    }

    public string ToString(bool decimals) => $"{Currency.FontTag} {NumbersTools.FormatShort(Amount, decimals)}";

    public override string ToString() => ToString(decimals: true);
}
