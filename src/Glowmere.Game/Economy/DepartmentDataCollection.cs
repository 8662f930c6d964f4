namespace Glowmere.Game.Economy;

/// <summary>The departments, or the restrooms, in the order in which they are built and listed.</summary>
public sealed class DepartmentDataCollection : List<DepartmentData>;
