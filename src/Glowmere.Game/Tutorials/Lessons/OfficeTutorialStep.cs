using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Economy;

namespace Glowmere.Game.Tutorials.Lessons;

/// <summary>Points out the office once the second department can be paid for.</summary>
public sealed class OfficeTutorialStep : TutorialStepBase
{
    public required IReadOnlyList<DepartmentData> departments;
    public required Term office_1_buyBowling;
    public required Lazy<View> panelOffice;

    public override bool IsMet() => departments[1].IsActive;

    public override void Prepare() { }

    public override IEnumerator<Wait> LessonRoutine()
    {
        var cost = departments[1].BuildCostsPerLevel[0];

        // Money spent on something else before the office is clicked sends her back to waiting: she must never speak
        // of money that is gone.
        while (!panelOffice.Value.IsVisible)
        {
            // Built in the very frame it became affordable, it would otherwise be waited for until it is so again.
            yield return Wait.Until(() => IsMet() || cost.CanAfford());
            yield return PanelsClosed;
            if (IsMet())
                yield break;
            if (!cost.CanAfford())
                continue;

            Assistant.Show();
            Assistant.Greet();
            Cam.LockTo(Office.Current.Node, CloseUp);
            yield return Wait.For(LookUntil(
                Office.Current.Node,
                () => panelOffice.Value.IsVisible || IsMet() || !cost.CanAfford(),
                office_1_buyBowling,
                Face.Winking));

            Panel.Hide();
            Assistant.Hide();
            Cam.Unlock();
        }

        yield return Wait.Until(IsMet);
    }

    public override IEnumerator<Wait> ClosingRoutine()
    {
        Panel.Hide();
        yield return Wait.Frame;
    }
}
