namespace Glowmere.Game.Economy.Quests;

/// <summary>Serve so many more guests in a department.</summary>
public sealed class QuestAttentInDepartment : QuestBase
{
    public required DepartmentData department;

    public override string Description =>
        descriptionLocalizedString.Format(targetString, department.DepartmentName.Text);

    public override double CurrentValue => department.Attended - StartValue;

    public override void StartQuest() => SetStartValue(department.Attended);
}
