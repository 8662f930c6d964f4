using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Quests;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Game.Economy;

public sealed class FormulaTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);

    private DepartmentData Bar => game.Assets.Departments[0];

    private Currency Money => game.Assets.Money;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APriceGrowsWithItsLevelItsBonusesAndEveryMultiplier()
    {
        var assets = game.Assets;
        Bar.basePrice = new Cost(Money, 10);
        Bar.PriceAddPercentOfBasePrice = 0.5;
        Bar.BonusLevels = [new(8, 3), new(9, 2)];
        assets.Customization.Floor.increase = 0.1;
        assets.Customization.Lasers.increase = 0.3;
        assets.Customization.Items.ItemsChanged();
        Assert.Equal(40 * 1.5, Bar.Price.Amount, 9);

        Money.SetAmount(1e6);
        Assert.True(Bar.UpgradePriceLevel());
        Assert.True(Bar.BonusMultiplierChanged);
        Assert.Equal(45 * 3 * 1.5, Bar.Price.Amount, 9);
        Assert.True(Bar.UpgradePriceLevel());
        Assert.False(Bar.UpgradePriceLevel());

        assets.Products.X2.Buy();
        assets.Offers.Campaign.ActivateCampaign();
        Assert.Equal(50 * 6 * 1.5 * 4, Bar.Price.Amount, 9);
        Assert.Equal(50 * 6 * 1.5 * 2 / Bar.BaseProcessingTime, assets.Stats.EarningsPerSec, 9);
    }

    [Fact]
    public void EveryPurchaseTakesExactlyItsPriceOrChangesNothing()
    {
        var (assets, restroom) = (game.Assets, game.Assets.Restrooms[0]);
        var (desks, parking) = (assets.Cashiers.CashierStandDatas, assets.Parking);
        var smoke = assets.Customization.Smoke.Pieces[0];
        (Func<Cost> Price, Func<bool> Buy, Func<double> Owned)[] purchases =
        [
            (() => Bar.BuildCost, Bar.BuyNewStand, () => Bar.DepartmentReference?.ActiveDepartmentStands.Count ?? 0),
            (() => Bar.PriceUpgradeCost, Bar.UpgradePriceLevel, () => Bar.PriceLevel),
            (() => Bar.ProcessingUpgradeCost, Bar.UpgradeProcessingLevel, () => Bar.ProcessingLevel),
            (() => restroom.QueueUpgradeCost, restroom.UpgradeQueueCount, () => restroom.CurrentQueueQueueCount),
            (() => desks[2].BuyCost, desks[2].Buy, () => assets.Cashiers.CurrentStandOwned),
            (() => desks[0].UpgradeCost, desks[0].Upgrade, () => desks[0].Level),
            (() => parking.LaneCost, parking.BuyNewLane, () => Parking.Current.ParkingLevel),
            (() => parking.ProcessingUpgradeCost, parking.UpgradeProcessing, () => parking.ProcessingLevel),
            (() => assets.Epic.Bus.Cost, assets.Epic.Bus.Upgrade, () => assets.Epic.Bus.Level),
            (() => smoke.BuyCost, smoke.Buy, () => assets.Customization.Smoke.Owned),
        ];

        Assert.All(purchases, purchase =>
        {
            var ((currency, price), owned) = (purchase.Price(), purchase.Owned());
            currency.SetAmount(Math.BitDecrement(price));
            Assert.False(purchase.Buy());
            Assert.Equal((Math.BitDecrement(price), owned), (currency.Amount, purchase.Owned()));

            currency.SetAmount(price);
            Assert.True(purchase.Buy());
            Assert.Equal((0, owned + 1), (currency.Amount, purchase.Owned()));
        });
    }

    [Fact]
    public void TheExpressOffersShortenServiceUntilTheyRunOut()
    {
        var (assets, offers) = (game.Assets, game.Assets.Offers);
        var desk = assets.Cashiers.CashierStandDatas[0];
        (desk.baseProcessingTime, desk.Level) = (3, 10);
        (Bar.BaseProcessingTime, Bar.ProcessingAddSpeedPerLevel, Bar.ProcessingLevel) = (8, 0.25f, 3);
        assets.Epic.Service.AddLevels(5);
        assets.Epic.OfferTime.AddLevels(1);
        offers.Attractions.duration = offers.Guards.duration = 1;

        offers.Attractions.GrantOffer();
        offers.Guards.GrantOffer();
        game.Run(30);
        Assert.Equal((2, 0.1f, 0.1f), (Bar.ProcessingTime, assets.Restrooms[0].ProcessingTime, desk.ProcessingTime));

        game.Run(1.1);
        Assert.Equal(4, Bar.ProcessingTime);
        Assert.Equal(2.5, desk.ProcessingTime, 5);
    }

    [Fact]
    public void TheCampaignAddsUpToItsCapAndPaysItsGiftOncePerInterval()
    {
        var campaign = game.Assets.Offers.Campaign;
        (campaign.baseCampaignMinutes, campaign.maxCampaignMinutes) = (30, 120);
        game.Assets.Epic.CampaignTime.AddLevels(2);
        game.Assets.Epic.CampaignCap.AddLevels(1);

        foreach (var minutes in new[] { 40, 80, 120, 150, 150, 150 })
        {
            campaign.GrantSpecialReward();
            campaign.ActivateCampaign();
            Assert.Equal(minutes, campaign.TimeLeft.TotalMinutes);
        }

        Assert.Equal(0, game.Assets.Gems.Amount);
        campaign.GrantSpecialReward();
        campaign.ActivateCampaign();
        Assert.Equal((campaign.SpecialReward.Amount, 0), (game.Assets.Gems.Amount, campaign.AdCounter));
    }

    [Fact]
    public void ACountingQuestCountsFromItsStartAcrossARelaunchAndTheChainEnds()
    {
        var quests = game.Assets.Quests;
        var serve = quests.quests.OfType<QuestAttentInDepartment>().First();
        Assert.False(quests.Claim());
        (Bar.Attended, Bar.PriceLevel) = (120, 50);
        Assert.True(quests.Claim());
        Assert.Same(serve, quests.CurrentQuest);
        Bar.Attended += 3;

        quests = game.Relaunch().Assets.Quests;
        Assert.Equal((serve.ID, 3), (quests.CurrentQuestId, quests.CurrentQuest?.CurrentValue));

        quests.CurrentQuestId = quests.quests[^1].ID;
        quests.quests[^1].targetValue = 0;
        Assert.True(quests.Claim());
        quests = game.Relaunch().Assets.Quests;
        Assert.Null(quests.CurrentQuest);
        Assert.False(quests.Claim());
    }
}
