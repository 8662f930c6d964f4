using Glowmere.Engine.Ui.Drawing;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Tutorials.Widgets;

namespace Glowmere.Game.Tutorials;

/// <summary>One lesson. It keeps no record of its own: the state of the game says whether it has been learnt.</summary>
public abstract class TutorialStepBase : Component
{
    /// <summary>The camera size at which a lesson shows one thing.</summary>
    protected const float CloseUp = 12;

    /// <summary>Seconds between one thing and the next, where they would otherwise run together.</summary>
    protected const float Breather = 0.5f;

    private const int FramesForPanel = 3;

    protected static TutorialInfoPanel Panel => TutorialInfoPanel.Current;

    protected static Assistant Assistant => Assistant.Current;

    protected static TutorialHand Hand => TutorialHand.Current;

    protected static TutorialCone Cone => Tutorial.Current.cone;

    protected static KelmCam Cam => KelmCam.Current;

    protected static KelmTouchManager Taps => KelmTouchManager.Current;

    protected static Wait TextClosed => Wait.Until(static () => Panel.Done);

    protected static Wait PanelsClosed => Wait.Until(static () => UiEventConstants.Current.UIClosed);

    /// <summary>Gives a panel that has just opened the time to make and lay out its rows.</summary>
    protected static Wait PanelLaidOut => Wait.Frames(FramesForPanel);

    public abstract IEnumerator<Wait> LessonRoutine();

    /// <summary>Runs once the lesson is met, and lifts what <see cref="Prepare"/> set.</summary>
    public abstract IEnumerator<Wait> ClosingRoutine();

    /// <summary>Asked every frame, so it is cheap and changes nothing.</summary>
    public abstract bool IsMet();

    /// <summary>Called for every open lesson before the first one runs, to block what it will later teach.</summary>
    public abstract void Prepare();

    /// <summary>Called in place of both routines when the lesson is already met at its turn.</summary>
    public virtual void PassOver() { }

    /// <summary>Shows a text that must be clicked away before anything else can be.</summary>
    protected static void Say(Term text, Face face) =>
        Panel.Show(text.Text, (int)face, canHideByTap: true, background: true);

    /// <summary>Shows a text that asks for a click elsewhere, and lets that click through.</summary>
    protected static void Ask(Term text, Face face) =>
        Panel.Show(text.Text, (int)face, canHideByTap: true, background: false);

    /// <summary>
    /// Asks for a click on what the camera shows, and waits for it, bringing the camera back after every show or
    /// preview. Another panel that opens meanwhile has the screen to itself: the assistant steps away with what she
    /// was saying, and says it again once it is closed.
    /// </summary>
    protected static IEnumerator<Wait> LookUntil(
        Node target, Func<bool> clicked, Term? asking = null, Face face = Face.Friendly)
    {
        void Speak()
        {
            if (asking is { } text)
                Ask(text, face);
        }

        Speak();
        while (!clicked())
        {
            if (!UiEventConstants.Current.UIClosed)
            {
                var (speaking, standing) = (!Panel.Done, Assistant.Node.ActiveSelf);
                Panel.Hide();
                Assistant.Hide();
                yield return Wait.Until(() => clicked() || UiEventConstants.Current.UIClosed);
                if (standing)
                    Assistant.Show();
                if (clicked())
                    yield break;
                if (speaking)
                    Speak();
            }

            if (!Cam.Locked)
                Cam.LockTo(target, CloseUp);
            yield return Wait.Frame;
        }
    }

    protected static void TopUp(Currency money, double amount)
    {
        if (money.Amount < amount)
            money.SetAmount(amount);
    }

    protected static void Blur(bool on) => Cam.Camera.Node.Require<BlurSource>().Enabled = on;

    protected static Department RoomOf(DepartmentData department) =>
        department.DepartmentReference
        ?? throw new InvalidOperationException($"This city has no '{department.saveName}'.");

    protected static IEnumerator<Wait> FillTheRoad()
    {
        while (Parking.Current.CanSpawnCar())
        {
            Parking.Current.SpawnCar();
            yield return Wait.Frame;
        }
    }
}
