using Glowmere.Game.Economy;

namespace Glowmere.Game.Club.Traffic;

/// <summary>Brings one guest, waits in its place through the night, and takes the guest home.</summary>
public sealed class Car : Vehicle
{
    // The rules fix the chance of a friend for each level of the upgrade, and how soon the friend follows.
    private const float FriendChancePerLevel = 0.05f;
    private const float QuickestFriend = 0.35f;
    private const float SlowestFriend = 0.5f;

    public required Node spawnPersonPosition;
    public required EpicUpgrade groupClubbingUpgrade;
    public required MeshRenderer meshRenderer;
    public required int colorVariants;

    /// <summary>The light that the headlamps throw on the road.</summary>
    public Node? beams;

    private readonly List<Vector3> _exitPoints = [];
    private ParkingLane? _parkingLane;
    private ParkingLane.ParkingSlot? _parkingSlot;

    public bool IsParked => !IsMoving && !IsWaitingInQueue;

    public Vector3 PersonPosition => spawnPersonPosition.Position;

    public void SetupColor(float offset) => meshRenderer.Material.Set(ShaderProperty.OffsetX, offset);

    public void SetupParkingSlot(
        ParkingLane lane, ParkingLane.ParkingSlot slot, IReadOnlyList<Vector3> entry, IReadOnlyList<Vector3> exit)
    {
        SetupParkingSlotAtStartup(lane, slot, exit);
        MoveTo(entry, SpawnPerson);
    }

    public void SetupParkingSlotAtStartup(ParkingLane lane, ParkingLane.ParkingSlot slot, IReadOnlyList<Vector3> exit)
    {
        (_parkingLane, _parkingSlot) = (lane, slot);
        _exitPoints.Clear();
        _exitPoints.AddRange(exit);
    }

    /// <summary>Below ground only a count is kept, so the car goes back to the pool.</summary>
    public void SetupParkingUnderground(IReadOnlyList<Vector3> entry) => MoveTo(entry, ArriveUnderground);

    public void SpawnPerson()
    {
        guestPool.LetOut(spawnPersonPosition, this, teleport: _parkingLane?.UndergroundTeleport);
        StopAnimating();
        if (Rng.Value < FriendChancePerLevel * groupClubbingUpgrade.Level)
            After(Rng.Range(QuickestFriend, SlowestFriend), SpawnFriend);
    }

    public void SpawnPersonUnderground(bool returnByCar)
    {
        guestPool.LetOut(Parking.Current.UndergroundSpawnPoint, underground: returnByCar);
        StopAnimating();
    }

    /// <summary>Drives off. The place is free at once.</summary>
    public void FreeUpParkingSpace()
    {
        MoveTo(_exitPoints, Deactivate);
        _parkingSlot?.ClearSlot();
    }

    /// <summary>Back to the pool.</summary>
    public void Deactivate() => Node.SetActive(false);

    public override bool TakesRoad => !IsParked;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        SetupColor(1f / colorVariants * Rng.Range(0, colorVariants));
        SetLights(on: false);
    }

    protected override void SetOff()
    {
        StartAnimating();
        base.SetOff();
    }

    private void ArriveUnderground()
    {
        SpawnPersonUnderground(returnByCar: true);
        Deactivate();
    }

    // A friend goes home on foot, but needs the lane's passage to reach the club at all.
    private void SpawnFriend() => guestPool.LetOut(spawnPersonPosition, teleport: _parkingLane?.UndergroundTeleport);

    private void StartAnimating()
    {
        StartBouncing();
        SetLights(on: true);
    }

    private void StopAnimating()
    {
        StopBouncing();
        SetLights(on: false);
    }

    private void SetLights(bool on)
    {
        meshRenderer.Material.Set(ShaderProperty.EmissionPower, on ? 1 : 0);
        beams?.SetActive(on);
    }
}
