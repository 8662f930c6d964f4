using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Club.Traffic;

namespace Glowmere.Tests.Game.Club;

public sealed class VehicleTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ADriveStartedFromTheEndOfAnInstantOneIsTheOnlyDriveAndCanBeCancelled()
    {
        var bus = BusAt(Vector3.Zero);
        var arrivals = "";
        bus.MoveTo(Vector3.Zero, () => bus.MoveTo(new Vector3(20, 0, 0), () => arrivals += "east"));
        host.Step(60);
        Assert.Equal(5, bus.Node.Position.X, 0.01f);

        bus.MoveTo(new Vector3(5, 0, 10), () => arrivals += "north");
        host.Run(10);

        Assert.Equal("north", arrivals);
        Assert.InRange(Vector3.Distance(new Vector3(5, 0, 10), bus.Node.Position), 0, 0.05f);
    }

    [Theory]
    [InlineData(10, 1 / 60f)]
    [InlineData(1, 1 / 60f)]
    [InlineData(10, Time.LongestFrame)]
    public void ACornerIsTakenOnACurveThatBeginsTwoUnitsBeforeIt(float beyond, float frameSeconds)
    {
        host.FrameSeconds = frameSeconds;
        var (bus, corner) = (BusAt(Vector3.Zero), new Vector3(10, 0, 0));
        List<Vector3> track = [];

        bus.MoveTo([corner, corner with { Z = beyond }]);
        while (bus.IsMoving)
        {
            host.Step();
            track.Add(bus.Node.Position);
        }

        Assert.All(track.Where(point => point.X < 8), point => Assert.Equal(0, point.Z));
        Assert.All(track.Where(point => point.Z >= 2), point => Assert.Equal(10, point.X, 0.001f));
        Assert.InRange(track.Min(point => Vector3.Distance(point, corner)), 0.3f, 0.8f);
        Assert.InRange(bus.Node.Forward.Z, 0.9f, 1.01f);
    }

    [Fact]
    public void AParkedVehicleBacksOutWithoutFlippingRound()
    {
        var bus = BusAt(Vector3.Zero);
        var facing = bus.Node.Forward;

        bus.MoveTo([new Vector3(0, 0, -5), new Vector3(10, 0, -5)]);
        for (; bus.IsMoving; facing = bus.Node.Forward)
        {
            host.Step();
            Assert.InRange(Vector3.Distance(facing, bus.Node.Forward), 0, 0.1f);
        }

        Assert.Equal(1, facing.X, 0.001f);
    }

    [Fact]
    public void TwoWhoseWaysCrossAtOnceGiveWayAndBothArrive()
    {
        var (across, along) = (BusAt(new Vector3(-10, 0, 0)), BusAt(new Vector3(0, 0, -10)));
        across.MoveTo(new Vector3(10, 0, 0));
        along.MoveTo(new Vector3(0, 0, 10));

        for (var frame = 0; frame < 600 && (across.IsMoving || along.IsMoving); frame++)
        {
            host.Step();
            Assert.False(across.Body.Overlaps(along.Body), $"They touch at {across.Node.Position}.");
        }

        Assert.False(across.IsMoving || along.IsMoving);
    }

    [Fact]
    public void OneThatTurnsAcrossTheLaneOfAnotherIsLetThroughAndTheOtherStopsShortOfIt()
    {
        var (turning, straight) = (BusAt(new Vector3(-1.2f, 0, 2)), BusAt(new Vector3(0, 0, -2.5f)));
        turning.MoveTo([new Vector3(-1.2f, 0, 0), new Vector3(10, 0, 0)]);
        straight.MoveTo(new Vector3(0, 0, 20));

        for (var frame = 0; frame < 600 && (turning.IsMoving || straight.IsMoving); frame++)
        {
            host.Step();
            Assert.False(turning.Body.Overlaps(straight.Body), $"They touch at {turning.Node.Position}.");
        }

        Assert.False(turning.IsMoving || straight.IsMoving);
    }

    /// <summary>Where each bus stands and where it drives; one given nowhere to go stands still in the way.</summary>
    private static readonly Dictionary<string, (Vector3 From, Vector3? To)[]> Jams = new()
    {
        // Three at a turn, each with its nose against the side of the next: none can go before another has.
        ["a ring of three"] = [.. Enumerable.Range(0, 3).Select(bus =>
        {
            var (at, heading) = (Vector3.Transform(new Vector3(0.85f, 0, 0), Turn(bus)),
                Vector3.Transform(Vector3.UnitZ, Turn(bus)));
            return (at, (Vector3?)(at + 10 * heading));
        })],
        ["a line behind a stopped bus"] = [(Vector3.Zero, null), (new(0, 0, -1.6f), new(0, 0, 10)),
            (new(0, 0, -3.2f), new(0, 0, 10)), (new(0, 0, -4.8f), new(0, 0, 10))],
        ["patience running out"] = [(Vector3.Zero, null), (new(-1.6f, 0, 0), new(10, 0, 0))],
        // Each waits for the one ahead on its left, which drives on rather than wait in turn for the one behind it.
        ["three abreast, each a little ahead of the last"] = [.. Enumerable.Range(0, 3).Select(bus =>
            (new Vector3(-1.1f * bus, 0, 1.3f * bus), (Vector3?)new Vector3(-1.1f * bus, 0, 10 + 1.3f * bus)))],
        // The head of the line is already in the lane of the one that waits to cross it, and drives on out of it.
        ["a line passing one that waits to cross"] =
            [(Vector3.Zero, new(0, 0, 10)), (new(0, 0, 1.6f), new(0, 0, 11.6f)), (new(-1.5f, 0, 2), new(8.5f, 0, 2))],
    };

    [Theory]
    [InlineData("a ring of three", "abc", 0)]
    [InlineData("a line behind a stopped bus", "abc", 3)]
    [InlineData("patience running out", "a", 3)]
    [InlineData("three abreast, each a little ahead of the last", "cba", 0)]
    [InlineData("a line passing one that waits to cross", "bac", 0)]
    public void TrafficThatWaitsForItselfClears(string jam, string setOffOrder, float firstWait)
    {
        var buses = Jams[jam].Select(bus => (Bus: BusAt(bus.From), bus.From, bus.To)).ToList();
        var drivers = buses.Where(bus => bus.To is not null).ToList();
        foreach (var (bus, _, to) in drivers)
            bus.MoveTo(to!.Value);

        var (setOff, firstSetOff) = ("", float.NaN);
        for (var frame = 0; frame < 20 * 60 && drivers.Any(driver => driver.Bus.IsMoving); frame++)
        {
            host.Step();
            for (var i = 0; i < drivers.Count; i++)
            {
                var (bus, from, _) = drivers[i];
                var name = (char)('a' + i);
                if (!setOff.Contains(name) && bus.Node.Position != from)
                    (setOff, firstSetOff) = (setOff + name, setOff == "" ? frame / 60f : firstSetOff);
                Assert.All(drivers.Skip(i + 1), other => Assert.False(
                    bus.IsMoving && other.Bus.IsMoving && bus.Body.Overlaps(other.Bus.Body), $"{jam}: {name} hits"));
            }
        }

        Assert.Equal(setOffOrder, setOff);
        Assert.InRange(firstSetOff, firstWait, firstWait + 0.1f);
        Assert.DoesNotContain(drivers, driver => driver.Bus.IsMoving);
    }

    [Fact]
    public void OnePutDownInsideAnotherDrivesOutOfItAtOnce()
    {
        var leaving = BusAt(Vector3.Zero);
        BusAt(new Vector3(0, 0, 0.5f));
        leaving.MoveTo(new Vector3(0, 0, 10));

        host.Run(2.5f);

        Assert.False(leaving.IsMoving);
    }

    [Fact]
    public void AQueueReservesAtOnceOrdersByArrivalAndMovesEveryoneUp()
    {
        var queue = host.Add(new Node { LocalPosition = new Vector3(100, 0, 0) }).Attach(new WaitingQueue
        {
            localPositionList = [Vector3.Zero, new(0, 0, -5)],
            localEntrancePosition = new Vector3(0, 0, -10),
            localLookPosition = Vector3.UnitZ,
        });
        var (far, near) = (BusAt(new Vector3(80, 0, -10)), BusAt(new Vector3(95, 0, -10)));

        queue.AddGuest(far, byEntrance: true);
        queue.AddGuest(near, byEntrance: true);
        Assert.Equal((false, null, 2), (queue.CanAddGuest, queue.GetFirstFromQueue(), queue.CurrentQueueCount));

        host.Run(10);
        Assert.Same(near, queue.GetFirstFromQueue());
        near.MoveTo(new Vector3(120, 0, 0));
        host.Run(2);
        Assert.Equal((false, true, 1), (near.IsWaitingInQueue, far.IsWaitingInQueue, queue.SpacesLeft));
        Assert.InRange(Vector3.Distance(queue.Node.Position, far.Node.Position), 0, 0.05f);
    }

    private static Quaternion Turn(int third) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, third * 2 * MathF.PI / 3);

    private Bus BusAt(Vector3 point) => host.Add(new Node { LocalPosition = point }).Attach(
        new Bus { carBody = new Node(), spawnPosition = new Node(), guestPool = new GuestPool { templates = [] } });
}
