/*
 * Keeps a one-line summary of the current quest by checking it at each step. The text and colour
 * are rebuilt only when the quest or its value differs from the pair in shown.
 */
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy.Quests;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Interface.Quests;

/// <summary>The current quest in one line, on a colour that says whether it is done.</summary>
public sealed class QuestText : Component
{
    public required QuestsData quests;
    public required Label text;
    public required Plate background;
    public required Color doing, done;

    /// <summary>
    /// Starts with a null quest, so the first real quest differs from it and is drawn.
    /// </summary>
    private (QuestBase? Quest, double Value) shown;

    protected override void OnStep()
    {
        if (quests.CurrentQuest is not { } quest)
        {
            Node.SetActive(false);
            return;
        }

        // The quest is compared too, as a new one may start at the value the last one had.
        if (shown == (quest, quest.CurrentValue))
            return;

        shown = (quest, quest.CurrentValue);
        text.Text = $"{quest.Description} ({NumbersTools.FormatShort(shown.Value, false)}/{quest.targetString})";
        background.Color = quest.IsDone() ? done : doing;
    }
}
