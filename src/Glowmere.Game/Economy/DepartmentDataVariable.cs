namespace Glowmere.Game.Economy;

/// <summary>Holds one department for everyone who has a reference to it.</summary>
public sealed class DepartmentDataVariable
{
    public DepartmentData? Value { get; set; }
}
