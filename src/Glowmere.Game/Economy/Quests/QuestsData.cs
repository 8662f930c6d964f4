using System.Globalization;
using Glowmere.Game.Foundation.Saving;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Economy.Quests;

/// <summary>The chain of quests, which runs on from city to city, and the one that is current.</summary>
public sealed class QuestsData : SaveableAsset
{
    /// <summary>By ascending id.</summary>
    public required IReadOnlyList<QuestBase> quests;

    /// <summary>Absent once the whole chain is claimed.</summary>
    public QuestBase? CurrentQuest { get; private set; }

    [Save(SaveTag.Permanent)]
    public int CurrentQuestId
    {
        get => CurrentQuest?.ID ?? quests[^1].ID + 1;
        set => CurrentQuest = quests.FirstOrDefault(quest => quest.ID >= value);
    }

    /// <summary>Declared after the id, so that a load gives it to the right quest.</summary>
    [Save(SaveTag.Permanent, MayBeNegative = true)]
    public double QuestStartValue
    {
        get => CurrentQuest?.StartValue ?? QuestBase.NotStarted;
        set => CurrentQuest?.SetStartValue(value);
    }

    public bool Claim()
    {
        if (CurrentQuest is not { } quest || !quest.IsDone())
            return false;

        quest.Reward.Reward("quest", quest.ID.ToString(CultureInfo.InvariantCulture));
        CurrentQuestId = quest.ID + 1;
        CurrentQuest?.StartQuest();
        return true;
    }

    protected override void OnEnabled()
    {
        CurrentQuest = quests[0];
        StartIfNeeded();
        base.OnEnabled();
    }

    protected override void SaveLoaded() => StartIfNeeded();

    private void StartIfNeeded()
    {
        if (CurrentQuest is { IsStarted: false } quest)
            quest.StartQuest();
    }
}
