using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Panels;

namespace Glowmere.Game.Club.Management;

/// <summary>Takes the camera to a department that was just built, or that the player asks to see.</summary>
public sealed class NewDepartmentShow : Singleton<NewDepartmentShow>
{
    private Routine _show;

    public void ShowDepartment(DepartmentData department)
    {
        _show.Stop();
        _show = Run(CameraShow.Visit(department.DepartmentReference?.fireworksPosition));
    }

    public void OnDepartmentBought(DepartmentData department) => ShowDepartment(department);

    protected override void OnWake()
    {
        base.OnWake();
        OfficeDepartmentElement.OnDepartmentBought.Add(OnDepartmentBought);
    }

    protected override void OnDestroyed() => OfficeDepartmentElement.OnDepartmentBought.Remove(OnDepartmentBought);
}
