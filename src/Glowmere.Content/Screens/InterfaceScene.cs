/*
 * Puts the whole interface together in one pass and returns it as a persistent node.
 * InterfaceBuilder holds what the steps share: the display, the layers, the flow graph and the
 * overlays. Later steps use what earlier ones return, such as the opening, the managers, the
 * products and the epic screen. The order of calls therefore matters, both for these values and
 * for what lies on top.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Music;
using Glowmere.Content.Screens.Offers;
using Glowmere.Content.Screens.Offers.Spot;
using Glowmere.Content.Screens.Panels;
using Glowmere.Content.Screens.Progress;
using Glowmere.Content.Screens.Shop;
using Glowmere.Content.Startup;
using Glowmere.Content.Tutorials;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Interface;
using Glowmere.Game.Offers.Products;
using static Glowmere.Game.Interface.UiEventConstants;

namespace Glowmere.Content.Screens;

/// <summary>The scene that is loaded once and outlives every city: the clock, the managers and all screens.</summary>
public static class InterfaceScene
{
    public static Node Build(GameAssets assets, GameSettings settings)
    {
        var ui = new InterfaceBuilder(assets);
        var opening = new GrandOpening(ui);
        // The opening is made first because the managers are handed its splash and cannons; it
        // joins the overlays only further down, to lie above the tutorial.
        var managers = RunManagers.Build(assets, opening.Splash, opening.Cannons);

        // Open links an event to the idle node alone, so these screens don't open over one
        // another, and it places their views beneath the purse.
        ui.Open(DEPARTMENT_WINDOWS_SHOW, DepartmentScreen.Build(assets));
        ui.Open(RESTROOM_WINDOWS_SHOW, RestroomScreen.Build(assets));
        ui.Open(OFFICE_WINDOWS_SHOW, OfficeScreen.Build(assets));
        ui.Open(CASHIER_WINDOWS_SHOW, EntranceScreen.Build(assets));
        ui.Open(PARKING_WINDOWS_SHOW, ParkingScreen.Build(assets));
        ui.Open(RATE_US_SHOW, RateUsScreen.Build(assets));
        ui.Open(SettingsScreen.ShowEvent, SettingsScreen.Build(assets, settings.SupportAddress));
        LeaderboardsScreen.AddTo(ui);
        ui.Display.AddToCorner(new Sprite("settings"), () => ViewFlow.Send(SettingsScreen.ShowEvent));
        CustomizationScreens.AddTo(ui);
        StatsScreen.AddTo(ui);
        var products = new ProductRange(assets.Products);
        var epic = EpicScreen.AddTo(ui, products.X2);
        CitiesScreen.AddTo(ui);
        // Single throws unless the managers hold exactly one VIPOffersManager, so a mismatch stops
        // the build here.
        ShopScreen.AddTo(ui, products, managers.FindAll<VIPOffersManager>().Single(), alsoFrom: epic);
        ProductButtons.AddTo(ui, products);
        CloudSaveScreen.AddTo(ui);
        QuestScreen.AddTo(ui);
        CampaignScreen.AddTo(ui);
        OfferButtons.AddTo(ui);
        // The reward screen is added first, as the argument is evaluated before the call, and its
        // result goes to the offer screen.
        OfferScreen.AddTo(ui, RewardScreen.AddTo(ui));
        OfflineScreen.AddTo(ui);
        ui.Overlays.Add(new TutorialOverlay());

        ui.Overlays.Add(opening);
        ui.Overlays.Add(Banner.Build());
        if (settings.DevMode)
            DevelopmentScreen.AddTo(ui, managers.FindAll<PerformanceManager>().Single());
        // Added last, so it lies above the other overlays, the development screen included.
        ui.Overlays.Add(SpotPlayer.Build());

        return new Node("Interface") { IsPersistent = true }.With(
            new Node("Clock") { new KelmTime() },
            managers,
            AdLayer.Build(settings),
            ClubSound.Player(assets.Settings.Music),
            new Node("Flow") { ui.Graph, new UiEventConstants { mainGraph = ui.Graph } },
            ui.Canvas);
    }
}
