namespace Glowmere.Game.Economy.Quests;

/// <summary>Own so many parking lanes.</summary>
public sealed class QuestUpgradeParking : QuestBase
{
    public required ParkingData padkingData;

    public override string Description => descriptionLocalizedString.Format(targetString);

    public override double CurrentValue => padkingData.Level;
}
