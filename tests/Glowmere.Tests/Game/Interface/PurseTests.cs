using Glowmere.Game.Interface.Display;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Interface;

public sealed class PurseTests
{
    [Fact]
    public void TheEarningsCountAPurchaseInTheFrameItIsMade()
    {
        using var game = new HeadlessGame().Launch(Stages.TutorialDone);
        var (bowling, earnings) = (game.Assets.Departments[1], The<EarningsMinText>().text);
        game.Assets.Money.SetAmount(bowling.BuildCost.Amount);
        game.Step();
        var before = earnings.Text;

        Assert.True(bowling.BuyNewStand());
        game.Step();

        Assert.NotEqual(before, earnings.Text);
    }
}
