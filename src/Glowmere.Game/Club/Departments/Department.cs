namespace Glowmere.Game.Club.Departments;

/// <summary>One department or restroom in the scene.</summary>
public sealed class Department : Component
{
    public required IReadOnlyList<DepartmentStand> allDepartmentStands;

    public IReadOnlyList<DepartmentStand> AllDepartmentStands => allDepartmentStands;

    public int StandsCount => allDepartmentStands.Count;
}
