using Glowmere.Game.Club.Guests;

namespace Glowmere.Game.Club.Departments;

/// <summary>What a stand shows while it serves. It shares its node with the stand.</summary>
public abstract class DepartmentAnimationBase : Component
{
    /// <summary>The timed service begins.</summary>
    public abstract void PlayAnimation(Guest guest);

    /// <summary>The timed service has ended; the guest has not paid yet.</summary>
    public abstract void StopAnimation(Guest guest);

    public virtual void SetupReferences() { }

    public virtual void Reset() { }
}
