using Glowmere.Content.Balance;
using Glowmere.Content.Templates;
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cities;
using Glowmere.Game.Interface.Customization;
using Glowmere.Game.Interface.Panels;
using Glowmere.Game.Tutorials;
using Glowmere.Game.Tutorials.Lessons;
using Glowmere.Game.Tutorials.Widgets;

namespace Glowmere.Content.Tutorials;

/// <summary>The lessons in their order, with their texts. Links to the interface are made when first used.</summary>
internal static class Lessons
{
    public static TutorialStepBase[] All(GameAssets assets) =>
    [
        Opening(assets), Decorating(assets), Entrance(assets), CarPark(assets), Vending(assets), Office(assets),
        NextCity(assets),
    ];

    private static FirstGuestTutorialStep Opening(GameAssets assets) => new()
    {
        cashierData = assets.Cashiers,
        tapBar = assets.Department("bar"),
        activeDepartment = assets.ActiveDepartment,
        panelDepartment = new(The<PanelDepartment>),
        money = assets.Money,
        tutorialCar = VehicleTemplates.LessonCar(assets),
        carMaterialOffset = VehicleTemplates.LessonColor,
        fastForwardView = new(() => TutorialInfoPanel.Current.Node.Children.OfType<FastForwardView>().Single()),
        customization_1_hiBoss = new Term("Tutorial_Hello"),
        first_1_shining = new Term("Tutorial_Shining"),
        first_2_firstClubber = new Term("Tutorial_FirstCar"),
        first_3_clubberParked = new Term("Tutorial_Parked"),
        first_4_clubberDancing = new Term("Tutorial_Dancing"),
        first_5_firstSale = new Term("Tutorial_FirstSale"),
        first_6_onlyTapBar = new Term("Tutorial_OnlyBar"),
        first_7_improveBar = new Term("Tutorial_ClickBar"),
        first_8_upgradeBarLevel = new Term("Tutorial_UpgradeBar"),
    };

    private static CustomizeDancefloorTutorialStep Decorating(GameAssets assets) => new()
    {
        activeItem = assets.Customization.ActiveItem,
        activeItemPiece = assets.Customization.ActivePiece,
        dancefloor = assets.Customization.Floor,
        lasers = assets.Customization.Lasers,
        panelItemCustomization = new(The<PanelItemCustomization>),
        dancefloorButton = new(() => TabOf(assets.Customization.Floor)),
        lasersButton = new(() => TabOf(assets.Customization.Lasers)),
        graphController = new(() => UiEventConstants.Current.mainGraph),
        customization_1_hiBoss = new Term("Tutorial_Style"),
        customization_2_dancefloorColors = new Term("Tutorial_ClickFloor"),
        customization_3_lasers = new Term("Tutorial_Lasers"),
    };

    private static CashierTutorialStep Entrance(GameAssets assets) => new()
    {
        money = assets.Money,
        cashierData = assets.Cashiers,
        panelCashier = new(The<PanelCashier>),
        cashier_1_problem = new Term("Tutorial_Queue"),
        cashier_2_hireBouncer = new Term("Tutorial_ClickEntrance"),
        cashier_3_done = new Term("Tutorial_Hired"),
    };

    private static ParkingTutorialStep CarPark(GameAssets assets) => new()
    {
        money = assets.Money,
        parkingData = assets.Parking,
        panelParking = new(The<PanelParking>),
        parking_1_full = new Term("Tutorial_ClickParking"),
        parking_2_done = new Term("Tutorial_NewLane"),
    };

    private static VendingMachineTutorialStep Vending(GameAssets assets) => new()
    {
        stats = assets.Stats,
        tapBar = assets.Department("bar"),
        vending_1_empty = new Term("Tutorial_ClickVending"),
        vending_2_focusOn = new Term("Tutorial_KeepGrowing"),
        vending_3_goodLuck = new Term("Tutorial_GoodLuck"),
    };

    private static OfficeTutorialStep Office(GameAssets assets) => new()
    {
        departments = assets.Departments,
        panelOffice = new(() => The<PanelOffice>().view),
        office_1_buyBowling = new Term("Tutorial_ClickOffice"),
    };

    private static PrestigeTutorialStep NextCity(GameAssets assets) => new()
    {
        prestigeData = assets.Prestige,
        prestigeButton = new(The<PrestigeButton>),
        panelPrestige = new(The<PanelPrestige>),
        prestige_1_goodNews = new Term("Tutorial_GoodNews"),
        prestige_2_earnedEnough = new Term("Tutorial_ClickCities"),
        prestige_3_needsRestart = new Term("Tutorial_FreshStart"),
        prestige_4_moreRevenue = new Term("Tutorial_MoreRevenue"),
        prestige_5_notNow = new Term("Tutorial_NoRush"),
    };

    private static T The<T>() => SceneLoader.FindAll<T>().Single();

    private static CustomizationItemButton TabOf(ItemData item) =>
        SceneLoader.FindAll<CustomizationItemButton>().Single(tab => tab.item == item);
}
