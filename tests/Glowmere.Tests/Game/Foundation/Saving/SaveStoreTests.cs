using Glowmere.Game.Foundation.Saving;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;
using static Glowmere.Tests.Game.Foundation.Saving.SavingHost.SavedTill;

namespace Glowmere.Tests.Game.Foundation.Saving;

public sealed class SaveStoreTests
{
    private static KelmSaveManager Store => KelmSaveManager.Current;

    [Fact]
    public void MoneyIsThereAfterAQuitAndRelaunch()
    {
        using var game = new HeadlessGame().Launch("tutorial-done");
        game.Assets.Money.Add(1.25e40, "test", "gift");

        game.Relaunch();

        Assert.Equal(1.25e40, game.Assets.Money.Amount);
    }

    [Fact]
    public void QuittingSavesWhateverTheThrottleSaysInDeclarationOrder()
    {
        using var host = new SavingHost();
        (host.Till.Money, host.Till.Levels) = (0, [1, 2]);
        host.Till.MoveOn();

        host.Quit();
        var till = host.Launch();

        Assert.Equal((1, 0), (till.City, till.Money));
        Assert.Equal([1, 2], till.Levels);
        Assert.Equal(
            ["till_City", "till_Money", "till_Levels", "till_Colour"], Store.SaveStructs.Select(record => record.Name));
    }

    [Fact]
    public void SavesAreThrottledAtTheStartAndAfterEachOther()
    {
        using var host = new SavingHost();
        foreach (var (wait, saves) in new[] { (3, 0), (3.6, 1), (0.3, 1), (0.3, 2) })
        {
            host.Run(wait);
            host.World.LoseFocus();
            Assert.Equal(saves, host.SavesLogged);
        }
    }

    [Fact]
    public void ACrashKeepsTheAutosaveAndTimePlayedIsNotTimeAway()
    {
        using var host = new SavingHost();
        host.Run(45);
        host.Till.Money = 900;
        host.Run(16);
        host.Till.Money = 1000;

        host.Crash();

        Assert.Equal(900, host.Launch().Money);
        Assert.InRange(KelmTime.Current.OfflineTimeSpan.TotalSeconds, 0, 2);
    }

    [Fact]
    public void AFailedSaveIsToldAsOneAndTriedAgain()
    {
        using var host = new SavingHost();
        var failures = 0;
        SaveStatus.Current.SaveFailed += () => failures++;
        host.Till.Money = 900;

        host.Preferences.IsDiskFull = true;
        host.Run(31);
        Assert.Equal((1, 0), (failures, host.SavesLogged));

        host.Preferences.IsDiskFull = false;
        host.Run(30);
        host.Crash();
        Assert.Equal((1, 1, 900), (failures, host.SavesLogged, host.Launch().Money));
    }

    [Fact]
    public void ADamagedSetFallsBackAndTheNewsWaitsForAListener()
    {
        using var host = new SavingHost();
        host.Till.Money = 900;
        Store.SaveNow();
        host.Preferences.Set(save_key, "AAEAAAD/////");
        host.Preferences.Flush();
        host.Crash();

        Assert.Equal(900, host.Launch().Money);
        Assert.Equal(["AAEAAAD/////"], host.Preferences.KeptAside);

        var told = 0;
        host.Run(1);
        SaveStatus.Current.DamagedSaveSetAside += () => told++;
        host.Run(1);
        Assert.Equal(1, told);
    }

    [Theory]
    [InlineData(double.NaN)]
    [InlineData(double.PositiveInfinity)]
    [InlineData(900)]
    [InlineData("text")]
    [InlineData(null)]
    public void AnUnusableRecordKeepsItsStartValueAndTheRestLoad(object? money)
    {
        using var host = new SavingHost();
        Store.Save(
        [
            new("till_Money", money, SaveTag.Prestige),
            new("till_Colour", new[] { 1, float.NaN }, SaveTag.Permanent),
            new("stranger_Level", 1, SaveTag.Permanent),
            new("till_City", 3, SaveTag.Permanent),
            new("till_City", 4, SaveTag.Permanent),
        ]);

        Store.LoadSave();

        Assert.Equal((StartMoney, null, 3), (host.Till.Money, host.Till.Colour, host.Till.City));
    }

    public static TheoryData<string, object?> Damage => new()
    {
        { "till_Money", double.NaN },
        { "till_Money", -128.66e6 },
        { "till_Money", 128 },
        { "till_Levels", new List<int> { 2, -1 } },
        { "till_Colour", new[] { 0.5f, float.PositiveInfinity } },
        { "till_City", -3 },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedRecordBringsBackTheLastGoodCopyWhenThatIsWhole(string name, object? damage)
    {
        using var host = new SavingHost();
        (host.Till.Money, host.Till.Levels, host.Till.Colour) = (128.66e6, [2, 3], [0.5f, 1]);
        host.Till.MoveOn();
        Store.SaveNow();
        Store.Save(
            Store.SaveStructs.ConvertAll(record => record.Name == name ? record with { Data = damage } : record));
        host.Preferences.Flush();
        host.Crash();

        var till = host.Launch();

        Assert.Equal((128.66e6, 3, 1, 1), (till.Money, till.Levels?[1], till.Colour?[1], till.City));
        Assert.Single(host.Preferences.KeptAside);
        Assert.Contains($"\"{save_key}\" is damaged in \"{name}\" and was set aside.", host.Log.Lines);
        Assert.Contains($"Loaded the last good copy of \"{save_key}\".", host.Log.Lines);
    }

    [Fact]
    public void WhenNoCopyIsWholeOnlyTheDamagedRecordStartsOver()
    {
        using var host = new SavingHost();
        host.Till.MoveOn();
        host.Till.Money = double.NaN;
        Store.SaveNow();
        Store.SaveNow();
        host.Crash();

        var till = host.Launch();

        Assert.Equal((StartMoney, 1), (till.Money, till.City));
        Assert.Equal(2, host.Preferences.KeptAside.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EndingTheGameWhileLeavingACityNeverCarriesItsProgressAlong(bool crash)
    {
        using var host = new SavingHost();
        host.Till.Money = 900;
        host.Till.MoveOn();
        Store.LeaveCity();
        host.Step();

        if (crash)
            host.Crash();
        else
            host.Quit();

        var till = host.Launch();
        Assert.Equal((1, StartMoney), (till.City, till.Money));
    }
}
