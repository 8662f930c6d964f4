using Glowmere.Content.Balance;
using Glowmere.Engine.Input;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Interface.Panels;
using Glowmere.Tools.Staging;
using static Glowmere.Game.Interface.UiEventConstants;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Interface;

public sealed class RunningTheClubTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);

    private GameAssets Assets => game.Assets;

    private DepartmentData Bar => Assets.Departments[0];

    private static bool AtRest => UiEventConstants.Current.UIClosed;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void OneOfEverythingIsBoughtWithTheMouseAlone(int width, int height)
    {
        game.Device.ScreenSize = new Vector2(width, height);
        Assets.Money.SetAmount(Assets.Prestige.Cities[1].UpgradeCost.Amount / 2);

        // The office comes first, since with so much money the assistant insists on it.
        game.Tap(Office.Current);
        var rooms = The<PanelOffice>().Elements;
        game.Click(rooms[2].button);
        game.Click(rooms[^1].button);
        Assert.Single(Assets.Departments, room => room.IsActive);
        Assert.Contains(Assets.Prestige.CurrentCity.Name, rooms[^1].description.Text);
        game.Click(rooms[1].button);
        Assert.True(Assets.Departments[1].IsActive && rooms[1].boughtImage.IsActive && rooms[2].button.IsActive);
        game.Click("close");
        Assert.True(KelmCam.Current.Locked);
        game.RunUntil(() => !KelmCam.Current.Locked);
        game.Tap(Office.Current);
        Assert.Equal(0, The<PanelOffice>().departmentsParent.Offset);
        game.Click("close");

        game.Tap(RoomOf(Bar));
        var department = The<PanelDepartment>();
        Buy(department.upgradePriceButton, department.level, "Level 8");
        Buy(department.upgradeStandsButton, department.stands, "2/5");
        Buy(department.upgradeProcessingButton, department.processingLevelText, "1");
        Assert.Equal(3, SceneLoader.FindAll<DepartmentStand>().Count(stand => stand.IsActive) - Assets.Restrooms.Count);
        Assert.False(department.previousDepartmentButton.IsActive);
        game.Click(department.nextDepartmentButton);
        Buy(department.upgradePriceButton, department.level, "Level 2");
        Assert.Equal((7, 1), (Bar.PriceLevel, Assets.Departments[1].PriceLevel));
        game.Click("close");

        game.Tap(RoomOf(Assets.Restrooms[1]));
        var restroom = The<PanelRestroom>();
        Assert.Equal(Assets.Restrooms[1].DepartmentName.Text, restroom.restroomName.Text);
        Buy(restroom.upgradeStandsButton, restroom.toilets, "2/4");
        Buy(restroom.upgradeQueueButton, restroom.queueLevelText, "1");
        Buy(restroom.upgradeProcessingButton, restroom.level, "Level 1");
        game.Click("close");

        game.Tap(The<Cashier>());
        var entrance = The<PanelCashier>();
        Assert.Equal([true, true, true, false], entrance.Elements.Select(row => row.IsLive));
        Buy(entrance.Elements[0].button, entrance.Elements[0].level, "2");
        Buy(entrance.Elements[2].button, entrance.bouncers, "3/4");
        Assert.True(entrance.Elements[3].IsLive && Assets.Cashiers.CashierStandDatas[2].IsActive);
        game.Click("close");

        game.Tap(Parking.Current);
        var parking = The<PanelParking>();
        Buy(parking.upgradeLanesButton, parking.parkingSpaces, "24");
        Buy(parking.upgradeProcessingButton, parking.processingLevelText, "1");
        game.Click("close");

        void Buy(Component button, Label text, string expected)
        {
            game.Click(button);
            Assert.Equal(expected, text.Text);
        }
    }

    [Fact]
    public void AHeldButtonRepeatsUntilTheMoneyRunsOutAndAClickWithinOneFrameBuysOnce()
    {
        game.Tap(RoomOf(Bar));
        var button = The<PanelDepartment>().upgradePriceButton;
        var point = game.Reach(button.Node);
        var level = Bar.PriceLevel;
        Assets.Money.SetAmount(1e6);

        game.World.Input.ReportPress(Finger.Mouse, point);
        game.Release(point);
        game.Run(1);
        Assert.Equal(level + 1, Bar.PriceLevel);

        game.Press(point);
        game.Run(2);
        Assert.InRange(Bar.PriceLevel - level, 6, 20);

        Assets.Money.SetAmount(0);
        Assert.False(button.IsActive);
        game.RunUntil(() => button.fixedButton is { Pressed: false }, limitSeconds: 1);
        level = Bar.PriceLevel;
        Assets.Money.SetAmount(1e6);
        game.Run(1);
        Assert.Equal((level, true), (Bar.PriceLevel, button.IsActive));
    }

    [Fact]
    public void NeitherAPanelNorADragReachesTheClub()
    {
        game.Tap(RoomOf(Bar));
        var (overBar, camera) = (game.Device.ScreenSize / 2, KelmCam.Current.Node.Position);
        var sheet = The<PanelDepartment>();
        Assets.ActiveDepartment.Value = Assets.Departments[1];

        game.Click(overBar);
        game.Drag(overBar, overBar + new Vector2(400, 0));
        game.Drag(new Vector2(100, 400), new Vector2(300, 400));
        Assert.True(sheet.view.IsVisible);
        Assert.Equal((Assets.Departments[1], camera), (Assets.ActiveDepartment.Value, KelmCam.Current.Node.Position));

        game.Click(new Vector2(100, 400));
        game.Settle();
        Assert.True(AtRest);

        game.Drag(overBar, overBar + new Vector2(30, 0));
        game.Settle();
        Assert.True(AtRest);
    }

    [Fact]
    public void AViewThatIsHidingSellsNothing()
    {
        game.Tap(RoomOf(Bar));
        Assets.Money.SetAmount(1e6);
        var panel = The<PanelDepartment>();

        game.Press(game.Reach(panel.upgradePriceButton.Node));
        var level = Bar.PriceLevel;
        game.PressKey(Key.Back);
        game.Release(panel.tutorialPointUpgradePrice.ScreenRect.Center);
        game.Click(panel.tutorialPointUpgradePrice.ScreenRect.Center);

        Assert.True(AtRest && panel.IsLive);
        Assert.Equal(level, Bar.PriceLevel);
    }

    [Fact]
    public void ThePanelsOutliveACityChangeAndShowTheNewCity()
    {
        game.Show(CASHIER_WINDOWS_SHOW);
        Assets.Money.SetAmount(Assets.Prestige.Cities[1].UpgradeCost.Amount);

        Assert.True(Assets.Prestige.UpgradeCity());
        game.RunUntil(() => Cashier.Instance is null, limitSeconds: 2);
        The<PanelCashier>().Elements[0].UpdateWaitingQueue();
        game.Run(3);

        Assert.True(AtRest);
        Assert.Contains(Shown<Label>(), label => label.Text == Assets.Prestige.Cities[1].Name);
        game.Tap(The<Cashier>());
        Assert.Equal("1/4", The<PanelCashier>().bouncers.Text);
        Assert.False(Shown<BlurredImage>().Single().Source?.IsDestroyed);
    }

    [Fact]
    public void TheSwitchesAreKeptAndTheSupportButtonOpensAMail()
    {
        game.Click("settings");
        game.Click(The<PanelSettings>().music);
        game.Click("write");
        game.Relaunch();
        game.Click("settings");

        Assert.False(Assets.Settings.Music.Value || The<PanelSettings>().music.IsOn);
        Assert.Equal(
            $"mailto:{game.Settings.SupportAddress}?subject=Glowmere%20Support%21&body=Hello%20Kelmapps%21",
            Assert.Single(game.Device.OpenedLinks));
    }

    [Fact]
    public void TheBannerTellsOfADamagedSaveAndOfAFailedOne()
    {
        game.Quit();
        game.Preferences.Set(KelmSaveManager.save_key, "damaged");
        game.Preferences.Flush();
        game.Launch().Run(1);
        Assert.Contains(Shown<Label>(), label => label.Text == new Term("Banner_DamagedSave").Text);

        game.Run(7);
        game.Preferences.IsDiskFull = true;
        game.World.LoseFocus();
        game.Run(1);

        Assert.Contains(Shown<Label>(), label => label.Text == new Term("Banner_SaveFailed").Text);
    }

    private static Department RoomOf(DepartmentData data) => Assert.IsType<Department>(data.DepartmentReference);
}
