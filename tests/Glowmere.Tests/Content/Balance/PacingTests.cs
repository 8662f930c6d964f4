/*
 * Lets Playthrough play one city and holds the times, waits and income it reports to fixed ranges,
 * so a change of balance that shifts the pace fails here.
 */
using Glowmere.Tools.Autoplay;

namespace Glowmere.Tests.Content.Balance;

public sealed class PacingTests
{
    [Fact]
    public void ASensiblePlayerFinishesTheFirstCityAtThePaceWeAimFor()
    {
        // The frame length has to match the rate that Playthrough counts in, or its minutes would
        // not be the game's.
        using var game = new HeadlessGame { FrameSeconds = 1f / Playthrough.FramesPerSecond };

        var diary = new StringWriter();

        var report = new Playthrough(game, diary).Play(mostCities: 1);

        Assert.Equal(0, report.Errors);
        Assert.InRange(report.TutorialMinutes, 1, 6);
        // A second department that was not reached gives null, which becomes a value far out of
        // range.
        Assert.InRange(report.SecondDepartmentMinutes ?? double.MaxValue, 0, 10);
        // Single also checks that exactly one city was recorded.
        Assert.InRange(Assert.Single(report.CityMinutes), 40, 80);
        Assert.InRange(Assert.Single(report.LongestWaitMinutes), 0, 2);
        Assert.InRange(Assert.Single(report.IncomeOverDisplayed), 0.6, 1);

        // Every look at the club names the part that held it back, as the report counts them.
        var looks = diary.ToString().Split('\n').Where(line => line.Contains(" cars; ")).ToList();
        Assert.All(looks, look => Assert.Contains("; held back by ", look));
        Assert.Equal(looks.Count, report.HeldBack.Values.Sum());
    }
}
