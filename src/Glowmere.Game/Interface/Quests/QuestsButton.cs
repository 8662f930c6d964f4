using Glowmere.Engine.Ui;
using Glowmere.Game.Economy.Quests;

namespace Glowmere.Game.Interface.Quests;

/// <summary>The display's way to the quest. Its dot is lit while a reward waits to be claimed.</summary>
public sealed class QuestsButton : Component
{
    private static readonly Wait Poll = Wait.Seconds(1);

    public required Widget notification;
    public required QuestsData questsData;

    private QuestBase? currentQuest;

    private bool IsUnclaimed => questsData.CurrentQuest == currentQuest;

    protected override void OnEnabled() => Run(Remind());

    private IEnumerator<Wait> Remind()
    {
        notification.SetActive(questsData.CurrentQuest?.IsDone() == true);
        yield return Poll;
        notification.SetActive(false);
        yield return Poll;

        // A quest may be finished and claimed between two polls, and a move to another city may undo one.
        while ((currentQuest = questsData.CurrentQuest) is { } quest)
        {
            while (IsUnclaimed && !quest.IsDone())
                yield return Poll;
            if (!IsUnclaimed)
                continue;

            notification.SetActive(true);
            while (IsUnclaimed && quest.IsDone())
                yield return Poll;
            notification.SetActive(false);
            yield return Poll;
        }
    }
}
