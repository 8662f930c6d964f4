using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Tools.Staging;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Tests.Game.Economy;

public sealed class LoadingTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheX2ProductStillSpeedsTheDesksAfterARelaunch()
    {
        var before = game.Assets.Cashiers.MaxVisitorsPerMin;
        game.Assets.Products.X2.Buy();

        Assert.Equal(before * 1.2, game.Relaunch().Assets.Cashiers.MaxVisitorsPerMin, 3);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void StoredLevelsOutsideTheirListsAreClamped(int level)
    {
        RelaunchWith(records => records.ConvertAll(record => record switch
        {
            { Data: List<int> desks } => record with { Data = desks.ConvertAll(_ => level) },
            { Data: int, Name: { } name } when record.Tag == SaveTag.Prestige || name.EndsWith("_Level") =>
                record with { Data = level },
            _ => record,
        }));
        game.Run(5);

        var (assets, isTop) = (game.Assets, level > 0);
        var bar = assets.Departments[0];
        Assert.Equal(isTop ? assets.Prestige.Cities.Count - 1 : 0, assets.Prestige.Level);
        Assert.Equal(isTop, assets.Departments[^1].DepartmentReference is not null);
        Assert.Equal(
            isTop ? (bar.MaxStandsOwned, bar.MaxPriceLevel - 1, bar.MaxProcessingLevel) : (1, 0, 0),
            (bar.CurrentStandsOwned, bar.PriceLevel, bar.ProcessingLevel));
        Assert.Equal(isTop ? assets.Parking.laneCosts.Count : 1, Parking.Current.ParkingLevel);
        Assert.Equal(isTop ? assets.Cashiers.MaxStandOwned : 1, assets.Cashiers.CurrentStandOwned);
        Assert.Equal(isTop ? assets.Epic.Walking.MAXLevel : 0, assets.Epic.Walking.Level);
    }

    [Fact]
    public void ASetWithoutTheCityOpensTheFirstAndKeepsTheRest()
    {
        game.Assets.Gems.SetAmount(77);
        var cityRecord = game.Assets.Prestige.Save_Name;

        RelaunchWith(records => records.FindAll(record => record.Name != cityRecord));

        Assert.Equal((0, 77), (game.Assets.Prestige.Level, game.Assets.Gems.Amount));
    }

    private void RelaunchWith(Func<List<SaveStruct>, List<SaveStruct>> tamper)
    {
        var store = KelmSaveManager.Current;
        store.PrepareToSave();
        store.Save(tamper(store.SaveStructs));
        game.Preferences.Flush();
        game.Crash();
        game.Launch();
    }
}
