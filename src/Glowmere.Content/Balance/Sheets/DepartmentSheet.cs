/*
 * Turns the rooms in departments.json into DepartmentData. Departments and restrooms share one
 * entry format and one private Build, which differs for them only in the restroom flag. Each room
 * is also tied to things made earlier, namely the prestige data, products, epic upgrades and
 * customization items taken from the assets, and the offer and campaign passed in. GameAssets must
 * have set all of those before it asks for the rooms, and it loads the results into the world
 * itself.
 */
using Glowmere.Game.Economy;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Content.Balance.Sheets;

/// <summary>The departments in building order, and the restrooms.</summary>
internal sealed record DepartmentSheet(DepartmentSheet.Entry[] Departments, DepartmentSheet.Entry[] Restrooms)
{
    /// <summary>What stands in for the price of a room that takes no money: one level, and nothing to raise.</summary>
    private static readonly Charge NoCharge = new(0, 0, 0, 1, [new Bonus(1, 1)]);

    public static DepartmentSheet Read() => BalanceFile.Read<DepartmentSheet>("departments.json");

    /// <summary>
    /// The rooms are made lazily, as the result is walked through. Walking through it twice would
    /// make a second set of separate objects, so a caller should keep what it gets, as GameAssets
    /// does.
    /// </summary>
    public IEnumerable<DepartmentData> BuildDepartments(
        GameAssets assets, RewardedOffer express, AdCampaign campaign) =>
        Departments.Select(entry => Build(entry, isRestroom: false, assets, express, campaign));

    public IEnumerable<DepartmentData> BuildRestrooms(GameAssets assets, RewardedOffer express, AdCampaign campaign) =>
        Restrooms.Select(entry => Build(entry, isRestroom: true, assets, express, campaign));

    /// <summary>
    /// Stand costs set the number of stands: three costs mean at most three stands. A queue of 4
    /// with a LongerQueue of 5 levels can grow to 9. Without a LongerQueue the limit stays at 4,
    /// the upgrade cost is zero and the growth factor is one, and UpgradeableQueue tells the game
    /// that there is nothing to buy.
    /// </summary>
    private static DepartmentData Build(
        Entry entry, bool isRestroom, GameAssets assets, RewardedOffer express, AdCampaign campaign)
    {
        var (money, price) = (assets.Money, entry.Price ?? NoCharge);
        return new DepartmentData
        {
            saveName = entry.Name,
            prestigeData = assets.Prestige,
            x2IAP = assets.Products.X2,
            expressAttractionsOffer = express,
            adCampaign = campaign,
            cutomizationItems = assets.Customization.Items,
            ProcessingEpicUpgrade = assets.Epic.Service,
            Icon = new Sprite(entry.Icon),
            StandIcon = new Sprite(entry.StandIcon),
            DepartmentName = new Term($"Department_{entry.Name}"),
            Description = new Term($"Department_{entry.Name}_About"),
            IsRestroom = isRestroom,
            RestroomGender = entry.Serves,
            FirstActive = entry.StartsBuilt,
            MaxStandsOwned = entry.StandCosts.Length,
            BuildCostsPerLevel = [.. entry.StandCosts.Select(cost => new Cost(money, cost))],
            UpgradeableQueue = entry.LongerQueue is not null,
            BaseQueueCount = entry.Queue,
            MaxQueueCount = entry.Queue + (entry.LongerQueue?.MaxLevel ?? 0),
            BaseQueueUpgradeCost = new Cost(money, entry.LongerQueue?.FirstCost ?? 0),
            QueueUpgradeMultiplier = entry.LongerQueue?.CostGrowth ?? 1,
            UsePrice = entry.Price is not null,
            basePrice = new Cost(money, price.Base),
            PriceAddPercentOfBasePrice = price.AddedPerLevel,
            BasePriceUpgradeCost = new Cost(money, price.FirstCost),
            PriceUpgradeMultiplier = price.CostGrowth,
            BonusLevels = [.. price.Bonuses.Select(bonus => new DepartmentData.BonusLevel(bonus.Level, bonus.Times))],
            BaseProcessingTime = entry.Seconds,
            ProcessingAddSpeedPerLevel = entry.SpeedPerLevel,
            BaseProcessingUpgradeCost = new Cost(money, entry.Speed.FirstCost),
            ProcessingUpgradeMultiplier = entry.Speed.CostGrowth,
            MaxProcessingLevel = entry.Speed.MaxLevel,
        };
    }

    public sealed record Bonus(int Level, double Times);

    /// <summary>A visit's price. Each level adds a fraction of the base, up to the last bonus.</summary>
    public sealed record Charge(
        double Base, double AddedPerLevel, double FirstCost, double CostGrowth, Bonus[] Bonuses);

    /// <summary>One room. It has as many stands as stand costs, and its queue is counted for each stand.</summary>
    public sealed record Entry(
        string Name,
        string Icon,
        string StandIcon,
        Gender Serves,
        bool StartsBuilt,
        double[] StandCosts,
        float Seconds,
        float SpeedPerLevel,
        Upgrade Speed,
        int Queue,
        Upgrade? LongerQueue,
        Charge? Price);
}
