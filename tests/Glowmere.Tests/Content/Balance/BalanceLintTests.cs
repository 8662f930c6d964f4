/*
 * Holds the shipped balance data to what the game's rules and lessons assume, so that an edit to
 * the data fails here and not in play. Tests of the records themselves use game.Open, and tests
 * that need a furnished city launch one of the Stages.Full. Rooms and AssertAscending at the end
 * serve several of the tests.
 */
using Glowmere.Content;
using Glowmere.Content.Balance;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Quests;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Offers.Products;
using Glowmere.Game.Offers.Rewarded;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Content.Balance;

/// <summary>What the rules take for granted of the balance that we ship.</summary>
public sealed class BalanceLintTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so levels raised in one test do not reach
    /// the next.
    /// </summary>
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLessonsCanBeFollowed()
    {
        var assets = game.Open().Assets;
        var bar = assets.Departments[0];
        Assert.Equal(("bar", true, true), (bar.saveName, bar.FirstActive, bar.UsePrice));
        Assert.InRange(bar.PriceUpgradeMultiplier, 1, 1.06);
        Assert.False(assets.Departments[1].FirstActive);

        var (floor, lasers) = (assets.Customization.Floor.Pieces, assets.Customization.Lasers.Pieces);
        // Fails for no such piece as well as for two.
        Assert.Single(floor, piece => piece.ownedAtStart);
        // The two pieces are picked by position, so reordering the lists can break this. Each must
        // cost nothing and still be there to take.
        Assert.All(
            [floor[1], lasers[0]], piece => Assert.Equal((0, false), (piece.BuyCost.Amount, piece.ownedAtStart)));
    }

    [Fact]
    public void NamesAreUniqueAndIdsAreIndices()
    {
        var assets = game.Open().Assets;
        var records = new List<KelmSaveManager.SaveStruct>();
        // The listeners add their own records to the list, so the names compared are those that a
        // save would hold.
        KelmSaveManager.OnPrepareToSave.Raise(records);
        Assert.Distinct(records.Select(record => record.Name));

        // The third city must have ID 2, and pieces follow the same rule within their item. The
        // quests below need only ascend, so gaps are allowed there.
        Assert.All(assets.Prestige.Cities, (city, i) => Assert.Equal(i, city.ID));
        Assert.All(assets.Customization.Items.Items, item => Assert.All(item.Pieces, (p, i) => Assert.Equal(i, p.ID)));
        AssertAscending(assets.Quests.quests.Select(quest => (double)quest.ID));
    }

    [Fact]
    public void ThePiecesAreLoadedBeforeTheirBonusIsAddedUp()
    {
        var items = game.Launch(Stages.Full(1)).Assets.Customization.Items;

        // The expected sum counts all pieces of an item: two items of three pieces at 0.1 each
        // give 1.6. Pieces that were missing when the bonus was added up would leave it lower. The
        // 9 is the number of decimals compared.
        Assert.Equal(1 + items.Items.Sum(item => item.Increase * item.Pieces.Count), items.PriceBonus, 9);
    }

    [Fact]
    public void EveryNumberIsOneThatTheRulesCanWorkWith()
    {
        var assets = game.Open().Assets;
        Assert.Equal(0, assets.Gems.baseAmount);
        Assert.All(assets.Prestige.Cities, city =>
            Assert.True(city.UpgradeCost.Amount > 0 && city.UpgradeCost.Currency == assets.Money));
        Assert.All(Rooms(assets), room =>
        {
            // The helper also refuses an empty list, so a room without bonus levels fails.
            AssertAscending(room.BonusLevels.Select(bonus => (double)bonus.Level));
            Assert.True(room.BaseProcessingTime > 0 && room.BaseQueueCount > 0);
        });
        Assert.All(assets.Restrooms, room => Assert.True(room.MaxQueueCount > room.BaseQueueCount));
        AssertAscending(assets.Parking.laneCosts.Select(cost => cost.Amount));
        Assert.Equal(6, assets.Offers.Campaign.adsForSpecialReward);
        // Keeps hours times MoneyPerHour within an int: if an hour were worth 1000, the most
        // allowed would be 2,147,483 hours.
        Assert.All(assets.Products.MoneyPacks, pack =>
            Assert.InRange(pack.hours, 1, int.MaxValue / ShopItemMoneyData.MoneyPerHour));

        // The punch machine counts its score up for all but the last second of a visit.
        var boxer = assets.Department("boxer");
        // The level, the epic upgrade and the offer are all applied before the time is read, so
        // that the check meets a sped-up visit. At one second or less there would be no time left
        // to count the score in.
        boxer.ProcessingLevel = boxer.MaxProcessingLevel;
        assets.Epic.Service.Level = assets.Epic.Service.MAXLevel;
        assets.Offers.Attractions.GrantOffer();
        Assert.True(boxer.ProcessingTime > 1);
    }

    [Fact]
    public void TheQuestsAreOfEveryKindAndLeadThroughEveryCity()
    {
        var assets = game.Open().Assets;
        var chain = assets.Quests.quests;

        Assert.True(chain.Count >= 50);
        // Counts exact types, so adding a new kind of quest to the chain means changing this
        // number.
        Assert.Equal(7, chain.DistinctBy(quest => quest.GetType()).Count());
        Assert.Equal(2, chain.DistinctBy(quest => quest.Reward.Currency).Count());
        Assert.All(chain, quest => Assert.True(quest.TargetValue > 0 && quest.Reward.Amount > 0));
        // The targets must name the cities after the first, in order and without repeats: three
        // cities need the targets 1 and 2.
        Assert.Equal(
            assets.Prestige.Cities.Skip(1).Select(city => (double)city.ID),
            chain.OfType<QuestNewNightclub>().Select(quest => quest.TargetValue));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void ACityFitsTheCostListsAndEveryQuestUpToItCanBeDoneThere(int city)
    {
        var assets = game.Launch(Stages.Full(city)).Assets;
        var built = Rooms(assets).Where(room => room.DepartmentReference is not null);
        // The parameter counts from 1 and DepartmentsIn from 0. The order matters too: the city's
        // departments first, then the restrooms.
        Assert.Equal(assets.DepartmentsIn(city - 1).Concat(assets.Restrooms), built);
        // A list shorter than the number of stands would leave a stand without a cost.
        Assert.All(built, room => Assert.True(room.BuildCostsPerLevel.Count >= room.DepartmentReference?.StandsCount));
        var parking = Parking.Current;
        Assert.Equal(assets.Parking.MaxLevel, assets.Parking.Level);
        // The underground parking takes one more entry after the lanes: four lanes with an
        // underground need five costs.
        Assert.True(assets.Parking.laneCosts.Count >= parking.MaxLanesCount + (parking.HasUndergroundParking ? 1 : 0));

        // Stops at the first quest that leads on from this city. For city 2, the quest with target
        // 1 led here and is kept, while the one with target 2 ends the run.
        var due = assets.Quests.quests.TakeWhile(quest => quest is not QuestNewNightclub || quest.TargetValue < city);
        // A freshly staged city has served and earned too little to judge the first two kinds by,
        // so serving needs just an open department that charges, and earning passes as it is. The
        // other kinds must already be done in a full city.
        Assert.All(due, quest => Assert.True(
            quest switch
            {
                QuestAttentInDepartment serve => serve.department is { IsActive: true, UsePrice: true },
                QuestCollectPassive or QuestLifetimeEarnings => true,
                _ => quest.IsDone(),
            },
            quest.Description));
    }

    [Fact]
    public void EverythingHasItsTextsAndItsIcon()
    {
        var assets = game.Open().Assets;
        var (offers, products) = (assets.Offers, assets.Products);
        RewardedOffer[] rewarded = [offers.Attractions, offers.Guards, offers.Bus, offers.Vip];
        (Sprite Icon, string Texts)[] shown =
        [
            .. Rooms(assets).Select(room => (room.Icon, room.DepartmentName.Text + room.Description.Text)),
            .. Rooms(assets).Select(room => (room.StandIcon, room.DepartmentName.Text)),
            .. assets.Prestige.Cities.Select(city => (city.Icon, city.Name + city.Description)),
            .. assets.Epic.List.EpicUpgrades.Select(epic => (epic.Icon, epic.Title + epic.Description)),
            .. assets.Customization.Items.Items.Select(i => (i.Icon, i.Title + i.SingleTitle + i.ItemBonusString)),
            .. rewarded.Select(offer => (offer.Icon, offer.Title + offer.Description + offer.Offer)),
            .. products.GemPacks.Concat<ShopItemData>(products.MoneyPacks).Select(p => (p.Icon, p.Title + p.Price)),
            .. assets.Quests.quests.Select(quest => (quest.Reward.Currency.BigIcon, quest.Description)),
            (products.NoAds.icon, products.NoAds.title.Text + products.NoAds.desc.Text),
        ];

        // Comes after the list is built, so that errors logged while reading the texts are in the
        // log by now.
        Assert.Empty(game.Log.TakeErrors());
        // An icon named "bar" needs the resource "Icons/bar.svg".
        Assert.All(shown, thing => Assert.Contains($"Icons/{thing.Icon.Name}.svg", Resources.In("Icons")));
    }

    private static IEnumerable<DepartmentData> Rooms(GameAssets assets) => assets.Departments.Concat(assets.Restrooms);

    private static void AssertAscending(IEnumerable<double> values)
    {
        Assert.NotEmpty(values);
        // Catches repeats as well as steps down: 1, 3, 3 becomes 1, 3 and no longer matches. An
        // empty list would match itself, hence the check before.
        Assert.Equal(values.Distinct().Order(), values);
    }
}
