using Glowmere.Tools.Autoplay;

namespace Glowmere.Tests.Content.Balance;

public sealed class PacingTests
{
    [Fact]
    public void ASensiblePlayerFinishesTheFirstCityAtThePaceWeAimFor()
    {
        using var game = new HeadlessGame { FrameSeconds = 1f / Playthrough.FramesPerSecond };

        var report = new Playthrough(game, TextWriter.Null).Play(mostCities: 1);

        Assert.Equal(0, report.Errors);
        Assert.InRange(report.TutorialMinutes, 1, 6);
        Assert.InRange(report.SecondDepartmentMinutes ?? double.MaxValue, 0, 10);
        Assert.InRange(Assert.Single(report.CityMinutes), 40, 80);
        Assert.InRange(Assert.Single(report.LongestWaitMinutes), 0, 2);
        Assert.InRange(Assert.Single(report.IncomeOverDisplayed), 0.5, 1);
    }
}
