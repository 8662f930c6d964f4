/*
 * Guides the player from a click on the dance floor into its customization panel, and there to one
 * floor piece and one laser. LessonRoutine runs the script and leaves each purchase to GuideTo,
 * which looks again every frame and has Hint place the hand by what the panel shows. Progress is
 * read from the Owned counts of the two items. Prepare blocks floor and department clicks, the
 * lesson opens the floor while it needs it, and ClosingRoutine releases both.
 */
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Customization;
using Glowmere.Game.Offers.Analytics;

namespace Glowmere.Game.Tutorials.Lessons;

/// <summary>Has a second colour put on the dance floor, and the first laser beside it.</summary>
public sealed class CustomizeDancefloorTutorialStep : TutorialStepBase
{
    private const float FloorCameraSize = 14;
    private const float ReturnSeconds = 1.2f;
    private const int FloorPiece = 1;
    private const int LaserPiece = 0;

    public required ActiveItem activeItem;
    public required ActiveItemPiece activeItemPiece;
    public required ItemData dancefloor, lasers;
    public required Lazy<PanelItemCustomization> panelItemCustomization;
    public required Lazy<CustomizationItemButton> dancefloorButton, lasersButton;
    public required Lazy<FlowGraph> graphController;
    public required Term customization_1_hiBoss, customization_2_dancefloorColors, customization_3_lasers;

    private static DanceFloor Floor => DanceFloor.Current;

    private PanelItemCustomization Pieces => panelItemCustomization.Value;

    /// <summary>
    /// One floor piece is not enough, it takes a second; for the lasers the first will do.
    /// </summary>
    private bool FloorDone => dancefloor.Owned > 1;

    private bool LasersDone => lasers.Owned > 0;

    public override bool IsMet() => FloorDone && LasersDone;

    public override void Prepare() => Taps.DisableDancefloor = Taps.DisableDepartment = true;

    public override IEnumerator<Wait> LessonRoutine()
    {
        AnalyticsManager.NewProgressionEvent("tutorial", "tutorial_start");
        Cam.LockTo(Floor.lockCamTransform, FloorCameraSize);
        // Takes only the money the save brought if no lesson has asked before in this run, and
        // otherwise the whole purse.
        Tutorial.Current.EmptyPurse();
        Say(customization_1_hiBoss, Face.Beaming);
        yield return TextClosed;

        // The text points at the floor, so a click on the floor must reach it rather than close the text.
        Ask(customization_2_dancefloorColors, Face.Winking);
        Cone.Show(Floor.tutorialConePoint.Position);
        Taps.DisableDancefloor = false;
        yield return Wait.Until(() => Pieces.view.IsVisible);
        Panel.Hide();

        yield return Wait.For(GuideTo(dancefloor, FloorPiece, dancefloorButton.Value, () => FloorDone));
        // The player may buy a laser while still being guided to the floor piece; the laser text
        // and hints are then skipped.
        if (!LasersDone)
        {
            Say(customization_3_lasers, Face.Starry);
            Hand.Hide();
            yield return TextClosed;
            yield return Wait.For(GuideTo(lasers, LaserPiece, lasersButton.Value, () => LasersDone));
        }

        Hand.Show(Pieces.tutorialPointCloseButton);
        Cone.Hide();
        yield return Wait.While(() => Pieces.IsLive);
        Hand.Hide();
        yield return Wait.Frame;

        Cam.MoveToPoint(Floor.lockCamTransform.Position, ReturnSeconds);
        Cam.SetCameraSize(FloorCameraSize, ReturnSeconds);
        Taps.DisableDancefloor = true;
        // Floor clicks stay blocked until the interface flow is back at its idle node; only then
        // can the closing routine release them.
        yield return Wait.Until(() => graphController.Value.ActiveNode.Name == UiEventConstants.IdleNode);
    }

    public override IEnumerator<Wait> ClosingRoutine()
    {
        Taps.DisableDancefloor = Taps.DisableDepartment = false;
        Cam.Unlock();
        yield return Wait.Frame;
    }

    /// <summary>Shows the next click towards a piece, wherever the player has wandered, until one is bought.</summary>
    private IEnumerator<Wait> GuideTo(ItemData item, int pieceIndex, CustomizationItemButton tab, Func<bool> done)
    {
        // The state is read afresh on each pass, so closing the panel brings back the cone and the
        // camera, and opening it again brings back the hints. Nothing is shown if the piece is
        // already owned.
        while (!done())
        {
            // Yields at the top so that the continue below cannot spin within one frame.
            yield return Wait.Frame;
            if (Pieces.view.IsVisible)
            {
                Cone.Hide();
                Hint(item, pieceIndex, tab);
                continue;
            }

            Cone.Show(Floor.tutorialConePoint.Position);
            Hand.Hide();
            if (!Cam.Locked)
                Cam.LockTo(Floor.lockCamTransform, FloorCameraSize);
        }
    }

    /// <summary>
    /// Checks run from coarse to fine: another item open puts the hand on the tab, another piece in
    /// view asks for a swipe, and the right piece puts the hand on its row. With pieceIndex 1 and
    /// piece 0 in view, 0 &lt; 1 asks for a left swipe; with pieceIndex 0 and piece 2, a right one.
    /// If no row matches, the hand is left as it was.
    /// </summary>
    private void Hint(ItemData item, int pieceIndex, CustomizationItemButton tab)
    {
        var inView = activeItemPiece.Item;
        if (activeItem.Item != item)
            Hand.Show(tab.tutorialPoint);
        else if (inView.ID < pieceIndex)
            Hand.SwipeLeft(Pieces.tutorialSwipeHandPoint);
        else if (inView.ID > pieceIndex)
            Hand.SwipeRight(Pieces.tutorialSwipeHandPoint);
        else if (Pieces.ItemPieceElements.FirstOrDefault(row => row.Item == inView) is { } row)
            Hand.Show(row.tutorialHandPoint);
    }
}
