/*
 * Turns the desks in entrance.json into one CashierData that holds a stand for each desk, in file
 * order. The number of desks is also the most stands that can be owned. The x2 product and the
 * money currency come from the assets, so both must be set first.
 */
using Glowmere.Game.Economy;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Content.Balance.Sheets;

/// <summary>The entrance desks, in the order they are hired in.</summary>
internal sealed record EntranceSheet(EntranceSheet.Desk[] Desks)
{
    public static EntranceSheet Read() => BalanceFile.Read<EntranceSheet>("entrance.json");

    public CashierData Build(GameAssets assets, RewardedOffer guardsOffer)
    {
        var cashiers = new CashierData
        {
            saveName = "cashiers",
            x2IAP = assets.Products.X2,
            bouncersOffer = guardsOffer,
            upgradeIcon = new Sprite("bouncer"),
            buyBouncerIcon = new Sprite("bouncer-hire"),
            MaxStandOwned = Desks.Length,
            CashierStandDatas = [],
        };
        // The stands are added after the object is made because each one holds a reference back to
        // it.
        cashiers.CashierStandDatas.AddRange(Desks.Select(desk => new CashierData.CashierStandData
        {
            CashierData = cashiers,
            buyCost = new Cost(assets.Money, desk.HireCost),
            baseProcessingTime = desk.Seconds,
            baseUpgradeCost = new Cost(assets.Money, desk.Speed.FirstCost),
            processingUpgradeMutiplier = desk.Speed.CostGrowth,
            maxLevel = desk.Speed.MaxLevel,
        }));
        return cashiers;
    }

    public sealed record Desk(double HireCost, float Seconds, Upgrade Speed);
}
