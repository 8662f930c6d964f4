namespace Glowmere.Game.Economy.Quests;

/// <summary>Own a stand of a department.</summary>
public sealed class QuestBuildDepartment : QuestBase
{
    public required DepartmentData department;

    public override string Description => descriptionLocalizedString.Format(department.DepartmentName.Text);

    public override double CurrentValue => department.IsActive ? 1 : 0;
}
