using Glowmere.Game.Foundation;

namespace Glowmere.Tests.Game.Foundation;

public class PerformanceTierTests
{
    private static PostProfile? Profile => Camera.Main?.Node.Get<PostProcessing>()?.Profile;

    [Theory]
    [InlineData(2049, true)]
    [InlineData(2050, false)]
    public void MemoryPicksTheTierOnceAndThePlayerFromThenOn(int megabytes, bool low)
    {
        using var game = new HeadlessGame();
        game.Device.MemoryMegabytes = megabytes;
        game.Launch();
        AssertTier(game, low);

        game.Assets.Settings.LowPerformance.Value = !low;
        AssertTier(game, !low);

        game.Relaunch();
        AssertTier(game, !low);
    }

    private static void AssertTier(HeadlessGame game, bool low)
    {
        var manager = PerformanceManager.Current;
        Assert.Equal(low, game.Assets.Settings.LowPerformance.Value);
        Assert.Same(low ? manager.lowPerformanceVolumeProfile : manager.highPerformanceVolumeProfile, Profile);
    }
}
