using Glowmere.Game.Club.Departments;

namespace Glowmere.Game.Club.Guests;

/// <summary>A guest with no night of its own, for trying out a department.</summary>
public sealed class GuestTests : Guest
{
    public void UseDepartmentTest(bool throughEntryBounds, Department department) =>
        Run(UseDepartment(throughEntryBounds, department));

    protected override void BeginNight()
    {
        IsWaiting = true;
        SetWaitingInQueue(true);
    }
}
