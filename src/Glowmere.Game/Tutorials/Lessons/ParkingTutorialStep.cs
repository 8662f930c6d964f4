/*
 * Has the player click the parking sign, buy a lane in the panel that opens, and close it again.
 * LessonRoutine lifts the block set by Prepare, then waits in turn for the text, the panel, the
 * purchase and the closing. The purchase is read from parkingData.Level.
 */
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Panels;

namespace Glowmere.Game.Tutorials.Lessons;

/// <summary>Has the second parking lane bought.</summary>
public sealed class ParkingTutorialStep : TutorialStepBase
{
    public required Currency money;
    public required ParkingData parkingData;
    public required Lazy<PanelParking> panelParking;
    public required Term parking_1_full, parking_2_done;

    public override bool IsMet() => parkingData.Level > 1;

    public override void Prepare() => Taps.DisableParking = true;

    public override IEnumerator<Wait> LessonRoutine()
    {
        Taps.DisableParking = false;
        Say(parking_1_full, Face.Friendly);
        Assistant.Show();
        Assistant.HeadShake();
        yield return TextClosed;

        var sign = ParkingSign.Current;
        Cam.LockTo(sign.tutorialLockPoint, CloseUp);
        Cone.Show(sign.tutorialConePoint.Position);
        // No term is passed, so LookUntil says nothing and only keeps the camera on the sign until
        // the panel is visible.
        yield return Wait.For(LookUntil(sign.tutorialLockPoint, () => panelParking.Value.view.IsVisible));

        Hand.Show(panelParking.Value.tutorialPointUpgradeParking);
        TopUp(money, parkingData.LaneCost.Amount);
        yield return PanelLaidOut;
        Blur(true);
        yield return Wait.Until(IsMet);

        Hand.Show(panelParking.Value.tutorialPointCloseButton);
        Cone.Hide();
        // Spawns a car a frame until the parking takes no more, and only then waits for the panel
        // to be closed.
        yield return Wait.For(FillTheRoad());
        yield return PanelsClosed;

        Blur(false);
        Cam.Unlock();
        Hand.Hide();
        Say(parking_2_done, Face.Starry);
        Assistant.Yes();
        yield return TextClosed;
        Assistant.Hide();
    }

    public override IEnumerator<Wait> ClosingRoutine()
    {
        Taps.DisableParking = false;
        yield return Wait.Frame;
    }
}
