using Glowmere.Game.Club.Traffic;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Game.Club;

public sealed class BusVisitTests
{
    /// <summary>As much as two bodies may seem to touch where they only pass close by.</summary>
    private const float Touch = 0.15f;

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

        Assert.InRange(deepest, 0, Touch);
    }
}
