/*
 * Leads the player to buy a second cashier stand: a text and a camera move, a cone that asks for
 * the cashier panel, then a hand on the hire button and another on the close button. Tutorial
 * calls Prepare before its first lesson, and ClosingRoutine once IsMet holds. The purchase is read
 * from cashierData, not reported by the panel.
 */
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Panels;

namespace Glowmere.Game.Tutorials.Lessons;

/// <summary>Has the second bouncer hired.</summary>
public sealed class CashierTutorialStep : TutorialStepBase
{
    private const float SecondsBefore = 2;

    public required Currency money;
    public required CashierData cashierData;
    public required Lazy<PanelCashier> panelCashier;
    public required Term cashier_1_problem, cashier_2_hireBouncer, cashier_3_done;

    public override bool IsMet() => cashierData.CurrentStandOwned > 1;

    public override void Prepare() => Taps.DisableCashier = true;

    public override IEnumerator<Wait> LessonRoutine()
    {
        yield return Wait.Seconds(SecondsBefore);
        yield return PanelsClosed;

        // Prepare blocked the cashier; it has to be open again before the wait for its panel
        // below.
        Taps.DisableCashier = false;
        Cam.LockTo(Cashier.Current.tutorialPointLock, CloseUp);
        Say(cashier_1_problem, Face.Worried);
        Assistant.Show();
        Assistant.HeadShake();
        yield return TextClosed;

        Assistant.LengthyHeadNod();
        Cone.Show(Cashier.Current.tutorialPointCone.Position);
        yield return Wait.For(LookUntil(
            Cashier.Current.tutorialPointLock,
            () => panelCashier.Value.view.IsVisible,
            cashier_2_hireBouncer,
            Face.Winking));
        Panel.Hide();
        yield return PanelLaidOut;

        Blur(true);
        Hand.Show(panelCashier.Value.tutorialPointHireSecondBouncer);
        // Index 1 is the second stand. The purse is raised to its cost only if it holds less: at a
        // cost of 100, 30 becomes 100 and 250 stays.
        TopUp(money, cashierData.CashierStandDatas[1].BuyCost.Amount);
        yield return Wait.Until(IsMet);

        Cone.Hide();
        Hand.Show(panelCashier.Value.tutorialPointCloseButton);
        yield return PanelsClosed;

        Hand.Hide();
        Cam.Unlock();
        Blur(false);
        Say(cashier_3_done, Face.Excited);
        Assistant.Show();
        Assistant.Yes();
        yield return TextClosed;
    }

    public override IEnumerator<Wait> ClosingRoutine()
    {
        Taps.DisableCashier = false;
        yield return Wait.Frame;
    }
}
