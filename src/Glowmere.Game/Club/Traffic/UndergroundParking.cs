namespace Glowmere.Game.Club.Traffic;

/// <summary>
/// The car park under the street. It keeps no cars, only their number, and is hidden until it has places.
/// </summary>
public sealed class UndergroundParking : Component
{
    public required Route EntryRoute;
    public required Route ExitRoute;
    public required Node GuestSpawnPoint;

    public bool IsActive { get; private set; }

    public int AllSlots { get; private set; }

    public int OccupiedSlots { get; private set; }

    public int EmptySlots => AllSlots - OccupiedSlots;

    public bool CanPark => EmptySlots > 0;

    public void AddSlots(int count)
    {
        AllSlots += count;
        Activate();
    }

    public void Park() => OccupiedSlots++;

    public void Unpark() => OccupiedSlots--;

    public void Activate() => Node.SetActive(IsActive = true);

    public void Deactivate() => Node.SetActive(IsActive = false);

    protected override void OnWake() => Deactivate();
}
