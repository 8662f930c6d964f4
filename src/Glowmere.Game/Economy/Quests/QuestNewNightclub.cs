namespace Glowmere.Game.Economy.Quests;

/// <summary>Reach the city whose index is the target.</summary>
public sealed class QuestNewNightclub : QuestBase
{
    public required PrestigeData prestigeData;

    public override string Description => descriptionLocalizedString.Format(prestigeData.Cities[(int)targetValue].Name);

    public override double CurrentValue => prestigeData.CurrentCity.ID;
}
