/*
 * Makes the one-off products in code and the gem and money packs from shop.json, loading each into
 * the current world. The products are property initializers, so they are made before the
 * constructor's body reads the sheet and builds the packs. The body ends by listing the products
 * together with the ones that the gem packs are priced by.
 */
using Glowmere.Game.Economy;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Content.Balance;

/// <summary>The products and the shop's packs.</summary>
public sealed class ProductAssets
{
    // No store stands behind the products, and nothing may pretend to take real money.
    private static readonly Term Free = new("Price_Free");

    internal ProductAssets(Currency money, Currency gems)
    {
        var sheet = Sheet.Read();
        // Names count from one, so the first amount gives the pack gemPackItem1, priced by the
        // product gemPack1. That product is loaded before its pack, as the pack's initializer
        // needs it. It can be bought again, unlike the other products.
        GemPacks =
        [
            .. sheet.GemPacks.Select((amount, i) => World.Current.Load(new ShopItemGemData
            {
                saveName = $"gemPackItem{i + 1}",
                icon = new Sprite($"gem-pack-{i + 1}"),
                price = Load($"gemPack{i + 1}", keptForGood: false),
                reward = new Cost(gems, amount),
            })),
        ];
        // These packs are paid for in gems and have no product behind them, which is why the list
        // below leaves them out. The file gives hours, not an amount of money.
        MoneyPacks =
        [
            .. sheet.MoneyPacks.Select((pack, i) => World.Current.Load(new ShopItemMoneyData
            {
                saveName = $"moneyPack{i + 1}",
                icon = new Sprite($"money-pack-{i + 1}"),
                hours = pack.Hours,
                price = new Cost(gems, pack.Gems),
                rewardCurrency = money,
            })),
        ];
        List = new IAPsList
        {
            iaps = [NoAds, X2, ClubManager, SpecialDj, VipCard, VipCardPro, .. GemPacks.Select(pack => pack.price)],
        };
    }

    public NoAdsIAP NoAds { get; } = World.Current.Load(new NoAdsIAP
    {
        saveName = "noAds",
        id = "noAds",
        nonConsumable = true,
        price = Free,
        title = new Term("Reward_NoAds"),
        desc = new Term("Reward_NoAds_About"),
        icon = new Sprite("no-ads"),
    });

    public IAP X2 { get; } = Load("x2");

    public IAP ClubManager { get; } = Load("clubManager");

    public IAP SpecialDj { get; } = Load("specialDj");

    public IAP VipCard { get; } = Load("vipCard");

    public IAP VipCardPro { get; } = Load("vipCardPro");

    public IReadOnlyList<ShopItemGemData> GemPacks { get; }

    public IReadOnlyList<ShopItemMoneyData> MoneyPacks { get; }

    public IAPsList List { get; }

    /// <summary>
    /// The name serves as both save name and id, so the two cannot drift apart.
    /// </summary>
    private static IAP Load(string name, bool keptForGood = true) =>
        World.Current.Load(new IAP { saveName = name, id = name, nonConsumable = keptForGood, price = Free });

    internal sealed record MoneyPack(int Hours, double Gems);

    internal sealed record Sheet(double[] GemPacks, MoneyPack[] MoneyPacks)
    {
        public static Sheet Read() => BalanceFile.Read<Sheet>("shop.json");
    }
}
