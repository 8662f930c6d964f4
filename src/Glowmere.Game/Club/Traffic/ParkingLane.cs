namespace Glowmere.Game.Club.Traffic;

/// <summary>One row of parking places. It is authored shown, and hides itself until it is opened.</summary>
public sealed class ParkingLane : Component
{
    /// <summary>Its aisle runs along X rather than Z.</summary>
    public required bool isHorizontal;
    public required IReadOnlyList<Vector3> localEntryPoints;
    public required IReadOnlyList<Vector3> localExitPoints;
    public required IReadOnlyList<ParkingSlot> localSlots;
    public UndergroundTeleport? undergroundTeleport;

    public IReadOnlyList<Vector3> EntryPoints { get; private set; } = [];

    public IReadOnlyList<Vector3> ExitPoints { get; private set; } = [];

    public IReadOnlyList<ParkingSlot> Slots { get; private set; } = [];

    public bool IsActive { get; private set; }

    public UndergroundTeleport? UndergroundTeleport => undergroundTeleport;

    public int FreeSlotsCount
    {
        get
        {
            var free = 0;
            for (var i = 0; i < Slots.Count; i++)
                free += Slots[i].IsEmpty ? 1 : 0;
            return free;
        }
    }

    /// <summary>Any one of the empty places.</summary>
    public ParkingSlot FreeSlot => Slots.Where(slot => slot.IsEmpty).ElementAt(Rng.Range(0, FreeSlotsCount));

    public void Activate() => Node.SetActive(IsActive = true);

    public void Deactivate() => Node.SetActive(IsActive = false);

    /// <summary>The point in front of a place, on the aisle that runs through another point.</summary>
    public Vector3 TurnPoint(ParkingSlot slot, Vector3 onAisle, float height) => isHorizontal
        ? new Vector3(slot.Position.X, height, onAisle.Z)
        : new Vector3(onAisle.X, height, slot.Position.Z);

    protected override void OnWake()
    {
        EntryPoints = Node.WorldPoints(localEntryPoints);
        ExitPoints = Node.WorldPoints(localExitPoints);
        Slots = [.. localSlots.Select(slot => new ParkingSlot { Position = Node.Position + slot.Position })];
        Deactivate();
    }

    /// <summary>One place. It is taken from the moment a car is sent to it.</summary>
    public sealed class ParkingSlot
    {
        public required Vector3 Position { get; init; }

        public Car? Car { get; set; }

        public bool IsEmpty => Car is null;

        public void SetCar(Car car) => Car = car;

        public void ClearSlot() => Car = null;
    }
}
