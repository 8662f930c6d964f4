using Glowmere.Content.Cities.Plans;
using Glowmere.Tests.Content.Cities;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Game.Club;

public sealed class CrowdTests
{
    private const double AnHour = 3600;

    [Theory]
    [MemberData(nameof(EveryCity.Numbers), MemberType = typeof(EveryCity))]
    public void OverAnHourNobodyIsSeenInsideACarAPropOrSomeoneElse(int city)
    {
        using var game = new HeadlessGame(city) { FrameSeconds = 1 / 30f }.Launch(Stages.Full(city));
        var crowding = new Crowding(game, CityPlan.All[city - 1].Roads);

        crowding.Run(AnHour);

        TestContext.Current.TestOutputHelper?.WriteLine($"City {city}: {crowding}");
        Assert.True(crowding.GuestInParkedCar.Worst < Crowding.Noticeable, crowding.ToString());
        Assert.True(crowding.GuestInProp.Share < 0.0005, crowding.ToString());
        Assert.True(crowding.CarInCar.Share < 0.003, crowding.ToString());
        Assert.True(crowding.StandingClose.Share < 0.01, crowding.ToString());
        Assert.True(crowding.WalkingInside.Share < 0.05, crowding.ToString());
        Assert.True(crowding.QueuedClose.Share < 0.005, crowding.ToString());
    }
}
