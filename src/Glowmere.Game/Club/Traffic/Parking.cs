using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface;
using Glowmere.Game.Tutorials;

namespace Glowmere.Game.Club.Traffic;

/// <summary>
/// The car park: it keeps cars coming down the road and finds each a place, in a lane or below ground.
/// </summary>
public sealed class Parking : Singleton<Parking>
{
    // The rules fix how the car park fills and hands out its places: the chance that a place is taken when the scene
    // starts, and how long the head of the road's queue waits; the lanes, the cars' pace and the costs are in the data.
    private const float StartupFill = 0.7f;
    private const int FramesBetweenCars = 3;
    private const float PullAwaySeconds = 0.5f;

    /// <summary>The height of the turn points in front of the places.</summary>
    public float yHeight;
    public required CarPool carPool;

    /// <summary>In the order in which they open.</summary>
    public required IReadOnlyList<ParkingLane> ParkingLanes;
    public UndergroundParking? UndergroundParking;
    public required WaitingQueue waitingQueue;
    public required ParkingData parkingData;

    /// <summary>World points, from the head of the road's queue into the car park.</summary>
    public required IReadOnlyList<Vector3> EntryPoints;

    /// <summary>World points, from the car park out to the street.</summary>
    public required IReadOnlyList<Vector3> ExitPoints;
    public required GuestPool guestPool;
    public required IReadOnlyList<Route> exitWithCarRoutes;
    public required IReadOnlyList<Route> exitWithoutCarRoutes;

    private readonly List<Vector3> wayIn = [];
    private readonly List<Vector3> wayOut = [];

    /// <summary>Cars whose guests are back below ground, waiting for room to come up.</summary>
    private int carsComingUp;

    public bool HasUndergroundParking => UndergroundParking is not null;

    public int MaxLanesCount => ParkingLanes.Count;

    public int ParkingLevel => parkingData.Level;

    public int FreeParkingSlotsCount => GetEmptyParkingSlotsCount();

    public int OccupiedParkingSlotsCount => parkingData.Level * parkingData.SlotsPerLane - GetEmptyParkingSlotsCount();

    public float OccupancyRate => (float)OccupiedParkingSlotsCount / parkingData.CurrentParkingSlots;

    public IReadOnlyList<Route> ExitWithCarRoutes => exitWithCarRoutes;

    public IReadOnlyList<Route> ExitWithoutCarRoutes => exitWithoutCarRoutes;

    internal Node UndergroundSpawnPoint => Underground.GuestSpawnPoint;

    private UndergroundParking Underground =>
        UndergroundParking ?? throw new InvalidOperationException("This city has no underground parking.");

    public int GetEmptyParkingSlotsCount() => FreeLaneSlots() + (UndergroundParking?.EmptySlots ?? 0);

    public void StartSpawning()
    {
        Run(SpawnCars());
        Run(HandleCars());
    }

    public bool CanSpawnCar() => waitingQueue.CanAddGuest;

    public Car SpawnCar()
    {
        var car = PutOnRoad(carPool.Next(), waitingQueue.EntrancePosition);
        waitingQueue.AddGuest(car, byEntrance: true);
        return car;
    }

    /// <summary>The opening lesson's own car, which skips the queue.</summary>
    public Car HandleTutorialCar(Template<Car> template)
    {
        var car = PutOnRoad(carPool.GetSpecific(template), waitingQueue.PositionList[0]);
        MoveCarToParking(car);
        return car;
    }

    /// <summary>A free place in a lane always wins over one below ground.</summary>
    public void MoveCarToParking(Car car)
    {
        wayIn.Clear();
        wayIn.AddRange(EntryPoints);
        if (UndergroundParking is { } underground && FreeLaneSlots() == 0)
        {
            wayIn.AddRange(underground.EntryRoute.RoutePoints);
            car.SetupParkingUnderground(wayIn);
            underground.Park();
            return;
        }

        var lane = ParkingLanes.Where(open => open.IsActive && open.FreeSlotsCount > 0).ToList().RandomElement();
        var slot = lane.FreeSlot;
        slot.SetCar(car);
        wayIn.AddRange(lane.EntryPoints);
        wayIn.Add(lane.TurnPoint(slot, lane.EntryPoints[^1], yHeight));
        wayIn.Add(slot.Position);
        car.SetupParkingSlot(lane, slot, wayIn, WayOutOf(lane, slot));
    }

    /// <summary>A guest is back below ground, and a car comes up as soon as there is room at the way out.</summary>
    public void UndergroundUnpark()
    {
        Underground.Unpark();
        carsComingUp++;
    }

    public void ShowUiPanel()
    {
        VibrationsManager.Instance?.SimpleTouch();
        ViewFlow.Send(UiEventConstants.PARKING_WINDOWS_SHOW);
    }

    protected override void OnStart()
    {
        for (var level = 0; level < parkingData.Level; level++)
            OnLeveledUp();
        parkingData.ParkingLeveledUp += OnLeveledUp;

        if (!Tutorial.Current.CanSpawnCars)
            return;

        StartSpawning();
        FillAtStartup();
    }

    protected override void OnDestroyed() => parkingData.ParkingLeveledUp -= OnLeveledUp;

    /// <summary>Many guests may come back at once, but each car comes up only once the last has driven clear.</summary>
    protected override void OnStep()
    {
        if (carsComingUp == 0)
            return;

        var (exit, car) = (Underground.ExitRoute.RoutePoints, carPool.Next());
        car.Node.Position = exit[0];
        if (exit.Count > 1)
            car.Node.LookAt(exit[1] with { Y = exit[0].Y });
        if (!RoadSpace.HasRoomFor(car))
            return;

        carsComingUp--;
        wayOut.Clear();
        wayOut.AddRange(exit);
        wayOut.AddRange(ExitPoints);
        PutOnRoad(car, exit[0]).MoveTo(wayOut, car.Deactivate);
    }

    private static Car PutOnRoad(Car car, Vector3 point)
    {
        car.Node.Position = point;
        car.Node.SetActive(true);
        return car;
    }

    private void OnLeveledUp()
    {
        if (ParkingLanes.FirstOrDefault(lane => !lane.IsActive) is { } closed)
            closed.Activate();
        else
            UndergroundParking?.AddSlots(parkingData.SlotsPerLane);
    }

    private IEnumerator<Wait> SpawnCars()
    {
        var untilRoadHasRoom = Wait.Until(CanSpawnCar);
        while (true)
        {
            yield return untilRoadHasRoom;
            SpawnCar();
            yield return Wait.Seconds(parkingData.ProcessingTime);
        }
    }

    private IEnumerator<Wait> HandleCars()
    {
        while (true)
        {
            yield return Wait.Frames(FramesBetweenCars);
            if (waitingQueue.FirstInQueue() is not Car car || GetEmptyParkingSlotsCount() == 0)
                continue;

            if (!car.IsMoving)
                yield return Wait.Seconds(PullAwaySeconds);
            while (car.IsMoving)
                yield return Wait.Frame;

            waitingQueue.GetFirstFromQueue();
            MoveCarToParking(car);
        }
    }

    private void FillAtStartup()
    {
        foreach (var lane in ParkingLanes.Where(lane => lane.IsActive))
        {
            foreach (var slot in lane.Slots.Where(_ => Rng.Value <= StartupFill))
                ParkAtStartup(lane, slot);
        }

        for (var i = 0; i < UndergroundParking?.AllSlots; i++)
        {
            if (Rng.Value > StartupFill)
                continue;

            UndergroundParking.Park();
            guestPool.Next().SetupAtStart(null, underground: true, null);
        }
    }

    private void ParkAtStartup(ParkingLane lane, ParkingLane.ParkingSlot slot)
    {
        var car = PutOnRoad(carPool.Next(), slot.Position);
        slot.SetCar(car);
        var exit = WayOutOf(lane, slot);
        car.SetupParkingSlotAtStartup(lane, slot, exit);

        // It stands as if it had driven in from the aisle.
        car.Node.LookAt(exit[0] with { Y = slot.Position.Y });
        car.Node.Turn(180);
        guestPool.Next().SetupAtStart(car, underground: false, lane.UndergroundTeleport);
    }

    private List<Vector3> WayOutOf(ParkingLane lane, ParkingLane.ParkingSlot slot)
    {
        wayOut.Clear();
        wayOut.Add(lane.TurnPoint(slot, lane.ExitPoints[0], yHeight));
        wayOut.AddRange(lane.ExitPoints);
        wayOut.AddRange(ExitPoints);
        return wayOut;
    }

    private int FreeLaneSlots()
    {
        var free = 0;
        for (var i = 0; i < ParkingLanes.Count; i++)
            free += ParkingLanes[i].IsActive ? ParkingLanes[i].FreeSlotsCount : 0;
        return free;
    }
}
