/*
 * Holds buy buttons down for two seconds and checks that the hold repeats its own purchase and
 * never slides into a different one. Open brings up the right panel and fills the purse, Holdings
 * takes a snapshot of what can be bought, and the test compares snapshots from before and after
 * the hold.
 */
using Glowmere.Content.Screens.Progress;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Buttons;
using Glowmere.Game.Interface.Cities;
using Glowmere.Game.Interface.Panels;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Interface;

public sealed class HeldButtonTests : IDisposable
{
    private const double Plenty = 1e6;

    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A lower bound of 2 shows that the hold repeats; a range of 1 to 1 shows that it stops after
    /// a hire or a move. The bounds are loose because the number of repeats in two seconds is not
    /// the point.
    /// </summary>
    [Theory]
    [InlineData("the third desk's hire", "desk 3", 1, 1)]
    [InlineData("the second desk's upgrade", "desk 2", 2, 100)]
    [InlineData("the bar's stands", "bar stands", 2, 4)]
    [InlineData("a restroom's toilets", "restroomMen stands", 2, 3)]
    [InlineData("the lanes", "lanes", 2, 20)]
    [InlineData("the next city", "city", 1, 1)]
    public void AHeldButtonBuysOnlyWhatItOfferedWhenPressed(string button, string bought, int least, int most)
    {
        var held = Open(button);
        // The snapshot is taken after Open, so whatever happened on the way to the panel is not
        // counted as bought.
        var before = Holdings();
        game.Hold(held.Node, seconds: 2);
        game.Settle();

        // Only rises count, so that levels which a move to the next city resets do not disturb the
        // check. Exactly one holding may have grown, and it must be the one that the button
        // offered.
        var rise = Assert.Single(Holdings(), holding => holding.Value > before[holding.Key]);
        Assert.Equal(bought, rise.Key);
        Assert.InRange(rise.Value - before[rise.Key], least, most);
    }

    [Fact]
    public void AfterAHoldThatHiresANewPressUpgrades()
    {
        var hire = Open("the third desk's hire");
        var desk = game.Assets.Cashiers.CashierStandDatas[2];
        game.Hold(hire.Node, seconds: 2);
        // The hire ends the first hold at level 1 although there is money for more. The same
        // button then offers upgrades, which need a new press.
        Assert.Equal(1, desk.Level);

        game.Hold(hire.Node, seconds: 2);
        // Level 3 or more means that the second hold bought at least two upgrades.
        Assert.InRange(desk.Level, 3, desk.maxLevel);
    }

    /// <summary>
    /// Opens the panel of a button and fills the purse, so that only the hold decides what is bought.
    /// </summary>
    private AnimatedButtonSetup Open(string button)
    {
        var assets = game.Assets;
        AnimatedButtonSetup held;
        switch (button)
        {
            case "the third desk's hire":
                game.Tap(The<Cashier>());
                held = The<PanelCashier>().Elements[2].button;
                break;
            case "the second desk's upgrade":
                game.Tap(The<Cashier>());
                held = The<PanelCashier>().Elements[1].button;
                break;
            case "the bar's stands":
                game.Tap(RoomOf(assets.Department("bar")));
                held = The<PanelDepartment>().upgradeStandsButton;
                break;
            case "a restroom's toilets":
                game.Tap(RoomOf(assets.Restrooms[1]));
                held = The<PanelRestroom>().upgradeStandsButton;
                break;
            case "the lanes":
                game.Tap(Parking.Current);
                held = The<PanelParking>().upgradeLanesButton;
                break;
            // Only the city that can be bought next has an active button. The purse gets three
            // times its price, so a hold that stops after one move does not stop for lack of
            // money.
            case "the next city":
                game.Click("city");
                held = SceneLoader.FindAll<PrestigeCityElement>().Single(city => city.button.Node.IsActive).button;
                break;
            default:
                throw new ArgumentException($"No button is called {button}.", nameof(button));
        }

        // Only now, so that the lessons that such a purse sets off wait for the panel to close.
        assets.Money.SetAmount(button == "the next city" ? 3 * assets.Prestige.Cities[1].UpgradeCost.Amount : Plenty);
        return held;
    }

    /// <summary>Everything that a button can buy, by what it is.</summary>
    private Dictionary<string, int> Holdings()
    {
        var assets = game.Assets;
        // Things that no tested button offers, such as traffic, prices and queues, are listed as
        // well, so that a hold which strays into them shows up as a second rise.
        var holdings = new Dictionary<string, int>
        {
            ["lanes"] = assets.Parking.Level,
            ["traffic"] = assets.Parking.ProcessingLevel,
            ["city"] = assets.Prestige.Level,
        };
        var desks = assets.Cashiers.CashierStandDatas;
        // Desks are named from 1, so "desk 3" is the entry at index 2 that the hiring test reads.
        for (var i = 0; i < desks.Count; i++)
            holdings[$"desk {i + 1}"] = desks[i].Level;
        foreach (var room in assets.Departments.Concat(assets.Restrooms))
        {
            holdings[$"{room.saveName} stands"] = room.CurrentStandsOwned;
            holdings[$"{room.saveName} price"] = room.PriceLevel;
            holdings[$"{room.saveName} speed"] = room.ProcessingLevel;
            holdings[$"{room.saveName} queue"] = room.CurrentQueueQueueCount;
        }

        return holdings;
    }

    /// <summary>
    /// A room that is not built yet has no reference, and the assertion then fails here and not at
    /// the tap.
    /// </summary>
    private static Department RoomOf(DepartmentData data) => Assert.IsType<Department>(data.DepartmentReference);
}
