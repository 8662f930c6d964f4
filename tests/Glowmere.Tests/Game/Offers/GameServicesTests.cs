using Glowmere.Engine.Platform.Services;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Display;
using Glowmere.Game.Offers.Services;
using Glowmere.Game.Offers.Shop;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Offers;

public sealed class GameServicesTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static long? Earnings => LocalGameServices.BestScore(PlayServicesManager.LifetimeEarningsBoard);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ScoresAreSentOnlyWhileSignedInAndTheBestIsKept()
    {
        game.Launch(Stages.TutorialDone);
        game.Click("settings");
        game.Click(The<SaveProgressToggle>());
        game.Run(16);
        Assert.False(PlayServicesManager.UserAuthenticated || The<SaveProgressToggle>().toggle.IsOn);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("Report"));
        Assert.Null(Earnings);

        game.Click(The<SaveProgressToggle>());
        game.Click("close");
        (game.Assets.Money.LifeTimeEarnings, game.Assets.Stats.ClubbersCount) = (12_345, 4_200);
        game.Run(15);
        Assert.Equal(409, Earnings);

        game.Relaunch();
        game.Assets.Money.LifeTimeEarnings = 10;
        game.Run(16);
        PlayServicesManager.Current.SignOut();
        game.Click("leaderboard");
        Assert.True(PlayServicesManager.UserAuthenticated);
        Assert.Equal("409", The<PanelLeaderboards>().earningsScore.Text);
        Assert.StartsWith("4,2", The<PanelLeaderboards>().clubbersScore.Text);
        game.Click("close");
        Assert.Single(game.Log.Lines, line => line.Contains("Leaderboards UI closed"));
    }

    [Theory]
    [InlineData(null, "Mirage Springs\n<sprite=3> 77.0k\n<sprite=10> 321", 2, 321)]
    [InlineData("gems_PermanentAmount", "Mirage Springs\n<sprite=3> 77.0k\n<sprite=10> 0", 2, 0)]
    [InlineData("prestige_Level", "Lantern Alley\n<sprite=3> 77.0k\n<sprite=10> 321", 0, 321)]
    public void ACloudSaveIsRestoredAsItsPanelDescribesIt(string? missing, string description, int city, int gems)
    {
        var records = RecordsOfAnotherGame();
        records.RemoveAll(record => record.Name == missing);
        game.Launch(Stages.TutorialDone).Run(1);
        var button = The<CloudSaveButton>();
        Assert.True(button.layoutElement.IgnoresLayout && !button.offerButtonView.IsActive);

        game.Assets.CloudSave.LoadCloudSaveData(records);
        game.Settle();
        game.Click("cloud");
        Assert.Equal(description, The<PanelCloudSave>().description.Text);
        game.Click("load");
        game.Run(3);
        Assert.True(UiEventConstants.Current.UIClosed && button.layoutElement.IgnoresLayout);
        Assert.StartsWith(The<CityNameText>().text.Text, description);
        Assert.EndsWith("ON", The<ClubManagerButton>().text.Text);

        game.Relaunch();
        Assert.Equal((city, gems), (game.Assets.Prestige.Level, game.Assets.Gems.Amount));
        Assert.Equal(game.Assets.Departments[0].MaxStandsOwned, game.Assets.Departments[0].CurrentStandsOwned);
    }

    private List<KelmSaveManager.SaveStruct> RecordsOfAnotherGame()
    {
        game.Launch(Stages.Full(3));
        game.Assets.Money.SetAmount(77_000);
        game.Assets.Gems.SetAmount(321);
        game.Assets.Products.ClubManager.Buy();
        KelmSaveManager.Current.PrepareToSave();
        List<KelmSaveManager.SaveStruct> records = [.. KelmSaveManager.Current.SaveStructs];
        game.Quit();
        return records;
    }
}
