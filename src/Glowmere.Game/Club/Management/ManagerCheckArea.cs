using Glowmere.Engine.Physics;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Management;

/// <summary>A patch of floor from which the manager looks in on a department, or on the office.</summary>
public sealed class ManagerCheckArea : Component
{
    public required DepartmentData? department;
    public required BoxCollider boxCollider;

    public bool CanCheck => department is { IsActive: true };

    public Vector3 RandomPoint => boxCollider.Bounds.RandomPoint() with { Y = Node.Position.Y };
}
