/*
 * Builds the office's list of departments and keeps its rows current. OnWake spawns the rows in
 * collection order, giving each its predecessor, and subscribes to the rows' static purchase
 * event. A purchase in one row refreshes them all, because it may unlock the row after it.
 */
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Economy;

namespace Glowmere.Game.Interface.Panels;

/// <summary>Lists every department in building order.</summary>
public sealed class PanelOffice : Component
{
    public required DepartmentDataCollection departmentDataCollection;
    public required Template<OfficeDepartmentElement> rowTemplate;
    public required ScrollList departmentsParent;
    public required View view;

    private readonly List<OfficeDepartmentElement> elements = [];

    public IReadOnlyList<OfficeDepartmentElement> Elements => elements;

    public void SetupDepartments()
    {
        // The first department stands as its own predecessor, so its row is unlocked only when it
        // is itself active.
        var previous = departmentDataCollection[0];
        foreach (var department in departmentDataCollection)
        {
            var row = rowTemplate.Spawn(departmentsParent);
            row.Setup(department, previous);
            elements.Add(row);
            previous = department;
        }
    }

    public void RefreshDepartments() => elements.ForEach(row => row.Refresh());

    public void OnDepartmentBought(DepartmentData department) => RefreshDepartments();

    protected override void OnWake()
    {
        SetupDepartments();
        OfficeDepartmentElement.OnDepartmentBought.Add(OnDepartmentBought);
    }

    // The row that can be built next is what the player came for; with none, the list opens at its first row.
    protected override void OnEnabled()
    {
        // Zip pairs by position, so the rows must keep the collection's order. Without a match the
        // default pair has a null row, hence the fallback below.
        var next = elements.Zip(departmentDataCollection)
            .FirstOrDefault(row => row.Second is { IsActive: false, DepartmentReference: not null }).First;
        departmentsParent.Reveal((next ?? elements[0]).canvasGroup);
    }

    /// <summary>
    /// The event is static and would otherwise go on holding and calling this panel after its end.
    /// </summary>
    protected override void OnDestroyed() => OfficeDepartmentElement.OnDepartmentBought.Remove(OnDepartmentBought);
}
