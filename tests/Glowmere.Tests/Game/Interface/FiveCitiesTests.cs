/*
 * Moves a club through the remaining cities by clicks alone and checks each arrival. A round buys
 * an epic level, moves, and confirms what is kept and what the displays show. It then checks that
 * the old city's nodes can be collected, uses the panels, and inspects the assets' event
 * listeners. The rounds build on each other: what UseTheClubsPanels buys must be gone in the next
 * city, where the same counts are expected again.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Glowmere.Content.Balance;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Quests;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Interface.Cities;
using Glowmere.Game.Interface.Display;
using Glowmere.Game.Interface.Epic;
using Glowmere.Game.Interface.Panels;
using Glowmere.Game.Interface.Quests;
using Glowmere.Game.Interface.Statistics;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Interface;

public sealed class FiveCitiesTests : IDisposable
{
    private const BindingFlags AnyField = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.Full(1));

    private GameAssets Assets => game.Assets;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryMoveByClicksLeavesThePanelsShowingTheNewCityAndLetsTheOldOneGo()
    {
        Assets.Gems.SetAmount(10_000);
        Assets.Products.X2.Buy();
        foreach (var city in Assets.Prestige.Cities.Skip(1))
        {
            // One epic level is bought before each move, so the level equals the city's ID on
            // arrival. The gems are noted after that purchase because the move itself must not
            // change them.
            BuyAnEpicLevel();
            var (gems, oldCity) = (Assets.Gems.Amount, WatchCity());

            MoveTo(city);

            Assert.Equal((gems, city.ID), (Assets.Gems.Amount, Assets.Epic.Service.Level));
            Assert.True(Assets.Products.X2.Owned);
            Assert.Equal(city.Name, The<CityNameText>().text.Text);
            // The multiplier doubles with each city: ID 1 shows x2 and ID 4 shows x16.
            Assert.EndsWith($"x{1 << city.ID}", The<CityProfitsText>().text.Text);
            Assert.False(The<PrestigeButton>().notification.IsActive);
            // A collection is forced first, since a weak reference stays alive until one has run.
            // A node that survives is still held by something, such as a listener that was not
            // removed.
            GC.Collect();
            Assert.DoesNotContain(oldCity, watched => watched.IsAlive);
            ReadTheDisplaysPanels(city);
            UseTheClubsPanels(city);
            AssertEveryListenerIsAliveAndListensOnce();
        }
    }

    private static List<T> Live<T>() where T : Component => [.. SceneLoader.FindAll<T>().Where(row => row.IsLive)];

    /// <summary>
    /// Kept out of line so that no temporary in the caller's frame holds a node of the old city and
    /// makes the leak check fail. Persistent nodes outlive a move and are left out.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference> WatchCity() =>
        [.. SceneLoader.MainScene.Tree().Where(node => !node.IsPersistent).Select(node => new WeakReference(node))];

    private static void AssertEveryListenerIsAliveAndListensOnce()
    {
        // Assets are found through the fields of live components, then their events through the
        // delegate fields behind them. Several components share an asset, hence the Distinct.
        var assets = SceneLoader.FindAll<Component>().SelectMany(FieldsOf<Asset>).Distinct();
        var events = assets.SelectMany(FieldsOf<Delegate>).Select(raised => raised.GetInvocationList()).ToList();
        // The checks below would pass on an empty list, so finding no events at all has to fail.
        Assert.NotEmpty(events);
        Assert.All(events, listeners =>
        {
            // Two delegates are equal when target and method match, so a duplicate means that
            // something subscribed twice.
            Assert.Distinct(listeners);
            Assert.DoesNotContain(listeners, listener => listener.Target is Component { IsDestroyed: true });
        });
    }

    private static IEnumerable<T> FieldsOf<T>(object owner)
    {
        // Reflection on a type leaves out the private fields of its base types, so the chain is
        // climbed. Inherited fields that are not private can turn up more than once. OfType drops
        // nulls, so an event without listeners yields nothing.
        for (var type = owner.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var value in type.GetFields(AnyField).Select(field => field.GetValue(owner)).OfType<T>())
                yield return value;
        }
    }

    private void BuyAnEpicLevel()
    {
        game.Click("epic");
        game.Click(Live<EpicUpgradeUi>().Single(row => row.epicUpgrade == Assets.Epic.Service).button);
        game.Click("close");
    }

    private void MoveTo(PrestigeData.PrestigeCityData city)
    {
        // The quest for this move is made the current one; the quests panel is expected to show it
        // as complete after the arrival.
        Assets.Quests.CurrentQuestId = Assets.Quests.quests.OfType<QuestNewNightclub>().ElementAt(city.ID - 1).ID;
        Assets.Money.SetAmount(0);
        game.Click("cities");
        game.Click("move here");
        // Without money the same click must leave the club where it was.
        Assert.Equal(city.ID - 1, Assets.Prestige.Level);

        Assets.Money.SetAmount(city.UpgradeCost.Amount);
        Assert.True(The<PrestigeButton>().notification.IsActive);
        game.Click("move here");
        game.Run(0.5);
        Assert.Contains(Shown<Picture>(), postcard => postcard.Sprite == city.Icon);
        // Half a second into the move the postcard is up and the menu cannot be clicked. Two
        // seconds later the postcard is gone and the confetti plays.
        Assert.Throws<InvalidOperationException>(() => game.Click("shop"));
        game.Run(2);
        Assert.Equal(3, Shown<Burst>().Count(confetti => confetti.IsPlaying));
        Assert.DoesNotContain(Shown<Picture>(), postcard => postcard.Sprite == city.Icon);
    }

    private void ReadTheDisplaysPanels(PrestigeData.PrestigeCityData city)
    {
        game.Click("cities");
        // In city 2, rows 0 and 1 are marked sold, row 2 done and row 3 offers its button. In the
        // last city no row offers one.
        Assert.All(Live<PrestigeCityElement>().Index(), row => Assert.Equal(
            (row.Index < city.ID, row.Index == city.ID, row.Index == city.ID + 1),
            (row.Item.soldText.IsActive, row.Item.done.IsActive, row.Item.button.Node.IsActive)));
        game.Click("close");

        game.Click("quests");
        Assert.Contains(city.Name, The<PanelQuests>().description.Text);
        Assert.True(The<PanelQuests>() is { button.IsActive: true, progressBar.IsActive: false });
        game.Click("close");

        game.Click("stats");
        Assert.Equal("1", Assert.Single(Live<DepartamentStatsUI>()).level.Text);
        game.Click("visit");
        Assert.True(KelmCam.Current.Locked);
        // The visit holds the camera for a while; the taps that follow need it free.
        game.RunUntil(() => !KelmCam.Current.Locked);
    }

    /// <summary>Whatever is bought here has to be gone in the next city.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void UseTheClubsPanels(PrestigeData.PrestigeCityData city)
    {
        Assets.Money.SetAmount(1e6);
        game.Tap(Assets.Departments[0].DepartmentReference ?? throw new InvalidOperationException("There is no bar."));
        game.Click(The<PanelDepartment>().upgradeStandsButton);
        // One stand comes with the new city and the click adds the second of five. A stand carried
        // over from the previous round would show here.
        Assert.Equal(("Level 1", "2/5"), (The<PanelDepartment>().level.Text, The<PanelDepartment>().stands.Text));
        game.Click("close");

        game.Tap(Cashier.Current);
        game.Click(The<PanelCashier>().Elements[1].button);
        Assert.Equal([1, 1, 0, 0], Assets.Cashiers.CashierStandDatas.Select(desk => desk.Level));
        game.Click("close");

        game.Tap(Parking.Current);
        game.Click(The<PanelParking>().upgradeLanesButton);
        Assert.Equal("16", The<PanelParking>().parkingSpaces.Text);
        game.Click("close");

        game.Tap(Office.Current);
        var rooms = The<PanelOffice>().Elements;
        Assert.Single(rooms, room => room.boughtImage.IsActive);
        // The rooms that this city does not offer are the ones whose description names it.
        Assert.Equal(
            Assets.Departments.Except(Assets.DepartmentsIn(city.ID)).Count(),
            rooms.Count(room => room.description.Text.Contains(city.Name)));
        game.Click(rooms[1].button);
        game.Click("close");
        game.RunUntil(() => !KelmCam.Current.Locked);
        // Buying the second room gives it one stand. The next round expects a single room again,
        // so the move has to take this one back.
        Assert.Equal(1, Assets.Departments[1].CurrentStandsOwned);
    }
}
