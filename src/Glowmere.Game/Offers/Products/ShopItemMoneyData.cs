using Glowmere.Game.Economy;

namespace Glowmere.Game.Offers.Products;

/// <summary>A pack of money, sold for gems.</summary>
public sealed class ShopItemMoneyData : ShopItemData
{
    /// <summary>The rules' own rate, which the pack's hours are counted in.</summary>
    public const int MoneyPerHour = 360_000;

    public required int hours;
    public required Cost price;
    public required Currency rewardCurrency;

    public override string Price => price.ToString();

    public override string Title => Cost.ToString(rewardCurrency, Reward());

    public int Reward() => hours * MoneyPerHour;

    public override void Buy()
    {
        if (price.TryBuy(ItemType, "buyMoney"))
            rewardCurrency.Add(Reward(), ItemType, saveName);
    }
}
