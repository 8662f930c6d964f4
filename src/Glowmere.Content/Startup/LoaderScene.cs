using Glowmere.Content.Balance;
using Glowmere.Content.Screens;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Offers.Analytics;

namespace Glowmere.Content.Startup;

/// <summary>The scene that the game starts in, and passes through on its way to another city.</summary>
public static class LoaderScene
{
    public static Node Build(GameAssets assets)
    {
        var scene = new Node("Loader")
        {
            new Node("Game loader") { new GameLoader { prestigeData = assets.Prestige } },
        };

        // The services last for the run, and every later pass happens behind the grand opening's curtain.
        if (BeaconInit.Instance is null)
        {
            scene.Add(TitleScreen.Build());
            scene.Add(
                new Node("Services") { new BeaconInit(), new BeaconManager(), new SocialInit(), new MetricsInit() });
            scene.Add(new Node("Data") { Lists(assets) });
        }

        return scene;
    }

    private static DataLists Lists(GameAssets assets) => new()
    {
        departmentDataCollection = assets.Departments,
        restroomDataCollection = assets.Restrooms,
        prestigeData = assets.Prestige,
        statsSo = assets.Stats,
        money = assets.Money,
        gems = assets.Gems,
        _customizationItems = assets.Customization.Items,
        _iaPsList = assets.Products.List,
        _epicUpgradesList = assets.Epic.List,
        quests = assets.Quests,
        settings = assets.Settings.All,
        _adCampaign = assets.Offers.Campaign,
    };
}
