/*
 * Turns offers.json into the rewarded offers and the ad campaign, with one build method for each.
 * Attractions and guards share BuildExpress, while the bus, the VIP and the campaign have types of
 * their own and are written out in full. The methods take currencies and epic upgrades from the
 * assets, so those must be set before any of them is called. GameAssets loads the results into the
 * world.
 */
using Glowmere.Game.Economy;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Content.Balance.Sheets;

/// <summary>The rewarded offers and the ad campaign.</summary>
internal sealed record OfferSheet(
    OfferSheet.Offer Attractions,
    OfferSheet.Offer Guards,
    OfferSheet.Offer Bus,
    OfferSheet.Offer Vip,
    OfferSheet.AdRun Campaign)
{
    public static OfferSheet Read() => BalanceFile.Read<OfferSheet>("offers.json");

    public RewardedOffer BuildAttractions(GameAssets assets) => BuildExpress("attractions", Attractions, assets);

    public RewardedOffer BuildGuards(GameAssets assets) => BuildExpress("guards", Guards, assets);

    public BusRewardedOffer BuildBus(GameAssets assets) => new()
    {
        saveName = "offer_bus",
        titleString = new Term("Offer_bus"),
        descriptionString = new Term("Offer_bus_About"),
        offerString = new Term("Offer_bus_Gain"),
        icon = new Sprite("offer-bus"),
        premiumCost = new Cost(assets.Gems, Bus.Gems),
        duration = Bus.Seconds,
        offerInterval = Bus.SecondsBetween,
        moreClubbersUpgrade = assets.Epic.Bus,
    };

    /// <summary>
    /// This one also needs the stats, which in turn refer to the departments and the cashiers.
    /// GameAssets therefore calls it after the stats are made, though it builds the express offers
    /// and the campaign before the departments that use them.
    /// </summary>
    public VipRewardedOffer BuildVip(GameAssets assets) => new()
    {
        saveName = "offer_vip",
        titleString = new Term("Offer_vip"),
        descriptionString = new Term("Offer_vip_About"),
        offerString = new Term("Offer_vip_Gain"),
        icon = new Sprite("offer-vip"),
        premiumCost = new Cost(assets.Gems, Vip.Gems),
        duration = Vip.Seconds,
        offerInterval = Vip.SecondsBetween,
        offerCurrency = assets.Money,
        stats = assets.Stats,
        vipUpgrade = assets.Epic.Vip,
    };

    public AdCampaign BuildCampaign(GameAssets assets) => new()
    {
        saveName = "adCampaign",
        baseCampaignMinutes = Campaign.MinutesPerAd,
        maxCampaignMinutes = Campaign.MostMinutes,
        specialReward = new Cost(assets.Gems, Campaign.RewardGems),
        adsForSpecialReward = Campaign.AdsForReward,
        rewardIntervalHours = Campaign.HoursBetweenRewards,
        adTimeUpgrade = assets.Epic.CampaignTime,
        adMaxTimeUpgrade = assets.Epic.CampaignCap,
    };

    /// <summary>
    /// The name fills every key: guards gives the save name offer_guards, the terms Offer_guards,
    /// Offer_guards_About and Offer_guards_Gain, and the icon offer-guards.
    /// </summary>
    private static RewardedOffer BuildExpress(string name, Offer offer, GameAssets assets) => new()
    {
        saveName = $"offer_{name}",
        titleString = new Term($"Offer_{name}"),
        descriptionString = new Term($"Offer_{name}_About"),
        offerString = new Term($"Offer_{name}_Gain"),
        icon = new Sprite($"offer-{name}"),
        premiumCost = new Cost(assets.Gems, offer.Gems),
        duration = offer.Seconds,
        offerInterval = offer.SecondsBetween,
        timeUpgrade = assets.Epic.OfferTime,
    };

    public sealed record Offer(double Gems, float Seconds, float SecondsBetween);

    /// <summary>
    /// Minutes and ads are whole numbers, so 2.5 minutes in the file is refused as an error, while
    /// the hours between rewards may have a fraction.
    /// </summary>
    public sealed record AdRun(
        int MinutesPerAd, int MostMinutes, int AdsForReward, double RewardGems, float HoursBetweenRewards);
}
