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

    [Fact]
    public void StoredLevelsAboveTheirListsAreClamped()
    {
        RelaunchWith(records => records.ConvertAll(record => Tampered(record, int.MaxValue)));
        game.Run(5);

        var assets = game.Assets;
        var bar = assets.Departments[0];
        Assert.Equal(
            (assets.Prestige.Cities.Count - 1, bar.MaxStandsOwned, bar.MaxPriceLevel - 1, bar.MaxProcessingLevel),
            (assets.Prestige.Level, bar.CurrentStandsOwned, bar.PriceLevel, bar.ProcessingLevel));
        Assert.NotNull(assets.Departments[^1].DepartmentReference);
        Assert.Equal(assets.Parking.laneCosts.Count, Parking.Current.ParkingLevel);
        Assert.Equal(assets.Cashiers.MaxStandOwned, assets.Cashiers.CurrentStandOwned);
        Assert.Equal(assets.Epic.Walking.MAXLevel, assets.Epic.Walking.Level);
        string[] clamped =
        [
            assets.Prestige.Save_Name, $"{bar.saveName}_CurrentStandsOwned", $"{bar.saveName}_PriceLevel",
            $"{bar.saveName}_ProcessingLevel", $"{assets.Parking.saveName}_Level",
            $"{assets.Cashiers.saveName}_StandLevels[0]", $"{assets.Epic.Walking.saveName}_Level",
        ];
        Assert.All(clamped, name =>
            Assert.Contains(game.Log.Lines, line => line.Contains($"\"{name}\" holds {int.MaxValue}")));
    }

    [Fact]
    public void StoredLevelsBelowZeroAreDamageAndTheLastGoodCopyLoads()
    {
        var before = Levels();
        KelmSaveManager.Current.SaveNow();

        RelaunchWith(records => records.ConvertAll(record => Tampered(record, int.MinValue)));

        Assert.Equal(before, Levels());
        Assert.True(game.Preferences.FoundDamage);
    }

    [Fact]
    public void WhenNeitherCopyIsWholeOnlyTheDamageStartsOver()
    {
        var before = Levels();
        var store = KelmSaveManager.Current;
        store.PrepareToSave();
        var damaged = store.SaveStructs.ConvertAll(record =>
            record.Name == "money_Amount" ? record with { Data = double.NaN } : record);
        for (var copy = 0; copy < 2; copy++)
        {
            store.Save(damaged);
            game.Preferences.Flush();
        }

        game.Crash();
        game.Launch();

        Assert.Equal((before, game.Assets.Money.baseAmount), (Levels(), game.Assets.Money.Amount));
    }

    private static SaveStruct Tampered(SaveStruct record, int level) => record switch
    {
        { Data: List<int> desks } => record with { Data = desks.ConvertAll(_ => level) },
        { Data: int, Name: { } name } when record.Tag == SaveTag.Prestige || name.EndsWith("_Level") =>
            record with { Data = level },
        _ => record,
    };

    private (int, int, int, int, int, int) Levels()
    {
        var (assets, bar) = (game.Assets, game.Assets.Departments[0]);
        return (assets.Prestige.Level, bar.CurrentStandsOwned, bar.PriceLevel, assets.Parking.Level,
            assets.Cashiers.CurrentStandOwned, assets.Epic.Walking.Level);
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
