/*
 * Prepares a game in one of four states and leads it through the club's panels. Launch builds the
 * state and hands the game to the caller, who has to dispose it. Visit then opens the screens in
 * turn and calls back while each is open. It leaves the banner showing at the end, so it is meant
 * as the last thing done with a game.
 */
using Glowmere.Content.Screens.Panels;
using Glowmere.Content.Screens.Progress;
using Glowmere.Content.Screens.Shop;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Display;
using Glowmere.Tools.Headless;
using static Glowmere.Game.Interface.UiEventConstants;

namespace Glowmere.Tools.Staging;

/// <summary>Opens the club's panels one after another, for the camera or the lint.</summary>
public static class PanelTour
{
    /// <summary>
    /// These have to be constants, because Launch matches the state against them in patterns.
    /// </summary>
    private const string Poor = "poor";
    private const string Rich = "rich";
    private const string Huge = "huge";
    private const string Maximum = "maximum";

    public static IReadOnlyList<string> States { get; } = [Poor, Rich, Huge, Maximum];

    public static HeadlessGame Launch(string state)
    {
        // Poor and Rich begin right after the tutorial, Huge with Stages.Full(5) and Maximum with
        // Stages.Full(1).
        var game = new HeadlessGame().Launch(
            state is Poor or Rich ? Stages.TutorialDone : Stages.Full(state == Huge ? 5 : 1));
        var assets = game.Assets;
        if (state == Huge)
        {
            // Takes every department and restroom one level back from the stage. The price level
            // stops at 0, so 1 becomes 0 and 0 stays.
            foreach (var room in assets.Departments.Concat(assets.Restrooms))
                (room.PriceLevel, room.ProcessingLevel) = (Math.Max(0, room.PriceLevel - 1), room.ProcessingLevel - 1);
            assets.Cashiers.CashierStandDatas.ForEach(desk => desk.Level--);
            assets.Parking.ProcessingLevel--;
            assets.Gems.SetAmount(88_800);
        }

        if (state == Maximum)
        {
            // Adds the full number of levels to each epic upgrade.
            foreach (var upgrade in assets.Epic.List.EpicUpgrades)
                upgrade.AddLevels(upgrade.MAXLevel);
        }

        if (state == Rich)
        {
            // Or the assistant would step in front of the panels to suggest it.
            assets.Money.SetAmount(assets.Departments[1].BuildCost.Amount);
            assets.Departments[1].BuyNewStand();
        }

        // Play comes before the figures below are set, so that these 20 seconds of income cannot
        // change them.
        game.Run(20);
        assets.Stats.ClubbersCount = state == Huge ? 8_880_000 : 42;
        // Rich and Maximum share the last case and show 24,600.
        assets.Money.SetAmount(state switch { Poor => 0, Huge => 8.88e101, _ => 24_600 });
        return game;
    }

    /// <summary>Calls back, with its name, while each screen is open.</summary>
    public static void Visit(HeadlessGame game, Action<string> look)
    {
        look("display");
        // The active department is set before its panel is asked for, here and for the restroom
        // below.
        game.Assets.ActiveDepartment.Value = game.Assets.Departments[game.Assets.Prestige.Level];
        Look("department", DEPARTMENT_WINDOWS_SHOW);
        game.Assets.ActiveDepartment.Value = game.Assets.Restrooms[0];
        Look("restroom", RESTROOM_WINDOWS_SHOW);
        Look("office", OFFICE_WINDOWS_SHOW);
        Look("entrance", CASHIER_WINDOWS_SHOW);
        Look("parking", PARKING_WINDOWS_SHOW);
        Look("rate-us", RATE_US_SHOW);
        Look("settings", SettingsScreen.ShowEvent);
        Look("quest", QuestScreen.ShowEvent);
        Look("stats", StatsScreen.ShowEvent);
        Look("epic", EpicScreen.ShowEvent);
        Look("cities", CitiesScreen.ShowEvent);
        Look("shop", ShopScreen.ShowEvent);
        Look("scores", LeaderboardsScreen.ShowEvent);

        // The small look just reports, so the pieces stay open while the recolor screen is called
        // up. The GoIdle in Look comes after both.
        DanceFloor.Instance?.ShowPanel();
        game.Run(2);
        look("pieces");
        Look("recolor", CustomizationScreens.RecolorEvent);

        TopInfo.Current.Show(new Term("Banner_DamagedSave").Text);
        game.Settle();
        look("banner");

        // Opens a screen through its event, reports it, then closes it and waits, so that the next
        // one starts from an idle display.
        void Look(string name, string eventName)
        {
            game.Show(eventName);
            look(name);
            UiEventConstants.Current.GoIdle();
            game.Settle();
        }
    }
}
