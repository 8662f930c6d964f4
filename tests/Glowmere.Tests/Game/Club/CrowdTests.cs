/*
 * Runs every city at its full stage for an hour of game time and holds what Crowding saw against
 * fixed limits. Watch builds, runs and disposes of a game on one thread, and only the figures come
 * back to be checked.
 */
using Glowmere.Content.Cities.Plans;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Game.Club;

public sealed class CrowdTests
{
    private const double AnHour = 3600;

    [Fact]
    public void OverAnHourNobodyIsSeenInsideACarAPropOrSomeoneElse()
    {
        // Each city's hour is long, and each world keeps to its own thread, so the cities are watched side by side.
        var cities = Enumerable.Range(1, CityPlan.All.Count).ToList();
        // The degree is set to the number of cities because the default depends on the processor
        // count and could leave some waiting.
        var watched = cities.AsParallel().WithDegreeOfParallelism(cities.Count).Select(Watch).ToList();

        Assert.All(watched, city =>
        {
            var (crowding, said) = (city.Crowding, $"City {city.Number}: {city.Crowding}");
            TestContext.Current.TestOutputHelper?.WriteLine(said);
            Assert.True(crowding.GuestInParkedCar.Worst < Crowding.Noticeable, said);
            Assert.True(crowding.GuestInProp.Share < 0.0005, said);
            Assert.True(crowding.CarInCar.Share < 0.003, said);
            Assert.True(crowding.StandingClose.Share < 0.01, said);
            Assert.True(crowding.WalkingInside.Share < 0.04, said);
            Assert.True(crowding.QueuedClose.Share < 0.005, said);
            Assert.True(crowding.DancingInside.Share < 0.005, said);
            Assert.True(crowding.AtEntryInside.Share < 0.01, said);
        });
    }

    /// <summary>
    /// Cities are numbered from 1 but listed from 0. Crowding collects the props as it is
    /// constructed, so the game must be launched first.
    /// </summary>
    private static (int Number, Crowding Crowding) Watch(int city)
    {
        using var game = new HeadlessGame(city) { FrameSeconds = 1 / 30f }.Launch(Stages.Full(city));
        var crowding = new Crowding(game, CityPlan.All[city - 1].Roads);
        crowding.Run(AnHour);
        return (city, crowding);
    }
}
