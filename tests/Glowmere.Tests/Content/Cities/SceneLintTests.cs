using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Content.Cities;

public sealed class SceneLintTests
{
    [Theory]
    [MemberData(nameof(EveryCity.Numbers), MemberType = typeof(EveryCity))]
    public void ACityHasWhatTheRulesNeed(int city)
    {
        using var game = new HeadlessGame().Launch(Stages.Full(city));

        List<string> unmet = [.. new SceneLint(game.Assets).Run(), .. new RouteLint().Run()];

        Assert.True(unmet.Count == 0, $"City {city} needs:\n{string.Join('\n', unmet)}");
    }
}
