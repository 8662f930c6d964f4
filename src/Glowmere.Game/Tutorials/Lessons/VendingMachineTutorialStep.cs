using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Vending;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Display;

namespace Glowmere.Game.Tutorials.Lessons;

/// <summary>Has the vending machine emptied, and hands the club over to the player.</summary>
public sealed class VendingMachineTutorialStep : TutorialStepBase
{
    private const float ConeHeight = 3.5f;
    private const float ReturnSeconds = 1.5f;

    public required StatsSO stats;
    public required DepartmentData tapBar;
    public required Term vending_1_empty, vending_2_focusOn, vending_3_goodLuck;

    private static PassiveIncomeMachine Machine =>
        SceneLoader.Find<PassiveIncomeMachine>()
        ?? throw new InvalidOperationException("This city has no vending machine.");

    public override bool IsMet() => stats.VendingMoneyCollected > 0;

    public override void Prepare()
    {
        HudContent.Current.Node.SetActive(false);
        Machine.StopGenerating();
    }

    public override IEnumerator<Wait> LessonRoutine()
    {
        yield return Wait.Frame;
        var machine = Machine;
        machine.SetProgress(1);
        Cam.LockTo(machine.Node, CloseUp);
        Assistant.Show();
        Assistant.HeadShake();
        Cone.Show(machine.Node.Position + Vector3.UnitY * ConeHeight);
        yield return Wait.For(LookUntil(machine.Node, IsMet, vending_1_empty, Face.Worried));

        Panel.Hide();
        Cone.Hide();
        Cam.Unlock();
        yield return Wait.Seconds(Breather);

        Cam.LockTo(RoomOf(tapBar).Node, CloseUp);
        Say(vending_2_focusOn, Face.Beaming);
        Assistant.Thankful();
        yield return TextClosed;

        // The bar stands against the outer wall: left there, the player would take over a view of rooftops.
        Cam.Unlock();
        Cam.MoveToPoint((RoomOf(tapBar).Node.Position + DanceFloor.Current.CenterPoint) / 2, ReturnSeconds);
        Say(vending_3_goodLuck, Face.Winking);
        Assistant.Greet();
        yield return TextClosed;
        Assistant.Hide();
    }

    public override IEnumerator<Wait> ClosingRoutine()
    {
        HandOver();
        yield return Wait.Frame;
    }

    // Even a stopped machine pays when clicked, so this lesson can be met before its turn.
    public override void PassOver() => HandOver();

    private static void HandOver()
    {
        HudContent.Current.Node.SetActive(true);
        Taps.DisableDancefloor = false;
    }
}
