using Glowmere.Game.Economy;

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
}
