using Glowmere.Content.Balance;
using Glowmere.Content.Music;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Offers;
using Glowmere.Content.Screens.Offers.Spot;
using Glowmere.Content.Screens.Panels;
using Glowmere.Content.Screens.Progress;
using Glowmere.Content.Screens.Shop;
using Glowmere.Content.Startup;
using Glowmere.Content.Tutorials;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Display;
using Glowmere.Game.Offers.Products;
using static Glowmere.Game.Interface.UiEventConstants;

namespace Glowmere.Content.Screens;

/// <summary>The scene that is loaded once and outlives every city: the clock, the managers and all screens.</summary>
public static class InterfaceScene
{
    public static Node Build(GameAssets assets, GameSettings settings)
    {
        var stage = new Stage(assets);
        var opening = new GrandOpening(stage);
        var managers = RunManagers.Build(assets, opening.Splash, opening.Cannons);

        stage.Open(DEPARTMENT_WINDOWS_SHOW, DepartmentScreen.Build(assets));
        stage.Open(RESTROOM_WINDOWS_SHOW, RestroomScreen.Build(assets));
        stage.Open(OFFICE_WINDOWS_SHOW, OfficeScreen.Build(assets));
        stage.Open(CASHIER_WINDOWS_SHOW, EntranceScreen.Build(assets));
        stage.Open(PARKING_WINDOWS_SHOW, ParkingScreen.Build(assets));
        stage.Open(RATE_US_SHOW, RateUsScreen.Build(assets));
        stage.Open(SettingsScreen.ShowEvent, SettingsScreen.Build(assets, settings.SupportAddress));
        LeaderboardsScreen.AddTo(stage);
        stage.Display.AddToCorner(new Sprite("settings"), SettingsScreen.ShowEvent);
        CustomizationScreens.AddTo(stage);
        StatsScreen.AddTo(stage);
        var products = new ProductRange(assets.Products);
        var epic = EpicScreen.AddTo(stage, products.X2);
        CitiesScreen.AddTo(stage);
        ShopScreen.AddTo(stage, products, managers.FindAll<VIPOffersManager>().Single(), alsoFrom: epic);
        ProductButtons.AddTo(stage, products);
        CloudSaveScreen.AddTo(stage);
        QuestScreen.AddTo(stage);
        CampaignScreen.AddTo(stage);
        OfferButtons.AddTo(stage);
        OfferScreen.AddTo(stage, RewardScreen.AddTo(stage));
        OfflineScreen.AddTo(stage);
        stage.Overlays.Add(new TutorialOverlay());

        stage.Overlays.Add(opening);
        stage.Overlays.Add(Banner());
        if (settings.DevMode)
            DevelopmentScreen.AddTo(stage, managers.FindAll<PerformanceManager>().Single());
        stage.Overlays.Add(SpotPlayer.Build());

        return new Node("Interface") { IsPersistent = true }.With(
            new Node("Clock") { new KelmTime() },
            managers,
            AdLayer.Build(settings),
            ClubSound.Player(assets.Settings.Music),
            new Node("Flow") { stage.Graph, new UiEventConstants { mainGraph = stage.Graph } },
            stage.Canvas);
    }

    private static Widget Banner()
    {
        var message = new Label(Theme.Value.Centered)
        {
            Wraps = true,
            Height = 184,
            Padding = new(44, 0),
            Surface = Theme.Glass with { Rim = Theme.Money },
        };
        var view = new View(Entrance.FromAbove) { Anchor = Anchor.AcrossTop, Margin = 24 }.With(message);
        var banner = new TopInfo { title = message, view = view };
        return new ScreenColumn
        {
            view,
            banner,
            new SaveNotices
            {
                banner = banner,
                damagedSave = [new Term("Banner_DamagedSave"), new Term("Banner_SaveSetAside")],
                failedSave = new Term("Banner_SaveFailed"),
            },
        };
    }
}
