using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Content.Cities;

public sealed class SceneLintTests
{
    public static TheoryData<int> Cities => [1, 2, 3, 4, 5];

    [Theory]
    [MemberData(nameof(Cities))]
    public void ACityHasWhatTheRulesNeed(int city)
    {
        using var game = new HeadlessGame().Launch(Stages.Full(city));

        List<string> unmet = [.. new SceneLint(game.Assets).Run(), .. new RouteLint().Run()];

        Assert.True(unmet.Count == 0, $"City {city} needs:\n{string.Join('\n', unmet)}");
    }
}
