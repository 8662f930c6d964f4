namespace Glowmere.Game.Economy;

/// <summary>The department that was tapped last, shared by the club and its panels.</summary>
public sealed class DepartmentDataReference
{
    public DepartmentData? Value { get; set; }
}
