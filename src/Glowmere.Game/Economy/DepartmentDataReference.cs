namespace Glowmere.Game.Economy;

/// <summary>Reads and writes the department that was tapped last, which the club and its panels share.</summary>
public sealed class DepartmentDataReference(DepartmentDataVariable variable)
{
    public DepartmentData? Value
    {
        get => variable.Value;
        set => variable.Value = value;
    }
}
