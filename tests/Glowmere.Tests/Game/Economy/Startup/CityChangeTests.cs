using System.Runtime.CompilerServices;
using Glowmere.Content.Balance;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Game.Economy.Startup;

public sealed class CityChangeTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.Full(1));

    private GameAssets Assets => game.Assets;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachCityKeepsWhatIsPermanentStartsTheRestAfreshAndLetsTheOldOneGo()
    {
        Assets.Gems.SetAmount(123);
        Assets.Epic.Vip.AddLevels(2);
        var (quest, bonus) = (Assets.Quests.CurrentQuestId, Assets.Customization.Items.PriceBonus);
        var multiplier = 1.0;

        foreach (var city in Assets.Prestige.Cities.Skip(1))
        {
            game.Run(2);
            var oldCity = WatchCity();
            game.MoveToNextCity();

            AssertFreshCity(city.ID);
            Assert.Equal(multiplier *= city.ProfitsMultiplier, Assets.Prestige.PrestigeMultiplier);
            Assert.Equal((123, 2), (Assets.Gems.Amount, Assets.Epic.Vip.Level));
            Assert.Equal((quest, bonus), (Assets.Quests.CurrentQuestId, Assets.Customization.Items.PriceBonus));
            Assert.Single(SceneLoader.FindAll<CityUpgradeManager>());

            // One purchase opens one lane, or something listens twice.
            Assets.Money.SetAmount(Assets.Parking.LaneCost.Amount);
            Assets.Parking.BuyNewLane();
            Assert.Equal(2, Parking.Current.ParkingLanes.Count(lane => lane.IsActive));

            game.Run(3);
            GC.Collect();
            Assert.False(oldCity.IsAlive, $"Something holds on to the city before {city.Name}.");
        }

        Assert.False(Assets.Prestige.UpgradeCity());
    }

    [Fact]
    public void AnAbsenceThatBeginsWithTheMoveIsPaidAtTheNewClubsRate()
    {
        Assets.Money.SetAmount(Assets.Prestige.Cities[1].UpgradeCost.Amount);
        Assert.True(Assets.Prestige.UpgradeCity());
        game.Minimise(TimeSpan.FromHours(1));
        game.Run(3);
        OfflineManager.Current.Collect();

        var plain = OfflineManager.Current.CalculateOfflineMoney();
        Assert.InRange(Assets.Money.Amount, plain, 2 * plain);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(10, false)]
    [InlineData(19, false)]
    [InlineData(20, false)]
    [InlineData(21, false)]
    [InlineData(22, true)]
    public void AGameThatEndsInTheMiddleOfTheMoveComesBackWhollyAfterIt(int frames, bool crash)
    {
        game.Run(7);
        game.BuyNextCity();
        game.Step(frames);

        game.World.LoseFocus();
        if (crash)
            game.Crash();
        else
            game.Quit();
        game.Launch();

        AssertFreshCity(1);
    }

    [Fact]
    public void ACloudSaveOfALargerCitySurvivesQuittingBehindTheSplash()
    {
        game.Quit();
        game.Launch(Stages.Full(3));
        var records = KelmSaveManager.Current.SaveStructs;
        game.Quit();
        game.Launch(Stages.TutorialDone);

        Assets.CloudSave.LoadCloudSaveData(records);
        Assets.CloudSave.AcceptCloudSave();
        game.RunUntil(() => Assets.Prestige.Level == 2);
        KelmSaveManager.Current.SaveNow();
        game.Preferences.Flush();
        game.Relaunch();

        Assert.All(Assets.DepartmentsIn(2), room => Assert.Equal(room.MaxStandsOwned, room.CurrentStandsOwned));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WatchCity() => new(Parking.Current.Node);

    private void AssertFreshCity(int level)
    {
        Assert.Equal(level, Assets.Prestige.Level);
        Assert.Equal(
            Assets.DepartmentsIn(level), Assets.Departments.Where(room => room.DepartmentReference is not null));
        Assert.All(Assets.Departments.Concat(Assets.Restrooms), room => Assert.Equal(
            (room.FirstActive ? 1 : 0, 0, 0, room.BaseQueueCount),
            (room.CurrentStandsOwned, room.PriceLevel, room.ProcessingLevel, room.CurrentQueueQueueCount)));
        Assert.Equal((1, 0), (Assets.Parking.Level, Assets.Parking.ProcessingLevel));
        Assert.Equal([1, 0, 0, 0], Assets.Cashiers.StandLevels);
        Assert.Equal(Assets.Money.baseAmount, Assets.Money.Amount, 1.0);
    }
}
