namespace Glowmere.Game.Club.Departments;

/// <summary>One place where guests are served.</summary>
public sealed class DepartmentStand : Component
{
    public bool IsActive { get; set; }

    public int CurrentQueueCount { get; set; }

    public int QueueSpacesLeft { get; set; }
}
