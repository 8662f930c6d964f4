using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface;

namespace Glowmere.Game.Club.Departments;

/// <summary>
/// A department or restroom in the scene: it shows the stands that are bought and deals guests out to them.
/// </summary>
public sealed class Department : Component
{
    public required DepartmentDataReference activeDepartment;
    public required DepartmentData departmentData;

    /// <summary>In the order in which they are bought.</summary>
    public required IReadOnlyList<DepartmentStand> allDepartmentStands;
    public required Node TutorialConePoint;
    public required Bounds localEntryBounds;

    /// <summary>Hidden until the department owns a stand.</summary>
    public Node? room;
    public required Node fireworksPosition;

    private readonly List<DepartmentStand> roomiest = [];
    private readonly StandingRoom entry = new();

    public DepartmentData DepartmentData => departmentData;

    public IReadOnlyList<DepartmentStand> AllDepartmentStands => allDepartmentStands;

    /// <summary>Where guests walk to before they queue.</summary>
    public Bounds DepartmentEntryBounds { get; private set; }

    /// <summary>
    /// Somewhere at the door for a guest who is to go there next, a body apart from the others who do.
    /// </summary>
    public Vector3 RandomEntryPoint(Mover guest) => entry.Take(DepartmentEntryBounds, guest);

    public int DepartmentLevel => departmentData.CurrentStandsOwned;

    public int StandsCount => allDepartmentStands.Count;

    public List<DepartmentStand> ActiveDepartmentStands => [.. allDepartmentStands.Where(stand => stand.IsActive)];

    public bool IsActive => allDepartmentStands.Any(stand => stand.IsActive);

    public float Occupancy => IsActive ? ActiveDepartmentStands.Average(stand => stand.Occupancy) : 1;

    public bool CanAddGuest() => MostSpacesLeft() > 0;

    /// <summary>Queues a guest at any one of the stands with the most room.</summary>
    public void AddGuest(Guest guest)
    {
        var most = MostSpacesLeft();
        roomiest.Clear();
        for (var i = 0; i < allDepartmentStands.Count; i++)
        {
            if (allDepartmentStands[i] is { IsActive: true } stand && stand.QueueSpacesLeft == most)
                roomiest.Add(stand);
        }

        roomiest.RandomElement().AddGuest(guest);
    }

    public void OnNewStandBought()
    {
        if (DepartmentLevel == 0)
            return;

        if (ActiveDepartmentStands.Count < DepartmentLevel)
            allDepartmentStands.FirstOrDefault(stand => !stand.IsActive)?.Activate();
        room?.SetActive(true);
    }

    public void ShowUiPanel()
    {
        VibrationsManager.Instance?.SimpleTouch();
        activeDepartment.Value = departmentData;
        ViewFlow.Send(
            departmentData.IsRestroom ? UiEventConstants.RESTROOM_WINDOWS_SHOW
            : DepartmentLevel > 0 ? UiEventConstants.DEPARTMENT_WINDOWS_SHOW
            : UiEventConstants.OFFICE_WINDOWS_SHOW);
    }

    protected override void OnWake()
    {
        DepartmentEntryBounds = localEntryBounds.MovedBy(Node.Position);
        departmentData.RegisterDeparment(this);
    }

    protected override void OnStart()
    {
        foreach (var stand in allDepartmentStands)
            stand.Setup(this);
        for (var i = 0; i < DepartmentLevel; i++)
            OnNewStandBought();

        departmentData.OnNewStandBought += OnNewStandBought;
        if (DepartmentLevel == 0)
            room?.SetActive(false);
    }

    protected override void OnDestroyed() => departmentData.OnNewStandBought -= OnNewStandBought;

    private int MostSpacesLeft()
    {
        var most = int.MinValue;
        for (var i = 0; i < allDepartmentStands.Count; i++)
        {
            if (allDepartmentStands[i] is { IsActive: true } stand)
                most = Math.Max(most, stand.QueueSpacesLeft);
        }

        return most;
    }
}
