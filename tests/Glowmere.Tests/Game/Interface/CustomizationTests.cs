/*
 * Plays through the dance floor's customization panel: swiping between pieces, buying, trying a
 * colour and power, and applying or dropping them. The constructor sets the money, opens the
 * second room and taps the dance floor, so a test starts with the panel open. Looks are compared
 * as pairs of colour and power copied beforehand, because the piece in view changes as the test
 * goes on.
 */
using Glowmere.Engine.Input;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Interface.Customization;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Interface;

public sealed class CustomizationTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);
    /// <summary>
    /// The panel is looked up in the game that the field above has launched, so these two fields
    /// must keep their order.
    /// </summary>
    private readonly PanelItemCustomization panel = The<PanelItemCustomization>();

    public CustomizationTests()
    {
        game.Assets.Money.SetAmount(Fortune);
        game.Assets.Departments[1].BuyNewStand();
        game.Tap(DanceFloor.Current);
    }

    // With the second room built and the next city out of reach, no lesson takes the camera.
    private double Fortune => game.Assets.Prestige.Cities[1].UpgradeCost.Amount / 2;

    /// <summary>
    /// This is read afresh at each use and follows swipes, purchases and a relaunch; keep a piece
    /// or its values in a local to compare across them.
    /// </summary>
    private ItemPieceData InView => game.Assets.Customization.ActivePiece.Item;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APieceIsSwipedToPreviewedAndBoughtAndLeavingFreesTheCamera()
    {
        var lasers = game.Assets.Customization.Lasers;
        var tab = SceneLoader.FindAll<CustomizationItemButton>().Single(button => button.item == lasers);
        var middle = panel.tutorialSwipeHandPoint.ScreenRect.Center;
        Assert.True(KelmCam.Current.Locked);

        game.Click(tab);
        Assert.Same(lasers.Pieces[0], InView);
        // A swipe of 60 pixels to the left brings the next piece, which is shown in the club
        // although it is not bought yet.
        game.Drag(middle, middle - new Vector2(60, 0));
        game.Run(1);
        Assert.Same(lasers.Pieces[1], InView);
        Assert.True(InView.IsActive && panel.view.IsVisible);

        game.Click(panel.ItemPieceElements[1].buyButton);
        Assert.Same(lasers.Pieces[1], InView);
        Assert.Equal("2/4", tab.level.Text);
        // Bought pieces show their index and the rest a plus, so this purchase turns only the
        // second row from "+" to "1".
        Assert.Equal(["0", "1", "+", "+"], panel.ItemPieceElements.Select(row => row.level.Text));

        game.TurnWheel(-1);
        game.Click("close");
        // The third piece is in view but not paid for. Closing the panel must hide it and free the
        // camera, and opening the panel again must bring its preview back.
        Assert.Same(lasers.Pieces[2], InView);
        Assert.False(KelmCam.Current.Locked || InView.IsActive);

        game.Tap(DanceFloor.Current);
        Assert.True(KelmCam.Current.Locked && lasers.Pieces[2].IsActive);
    }

    [Fact]
    public void EscapeClosesOneViewAtATimeAndUndoesWhatWasNotPaidFor()
    {
        var before = (InView.Color, InView.Power);
        TryAnotherLook();
        // Both values have to differ here, or the later check that they return to the old ones
        // would prove nothing.
        Assert.True(before.Color != InView.Color && before.Power != InView.Power);

        // The first press closes only the colour view and takes back the trial; the panel behind
        // it stays, with the camera still locked.
        game.PressKey(Key.Back);
        game.Settle();
        Assert.Equal(before, (InView.Color, InView.Power));
        Assert.True(panel.view.IsVisible && KelmCam.Current.Locked);

        game.PressKey(Key.Back);
        game.PressKey(Key.Back);
        Assert.True(UiEventConstants.Current.UIClosed);
    }

    [Fact]
    public void ADoubleClickOnApplyPaysOnceAndClosesOneView()
    {
        TryAnotherLook();
        var tried = (InView.Color, InView.Power);
        // The button is located once, while it can be reached, so the second click lands on the
        // same spot even if the view has begun to close.
        var apply = game.Reach(The<PanelItemPieceCustomization>().applyButton.Node);
        // Game time stands still from here, so that no income blurs the exact sum checked below.
        Time.Scale = 0;
        game.Assets.Money.SetAmount(Fortune);

        game.Click(apply);
        game.Click(apply);
        game.Settle();

        Assert.Equal(Fortune - InView.item.ApplyCost.Amount, game.Assets.Money.Amount);
        Assert.Equal(tried, (InView.Color, InView.Power));
        // A second click that went through to the panel behind could have closed it.
        Assert.True(panel.view.IsVisible);
    }

    [Fact]
    public void ASaveStoresTheLookThatIsPaidForWhileAnotherIsTried()
    {
        var paid = (InView.Color, InView.Power);
        TryAnotherLook();
        var tried = (InView.Color, InView.Power);

        // Neither the passing time nor the lost focus may disturb the look on trial. After the
        // relaunch the paid look must be back, so the trial cannot have been what was stored.
        game.Run(7);
        game.World.LoseFocus();
        Assert.Equal(tried, (InView.Color, InView.Power));

        game.Relaunch();
        Assert.Equal(paid, (InView.Color, InView.Power));
    }

    private void TryAnotherLook()
    {
        // The last palette colour and the slider's low end change both halves of the look. Apply
        // is not clicked, so the caller decides whether the trial is kept.
        game.Click(panel.ItemPieceElements[0].customizeButton);
        var controls = The<CustomizeColorsPanel>();
        game.Click(controls.colorPaletteController.Tree().OfType<Button>().Last());
        game.Drag(controls.slider.ScreenRect.Center, controls.slider.ScreenRect.Min);
    }
}
