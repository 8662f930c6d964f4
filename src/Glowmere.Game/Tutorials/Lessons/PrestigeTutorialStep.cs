/*
 * Waits until the next city can be paid for, announces it, points the hand at the prestige button,
 * and explains the restart once the panel is open. The player need not buy anything: IsMet looks
 * for a preference key, which MarkHeard writes after the last text. A lesson broken off earlier
 * leaves no key and starts again from its first text.
 */
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Cities;

namespace Glowmere.Game.Tutorials.Lessons;

/// <summary>Explains the move to the next city once it can be paid for.</summary>
public sealed class PrestigeTutorialStep : TutorialStepBase
{
    /// <summary>Stored once the lesson has been heard; nothing in the save would tell.</summary>
    public const string DoneKey = "tutorial_step_prestige";

    public required PrestigeData prestigeData;
    public required Lazy<PrestigeButton> prestigeButton;
    public required Lazy<PanelPrestige> panelPrestige;
    public required Term prestige_1_goodNews, prestige_2_earnedEnough, prestige_3_needsRestart;
    public required Term prestige_4_moreRevenue, prestige_5_notNow;

    public override bool IsMet() => Host.Current.Preferences.Has(DoneKey);

    public override void Prepare() { }

    public override IEnumerator<Wait> LessonRoutine()
    {
        // Without a next city the null-conditional call gives null, which is not true, so the wait
        // goes on.
        yield return Wait.Until(() => prestigeData.NextCity?.UpgradeCost.CanAfford() == true);
        yield return PanelsClosed;

        Say(prestige_1_goodNews, Face.Excited);
        Assistant.Show();
        Assistant.Greet();
        yield return TextClosed;

        Say(prestige_2_earnedEnough, Face.Beaming);
        Assistant.Thankful();
        yield return TextClosed;

        Assistant.Hide();
        Hand.Show(prestigeButton.Value.tutorialHandPoint);
        yield return Wait.Until(() => panelPrestige.Value.IsLive);
        Hand.Hide();
        yield return PanelLaidOut;

        Say(prestige_3_needsRestart, Face.Worried);
        Assistant.Show();
        Assistant.Talking();
        yield return TextClosed;

        Say(prestige_4_moreRevenue, Face.Starry);
        Assistant.Nod();
        yield return TextClosed;

        Say(prestige_5_notNow, Face.Beaming);
        Assistant.HeadShake();
        yield return TextClosed;
        Assistant.Hide();
        // Must happen here: Tutorial waits for IsMet before it runs ClosingRoutine, so a mark made
        // only there would never be reached.
        MarkHeard();
    }

    public override IEnumerator<Wait> ClosingRoutine()
    {
        MarkHeard();
        yield return Wait.Frame;
    }

    private static void MarkHeard() => Host.Current.Preferences.Set(DoneKey, 1);
}
