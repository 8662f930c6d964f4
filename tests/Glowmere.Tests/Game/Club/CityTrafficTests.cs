using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.Traffic;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Game.Club;

public sealed class CityTrafficTests
{
    /// <summary>
    /// The bus drives past the car park's entrance and exits in a full club, where cars turn across its lane and stop
    /// in it: it stops short of them and lets them through rather than drive through them.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void TheBusDrivesItsVisitWithoutDrivingThroughACar(int city)
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 60f }.Launch(Stages.Full(city));
        game.Run(20);
        var (offer, line) = (game.Assets.Offers.Bus, ExtraClubbersSystem.Current);
        offer.ActivateBus();
        var arrival = line.Run(line.BusRoutine());
        var bus = Assert.Single(ClubScene.All<Bus>());
        var (deepest, granted) = (0f, false);

        for (var frame = 0; !bus.IsDestroyed; frame++)
        {
            Assert.True(frame < 120 * 60, "The bus does not leave.");
            game.Step();
            if (!arrival.IsRunning && !granted)
            {
                line.OnGrantOffer();
                granted = true;
            }

            if (!bus.IsDestroyed)
                deepest = ClubScene.Cars.Aggregate(deepest, (most, car) => MathF.Max(most, car.Body.Depth(bus.Body)));
        }

        Assert.InRange(deepest, 0, Crowding.Noticeable);
    }

    /// <summary>Each comes up only where it has room to set off, so none stands still on coming up.</summary>
    [Fact]
    public void CarsOfGuestsBackBelowGroundAtOnceComeUpOneAfterAnotherAndDriveOff()
    {
        using var game = new HeadlessGame { FrameSeconds = 1 / 60f }.Launch(Stages.Full(4));
        var parking = Parking.Current;
        var exit = parking.UndergroundParking!.ExitRoute.RoutePoints[0].OnFloor();
        var (live, cameUp, gone) = (ClubScene.Cars, new HashSet<Car>(), new HashSet<Car>());
        (Car Car, Vector3 At)? justUp = null;
        for (var guest = 0; guest < 4; guest++)
            parking.UndergroundUnpark();

        for (var frame = 0; frame < 60 * 60 && (cameUp.Count < 4 || !gone.IsSupersetOf(cameUp)); frame++)
        {
            game.Step();
            Assert.False(justUp is ({ } up, var at) && up.Node.Position == at, "A car that came up stands still.");
            var (before, nearExit) = (live, new List<Car>());
            (live, justUp) = (ClubScene.Cars, null);
            foreach (var car in live.Where(car => Vector2.Distance(car.Node.Position.OnFloor(), exit) < 5))
            {
                nearExit.Add(car);
                var isNew = !before.Contains(car) && Vector2.Distance(car.Node.Position.OnFloor(), exit) < 0.5f;
                if (isNew && cameUp.Count < 4 && cameUp.Add(car))
                    justUp = (car, car.Node.Position);
            }

            gone.UnionWith(cameUp.Where(car => !car.IsLive));
            var depths = nearExit.SelectMany(
                (car, i) => nearExit.Skip(i + 1), (car, other) => car.Body.Depth(other.Body));
            Assert.All(depths, depth => Assert.InRange(depth, 0, Crowding.Noticeable));
        }

        Assert.Equal((4, 4), (cameUp.Count, gone.Count));
    }
}
