/*
 * Plays the running club in a HeadlessGame and checks rules that guests, cars, queues and desks
 * keep. A test launches a stage, mostly through OpenEmptyClub, which also stops the parking's
 * routines and waits until no guest is live. It then places its own guests or cars, steps the game
 * until a condition holds, and compares counts with those read beforehand. State is reached
 * through game.Assets and the static Current objects, so a stage has to be launched before they
 * are read.
 */
using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Game.Club;

public sealed class ClubRulesTests : IDisposable
{
    /// <summary>
    /// A frame is a twentieth of a second here, so Step(4) covers 0.2 seconds.
    /// </summary>
    private readonly HeadlessGame game = new() { FrameSeconds = 1 / 20f };

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGuestOnItsOwnIsLetInDoesSixThingsRoundOneRestroomVisitAndDrivesHome()
    {
        OpenEmptyClub(Stages.Full(1));
        // Visits is a running total that the stage may already have raised, so the test measures
        // from this starting value.
        var (visits, restroomVisits, dances, wasDancing, wasInRestroom) = (Visits(), 0, 0, false, false);
        var admitted = game.Assets.Stats.ClubbersCount;

        var car = Parking.Current.HandleTutorialCar(Parking.Current.carPool.templates[0]);
        game.RunUntil(() => car.IsParked);
        // The club was emptied first, so exactly one live guest must have come with this car.
        var guest = Assert.Single(ClubScene.Guests);
        while (guest.IsLive)
        {
            game.Step();
            // SingleOrDefault throws if two restrooms have someone waiting, which one guest alone
            // cannot cause.
            var restroom = game.Assets.Restrooms.SingleOrDefault(room => room.InWaitingQueue > 0);
            // While no restroom is in use, the guest's gender is compared with itself and the
            // check passes.
            Assert.Equal(guest.Gender, restroom?.RestroomGender ?? guest.Gender);
            // Only the change from not waiting to waiting counts, so a wait that lasts many frames
            // is one visit. Dances are counted the same way below.
            restroomVisits += restroom is not null && !wasInRestroom ? 1 : 0;
            dances += guest.IsDancing && !wasDancing ? 1 : 0;
            (wasDancing, wasInRestroom) = (guest.IsDancing, restroom is not null);
        }

        Assert.Equal(admitted + 1, game.Assets.Stats.ClubbersCount);
        // The six things are department visits and dances together, so four visits and two dances
        // would do. The restroom is counted apart.
        Assert.Equal((6, 1), (Visits() - visits + dances, restroomVisits));
        // By the time the guest is gone, its slot must be free again and its car already on the
        // way out.
        Assert.Equal((0, true), (Parking.Current.OccupiedParkingSlotsCount, car.IsMoving));
        game.RunUntil(() => !car.IsLive);
    }

    [Fact]
    public void ABusLoadFillsTheDesksAndWhoeverFindsThemFullGoesHomeUncounted()
    {
        OpenEmptyClub(Stages.TutorialDone);
        var (offer, line) = (game.Assets.Offers.Bus, ExtraClubbersSystem.Current);
        var admitted = game.Assets.Stats.ClubbersCount;
        offer.Amount = 40;

        // As after a move to the next city, when the offer's bus has stayed behind.
        line.OnGrantOffer();
        game.Run(30);

        offer.ActivateBus();
        // The routine is run by hand so that the test holds a handle and can tell when this bus
        // has finished.
        var arrival = line.Run(line.BusRoutine());
        game.RunUntil(() => !arrival.IsRunning);

        line.OnGrantOffer();
        // The desks must really fill up, or nobody would be turned away and the count below would
        // prove little.
        game.RunUntil(() => !Cashier.Current.CanAddGuest());
        game.RunUntil(() => line.CanStartBus, 120);
        Assert.False(offer.BusActive);
        RunUntilEmpty();

        // The upper bound of 30 lies below the offer's amount of 40, so letting everyone in would
        // fail just as letting in too few would.
        Assert.InRange(game.Assets.Stats.ClubbersCount - admitted, 10, 30);
    }

    [Fact]
    public void EachPurchaseShowsOneMoreStandAndAReloadShowsNoneNorDoublesADesk()
    {
        game.Launch(Stages.TutorialDone);
        var bar = game.Assets.Departments[0];
        game.Assets.Money.SetAmount(1e9);

        Assert.True(bar.BuyNewStand());
        // Saving and loading within the running game sets the club up over stands and desks that
        // already exist, which is where doubles could arise.
        KelmSaveManager.Current.SaveNow();
        KelmSaveManager.Current.LoadSave();

        var stands = bar.DepartmentReference?.AllDepartmentStands ?? [];
        // The stage's own stand and the purchased one show, and the third stays hidden.
        Assert.Equal([true, true, false], stands.Take(3).Select(stand => stand.IsLive));
        var admitted = game.Assets.Stats.ClubbersCount;
        // One guest a second for sixty seconds makes a full minute, so the number admitted can be
        // held against the desks' limit per minute. A doubled desk could exceed it.
        for (var i = 0; i < 60; i++)
        {
            Parking.Current.guestPool.LetOut(new Node { LocalPosition = Cashier.Current.CashierEntryPoint });
            game.Run(1);
        }

        Assert.InRange(game.Assets.Stats.ClubbersCount - admitted, 5, game.Assets.Cashiers.MaxVisitorsPerMin);
    }

    [Fact]
    public void ASecondWalkCancelsTheFirstAndItsCallback()
    {
        OpenEmptyClub(Stages.TutorialDone);
        var guest = GuestAt(Cashier.Current.CashierEntryPoint);
        var (start, arrivals) = (guest.Node.Position, "");

        // The first walk ends where it starts, so its callback soon sends the guest 20 units away.
        // That second walk is the one to be cancelled.
        guest.MoveTo(start, () => guest.MoveTo(start + Vector3.UnitX * 20, () => arrivals += "away"));
        game.Step(4);
        guest.MoveTo(start, () => arrivals += "back");
        game.Run(20);

        // Had the cancelled walk still called back, the text would also contain "away".
        Assert.Equal(("back", start), (arrivals, guest.Node.Position));
    }

    [Fact]
    public void TwoDancersPairUpAndFaceEachOtherButAThirdDancesAlone()
    {
        OpenEmptyClub(Stages.TutorialDone);
        var centre = DanceFloor.Current.CenterPoint;
        // The small floor keeps the dancers close enough to each other to pair up.
        DanceFloor.Current.collider.Node.LocalScale = new Vector3(0.15f);
        List<Guest> dancers = [];

        for (var i = 0; i < 3; i++)
        {
            var guest = GuestAt(centre);
            dancers.Add(guest);
            guest.Run(guest.GoDanceRoutine());
            // Each guest is dancing before the next one arrives, so the first two are already a
            // pair when the third looks for a partner.
            game.RunUntil(() => guest.IsDancing);
        }

        game.Run(0.2);
        Assert.Equal([true, true, false], dancers.Select(dancer => dancer.DancingWithSomeone));
        // Two unit vectors that point in opposite directions have a dot product of -1.
        Assert.Equal(-1, Vector3.Dot(dancers[0].Node.Forward, dancers[1].Node.Forward), 0.01f);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(0.1f, 6)]
    public void DancersStandABodyApartWhileTheFloorHasRoomAndAFullOneStillTakesEveryone(float floorScale, int count)
    {
        OpenEmptyClub(Stages.TutorialDone);
        var floor = DanceFloor.Current;
        floor.collider.Node.LocalScale *= floorScale;
        var party = Enumerable.Range(0, count).Select(_ => GuestAt(floor.CenterPoint)).ToList();

        // All in one frame, so that each must keep clear of points that nobody stands on yet.
        foreach (var guest in party)
            guest.Run(guest.GoDanceRoutine());
        game.RunUntil(() => party.TrueForAll(guest => guest.IsDancing), 30);

        // The check works both ways: on the full-size floor the closest pair must keep the
        // spacing, and on the small one it must fall below it, which shows that the floor really
        // was full.
        var roomy = floorScale == 1;
        Assert.Equal(roomy, ClosestPair(party) >= StandingRoom.Spacing);
    }

    [Fact]
    public void ThoseWhoComeToADoorTogetherEachTakeTheirOwnSpot()
    {
        OpenEmptyClub(Stages.Full(1));
        var door = Assert.IsType<Department>(game.Assets.Departments[0].DepartmentReference);
        var party = Enumerable.Range(0, 3).Select(_ => GuestAt(default)).ToList();

        // The spots are handed out before anyone has moved, so they cannot be kept apart by
        // looking at where people stand.
        foreach (var guest in party)
            guest.MoveTo(door.RandomEntryPoint(guest));
        game.RunUntil(() => party.TrueForAll(guest => !guest.IsMoving), 30);

        Assert.InRange(ClosestPair(party), StandingRoom.Spacing, float.PositiveInfinity);
    }

    [Fact]
    public void AnExpressOfferShortensTheServiceUnderWay()
    {
        OpenEmptyClub(Stages.TutorialDone);
        var bar = game.Assets.Departments[0];
        var stand = Assert.Single(bar.DepartmentReference?.ActiveDepartmentStands ?? []);
        var guest = GuestAt(stand.ExitPosition);
        guest.Run(guest.UseDepartment(throughEntryBounds: false));
        game.RunUntil(() => stand.progressBar.Value > 0.3f);

        game.Assets.Offers.Attractions.LastActivated = Time.Now;
        game.Step();

        // The bar stood just above 0.3, and one frame later it must read at least 0.6. That is
        // what the time already served amounts to when the whole service takes half as long.
        Assert.InRange(stand.progressBar.Value, 0.6f, 1);
    }

    [Fact]
    public void CarsGoBelowGroundOnlyWhenEveryLaneIsFull()
    {
        OpenEmptyClub(Stages.Full(3));
        var parking = Parking.Current;
        var below = Assert.IsType<UndergroundParking>(parking.UndergroundParking);
        var lanePlaces = parking.MaxLanesCount * game.Assets.Parking.SlotsPerLane;

        // Two cars more than the lanes can hold, so exactly two should end up below.
        for (var i = 0; i < lanePlaces + 2; i++)
            parking.HandleTutorialCar(parking.carPool.templates[0]);
        game.Step();

        Assert.Equal((2, lanePlaces + 2), (below.OccupiedSlots, parking.OccupiedParkingSlotsCount));
        // The sign shows the free places below, padded to three digits: 7 would read 007.
        Assert.Equal($"{below.AllSlots - 2:D3}", ParkingSign.Current.text.Text);
    }

    [Fact]
    public void AFriendFromALaneBehindAPassageComesThroughItToo()
    {
        OpenEmptyClub(Stages.Full(2));
        game.Assets.Epic.Group.Level = 20;
        var lane = Parking.Current.ParkingLanes.First(lane => lane.UndergroundTeleport is not null);
        var car = Parking.Current.carPool.Next();
        // The car is put at the turn into its slot, so the test need not wait for it to come in
        // from the street.
        car.Node.Position = lane.TurnPoint(lane.Slots[0], lane.EntryPoints[^1], 0);
        car.Node.SetActive(true);

        car.SetupParkingSlot(lane, lane.Slots[0], [lane.Slots[0].Position], lane.ExitPoints);
        game.Run(3);

        // The list is a snapshot, so both guests stay in it while the game runs on.
        List<Guest> party = ClubScene.Guests, through = [];
        Assert.Equal(2, party.Count);
        game.RunUntil(() =>
        {
            // The exact position is compared in every frame, since a guest may stand at the inner
            // end for only one. Repeated entries do no harm, as only Contains is asked.
            through.AddRange(party.Where(guest => guest.Node.Position == lane.UndergroundTeleport?.Inside.Position));
            return party.TrueForAll(through.Contains);
        });
    }

    [Fact]
    public void GuestsWhoChooseInOneFrameSpreadOverTheRoomsAndAllFindAPlace()
    {
        OpenEmptyClub(Stages.Full(1));
        var rooms = game.Assets.DepartmentsIn(0).Where(room => room.IsActive).ToList();
        var party = Enumerable.Range(0, 20).Select(_ => GuestAt(default)).ToList();

        // All in one frame, as many do in a busy club.
        foreach (var guest in party)
            guest.Run(guest.UseDepartment(throughEntryBounds: false));

        // No frame is run before this is read. A choice must count in the room's queue at once, or
        // those who choose later in the frame would still see it as empty.
        var queued = rooms.ConvertAll(room => room.InWaitingQueue);
        Assert.Equal(party.Count, queued.Sum());
        Assert.True(queued.Count(count => count > 0) >= 3, string.Join(", ", queued));
    }

    /// <summary>
    /// The smallest distance between any two people, with height ignored. Skip(i + 1) takes each
    /// pair once, so three people give three pairs. Fewer than two people give no pair, and Min
    /// throws.
    /// </summary>
    private static float ClosestPair(List<Guest> people) => people
        .SelectMany((one, i) => people.Skip(i + 1).Select(other => (one, other)))
        .Min(pair => Vector2.Distance(pair.one.Node.Position.OnFloor(), pair.other.Node.Position.OnFloor()));

    /// <summary>
    /// Lets a guest out of the pool and finds it by comparing the live guests before and after. Its
    /// routines are stopped so that it does only what the test tells it to.
    /// </summary>
    private static Guest GuestAt(Vector3 point)
    {
        var others = ClubScene.Guests;
        Parking.Current.guestPool.LetOut(new Node { LocalPosition = point });
        var guest = Assert.Single(ClubScene.Guests.Except(others));
        guest.StopRoutines();
        return guest;
    }

    private int Visits() => game.Assets.Departments.Sum(department => department.Attended);

    /// <summary>
    /// The parking is stopped after the launch, because Current has to be the launched club's. With
    /// no new arrivals, those already inside can all go home.
    /// </summary>
    private void OpenEmptyClub(string stage)
    {
        game.Launch(stage);
        Parking.Current.StopRoutines();
        RunUntilEmpty();
    }

    private void RunUntilEmpty()
    {
        for (var minutes = 0; ClubScene.Guests.Count > 0; minutes++)
        {
            // Gives up after twenty runs of a minute each, so a guest who never leaves fails the
            // test instead of hanging it.
            Assert.True(minutes < 20, "The club does not empty.");
            game.Run(60);
        }
    }
}
