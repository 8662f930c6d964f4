using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Engine.Input;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Club.Vending;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Interface.Customization;
using Glowmere.Game.Interface.Display;
using Glowmere.Game.Interface.Panels;
using Glowmere.Game.Tutorials;
using Glowmere.Game.Tutorials.Lessons;
using Glowmere.Game.Tutorials.Widgets;
using Glowmere.Tools.Autoplay;
using Glowmere.Tools.Staging;
using static Glowmere.Tests.Game.Offers.OfferActions;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Tutorials;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void ANewcomerGetsThroughAllSevenLessons(int width, int height)
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 30f };
        game.Device.ScreenSize = new Vector2(width, height);
        var pupil = new Pupil(game.Launch());
        var assets = game.Assets;
        Assert.False(HudContent.Current.IsLive);

        var touched = new HashSet<BuyButton>();
        pupil.Acting += what =>
        {
            if (what == "hand")
                NoteTheHandOnABuyButton(touched);
        };

        pupil.FollowUntil(() => Pupil.GuidedLessonsAreOver, limitSeconds: 6 * 60);
        Assert.True(touched.Count >= 4, $"The hand tapped {touched.Count} buy buttons.");
        Assert.Equal((6, 1), (assets.Departments[0].PriceLevel, assets.Stats.VendingMoneyCollected));
        Assert.Equal((2, 2), (assets.Cashiers.CurrentStandOwned, assets.Parking.Level));
        AssertTheClubIsThePlayers(game);

        assets.Money.SetAmount(assets.Departments[1].BuildCost.Amount);
        pupil.FollowUntil(() => The<PanelOffice>().view.IsVisible);
        game.Click(The<PanelOffice>().Elements[1].uiButton);
        Assert.True(assets.Departments[1].IsActive);

        assets.Money.SetAmount(assets.Prestige.Cities[1].UpgradeCost.Amount);
        pupil.FollowUntil(() => Tutorial.Current.Done);
        game.Relaunch().Run(1);
        Assert.True(Tutorial.Current.Done);
        AssertTheClubIsThePlayers(game);
    }

    [Theory]
    [InlineData("relaunch")]
    [InlineData("escape")]
    [InlineData("squander")]
    public void AMishapAtAnyClickLeavesNobodyStuck(string mishap)
    {
        // Every click of the lessons gets its mishap once, in one long game.
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f };
        var pupil = new Pupil(game.Launch());
        var (met, due) = (new HashSet<string>(), false);
        pupil.Acting += what => due = met.Add(
            $"{what} {TutorialInfoPanel.Current.infoText.Text} {game.Assets.Customization.Items.PriceBonus} " +
            $"{game.Assets.Cashiers.CurrentStandOwned} {game.Assets.Parking.Level} " +
            game.Assets.Customization.ActiveItem.Item?.Title);

        while (true)
        {
            pupil.FollowUntil(() => due || Pupil.GuidedLessonsAreOver, limitSeconds: 1800);
            if (!due)
                break;

            due = false;
            game.Run(0.6);
            if (mishap == "relaunch")
                game.Relaunch();
            else if (mishap == "escape")
                game.PressKey(Key.Back);
            else
                game.Assets.Money.Reset();
        }

        Assert.True(met.Count > 25);
        AssertTheClubIsThePlayers(game);
    }

    [Fact]
    public void TheEntranceLessonSaysWhatTheDoorAndTheStreetShow()
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f };
        var pupil = new Pupil(game.Launch());
        var (desks, said) = (game.Assets.Cashiers, new Dictionary<string, (int AtTheDoor, int OnTheStreet)>());
        pupil.Acting += _ =>
        {
            var parking = Parking.Current;
            var stranded = parking.waitingQueue.CurrentQueueCount - parking.GetEmptyParkingSlotsCount();
            said.TryAdd(TutorialInfoPanel.Current.infoText.Text, (desks.InWaitingQueue, stranded));
        };

        pupil.FollowUntil(() => Tutorial.Current.CurrentStep is ParkingTutorialStep);

        // "One bouncer lets them in one at a time" over a line at the door, "the cars wait" over cars with no place.
        Assert.InRange(said[new Term("Tutorial_Queue").Text].AtTheDoor, 3, int.MaxValue);
        Assert.InRange(said[new Term("Tutorial_Hired").Text].OnTheStreet, 1, int.MaxValue);
    }

    [Fact]
    public void EmptyingTheVendingMachineEarlyStillHandsTheClubOver()
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f };
        var pupil = new Pupil(game.Launch());
        pupil.FollowUntil(() => Time.Real > 20);
        The<PassiveIncomeMachine>().Collect();
        Assert.Equal(1, game.Assets.Stats.VendingMoneyCollected);

        pupil.FollowUntil(() => Pupil.GuidedLessonsAreOver);
        AssertTheClubIsThePlayers(game);
    }

    [Fact]
    public void TheDecoratingLessonAloneLiftsItsOwnBlocks()
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f }.Launch(Stages.TutorialDone);
        game.Assets.Customization.Lasers.Pieces[0].Owned = false;
        game.Relaunch().Run(1);
        Assert.IsType<CustomizeDancefloorTutorialStep>(Tutorial.Current.CurrentStep);

        new Pupil(game).FollowUntil(() => Pupil.GuidedLessonsAreOver);
        AssertTheClubIsThePlayers(game);
    }

    [Fact]
    public void OneClickOnTheFloorThatTheDecoratingLessonPointsAtOpensItsColours()
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f }.Launch(Stages.TutorialDone);
        game.Assets.Customization.Floor.Pieces[1].Owned = false;
        game.Relaunch().RunUntil(() => TutorialInfoPanel.Current.view.IsVisible);
        var speech = TutorialInfoPanel.Current;
        game.Click(speech.closeButtonView);
        game.RunUntil(() => Tutorial.Current.cone.IsLive);

        game.Tap(DanceFloor.Current);

        Assert.True(The<PanelItemCustomization>().view.IsVisible);
        Assert.True(speech.view.IsHidingOrHidden);
    }

    [Theory]
    [InlineData(typeof(FirstGuestTutorialStep))]
    [InlineData(typeof(CustomizeDancefloorTutorialStep))]
    public void ALessonThatGoesOnAfterAnAbsenceLeavesItsPayInThePurse(Type lesson)
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f };
        var opening = lesson == typeof(FirstGuestTutorialStep);
        var assets = game.Launch(opening ? null : Stages.TutorialDone).Assets;
        if (opening)
            new Pupil(game).FollowUntil(() => assets.Departments[0].PriceLevel > 2);
        else
            (assets.Customization.Floor.Pieces[1].Owned, assets.Customization.Lasers.Pieces[0].Owned) = (false, false);
        var earned = assets.Money.LifeTimeEarnings;

        game.Relaunch(TimeSpan.FromHours(3)).Settle();
        assets = game.Assets;
        var perHour = assets.Stats.EarningsPerSec * OfflineManager.ShareOfEarnings * 3600;
        var doubledCap = OfflineManager.VideoMultiplier * OfflineManager.Current.BaseMaxOffline.TotalHours;
        game.Watch();
        game.Click("Collect");
        game.RunUntil(() => TutorialInfoPanel.Current.view.IsVisible);

        var paid = assets.Money.LifeTimeEarnings - earned;
        Assert.Equal(doubledCap, paid / perHour, 0.03);
        Assert.Equal(paid, assets.Money.Amount, 1e-6);
        var goingOn = Tutorial.Current.CurrentStep;
        Assert.IsType(lesson, goingOn);
        new Pupil(game).FollowUntil(() => Tutorial.Current.CurrentStep != goingOn);
    }

    [Fact]
    public void MovingCityInTheMiddleOfALessonTakesItsWidgetsAway()
    {
        using var game = new HeadlessGame().Launch(Stages.TutorialDone);
        game.Assets.Money.SetAmount(game.Assets.Prestige.Cities[1].UpgradeCost.Amount);
        game.RunUntil(() => Assistant.Current.IsLive);
        TutorialHand.Current.Show(TutorialInfoPanel.Current.view);

        Assert.True(game.Assets.Prestige.UpgradeCity());
        game.Run(3);
        AssertTheClubIsThePlayers(game);
    }

    [Fact]
    public void MovingCityDuringTheFastForwardEndsIt()
    {
        // With the vending machine emptied early, a relaunch shows the display, and with it the way to the cities.
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f }.Launch();
        game.Assets.Stats.VendingMoneyCollected = 1;
        new Pupil(game.Relaunch()).FollowUntil(() => Time.Scale > 1);

        game.Assets.Money.SetAmount(game.Assets.Prestige.Cities[1].UpgradeCost.Amount);
        Assert.True(game.Assets.Prestige.UpgradeCity());
        game.Run(3);
        AssertTheClubIsThePlayers(game);
        Assert.DoesNotContain(game.Assets.Cashiers.CashierStandDatas, desk => desk.InstantCashier);
    }

    [Fact]
    public void ALessonAShowAndAPreviewEachLeaveTheCameraToTheOther()
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f }.Launch(Stages.TutorialDone);
        var (rig, office) = (KelmCam.Current, Office.Current.Node);
        game.Assets.Money.SetAmount(game.Assets.Departments[1].BuildCost.Amount);
        game.RunUntil(() => rig.Follows(office));

        NewDepartmentShow.Current.ShowDepartment(game.Assets.Departments[0]);
        game.Step(2);
        DanceFloor.Current.ShowPanel();
        game.Run(5);
        Assert.True(rig.Follows(DanceFloor.Current.lockCamTransform));

        game.PressKey(Key.Back);
        game.Settle();
        Assert.True(rig.Follows(office));
    }

    [Fact]
    public void ALessonStepsAsideForAPanelThatThePlayerOpensInstead()
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f }.Launch(Stages.TutorialDone);
        var speech = TutorialInfoPanel.Current;
        game.Assets.Money.SetAmount(game.Assets.Departments[1].BuildCost.Amount);
        game.RunUntil(() => speech.view.IsVisible);
        var asked = speech.infoText.Text;

        game.Click("campaign");
        Assert.True(speech.view.IsHidingOrHidden && !Assistant.Current.IsLive);
        game.PressKey(Key.Back);
        game.Settle();
        Assert.True(speech.view.IsVisible && Assistant.Current.IsLive);
        Assert.Equal(asked, speech.infoText.Text);

        // Money spent elsewhere leaves nothing to tell of until it is earned again.
        game.Click("campaign");
        game.Assets.Money.Reset();
        game.PressKey(Key.Back);
        game.Settle();
        Assert.True(speech.view.IsHidingOrHidden && !Assistant.Current.IsLive);
        game.Assets.Money.SetAmount(game.Assets.Departments[1].BuildCost.Amount);
        game.Settle();
        Assert.True(speech.view.IsVisible && Assistant.Current.IsLive);

        game.Tap(Office.Current);
        Assert.True(speech.view.IsHidingOrHidden && The<PanelOffice>().view.IsVisible);
    }

    [Fact]
    public void TheHandLeadsBackFromAnotherRoomAndFollowsAResizedWindow()
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 20f }.Launch();
        var (pupil, panel, hand) = (new Pupil(game), The<PanelDepartment>(), TutorialHand.Current);
        pupil.FollowUntil(() => hand.IsLive);
        game.Assets.Departments[1].CurrentStandsOwned = 1;
        panel.NextDepartment();
        game.Step();

        pupil.FollowUntil(() => hand.State == TutorialHand.HandState.SwipeLeft, limitSeconds: 120);
        game.Device.ScreenSize = new Vector2(540, 960);
        pupil.FollowUntil(() => game.Assets.Customization.Floor.Owned > 1, limitSeconds: 30);
        Assert.Equal(0, game.Assets.Departments[1].PriceLevel);
    }

    private static void AssertTheClubIsThePlayers(HeadlessGame game)
    {
        game.Settle();
        var taps = KelmTouchManager.Current;
        Assert.False(taps.DisableDepartment || taps.DisableDancefloor || taps.DisableOffice);
        Assert.False(taps.DisableCashier || taps.DisableParking);
        Assert.False(KelmCam.Current.Locked || KelmCam.Current.Camera.Node.Require<BlurSource>().Enabled);
        Assert.False(TutorialInfoPanel.Current.view.IsActive || Assistant.Current.IsLive);
        Assert.False(TutorialHand.Current.IsLive || Tutorial.Current.cone.IsLive);
        Assert.True(HudContent.Current.IsLive && UiEventConstants.Current.UIClosed);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>Where the hand taps a buy button, it is on the button and leaves the words in sight.</summary>
    private static void NoteTheHandOnABuyButton(HashSet<BuyButton> touched)
    {
        var hand = TutorialHand.Current;
        var finger = hand.content.ScreenRect.Center;
        for (Node? node = Canvas.WidgetAt(finger); node is not null; node = node.Parent)
        {
            if (node is not BuyButton { Label: { Block: { } block } label } button)
                continue;

            // The hand reaches down to the right from its finger tip; the text is drawn in the middle of its label.
            var reach = hand.image.ScreenRect.Max - finger;
            var palm = new Rect(finger.X, finger.Y, reach.X, reach.Y);
            var size = block.Size * label.Fit * button.Canvas!.Density;
            var corner = label.ScreenRect.Min + (label.ScreenRect.Size - size) * new Vector2(label.Style.Align, 0.5f);
            var covers = palm.X < corner.X + size.X && corner.X < palm.Max.X
                && palm.Y < corner.Y + size.Y && corner.Y < palm.Max.Y;
            Assert.False(covers, $"The hand hides the price on the button at {button.ScreenRect}: \"{label.Text}\".");
            touched.Add(button);
            return;
        }
    }
}
