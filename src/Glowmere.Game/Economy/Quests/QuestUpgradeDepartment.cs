namespace Glowmere.Game.Economy.Quests;

/// <summary>Bring a department to a price level, as the player sees it.</summary>
public sealed class QuestUpgradeDepartment : QuestBase
{
    public required DepartmentData department;

    public override string Description =>
        descriptionLocalizedString.Format(department.DepartmentName.Text, targetString);

    public override double CurrentValue => department.PriceLevel + 1;
}
