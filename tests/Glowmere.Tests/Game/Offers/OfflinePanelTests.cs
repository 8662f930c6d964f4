using Glowmere.Engine.Input;
using Glowmere.Engine.Platform.Ads;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Offline;
using Glowmere.Tools.Staging;
using static Glowmere.Tests.Game.Offers.OfferActions;

namespace Glowmere.Tests.Game.Offers;

public sealed class OfflinePanelTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);
    private readonly double perHour;

    public OfflinePanelTests()
    {
        perHour = game.Assets.Stats.EarningsPerSec * 0.15 * 3600;
        game.Assets.Gems.SetAmount(50);
    }

    /// <summary>What the club has earned, in hours of absence. The few guests who pay meanwhile hardly count.</summary>
    private double HoursPaid => game.Assets.Money.LifeTimeEarnings / perHour;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, "", 2, 50)]
    [InlineData(3, "video", 4, 50)]
    [InlineData(3, "no-ads no-ads", 4, 50)]
    [InlineData(3, "skip", 2, 50)]
    [InlineData(12, "gems gems", 6, 30)]
    [InlineData(12, "gems video", 12, 30)]
    [InlineData(12, "hire", 10, 50)]
    [InlineData(12, "video hire", 20, 50)]
    [InlineData(12, "hire video", 20, 50)]
    [InlineData(12, "gems hire", 30, 30)]
    [InlineData(12, "video gems hire", 60, 30)]
    public void AnAbsenceIsCollectedOncePlainDoubledOrTripled(int hoursAway, string steps, double hoursPaid, int gems)
    {
        game.Relaunch(TimeSpan.FromHours(hoursAway)).Settle();
        var twice = PlayerActions.The<PanelOffline>().x2Button;
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            game.Assets.Products.NoAds.BoughtCount = step == "no-ads" ? 1 : 0;
            switch (step)
            {
                case "gems":
                    game.Click("x3");
                    break;
                case "no-ads":
                    game.Click(twice);
                    break;
                case "video" or "skip":
                    game.Watch(step == "skip" ? AdEnding.Skipped : AdEnding.Watched);
                    break;
                case "hire":
                    // The manager raises the cap on the panel itself, which stays to show what it now pays.
                    game.Click("Hire");
                    game.Settle();
                    Assert.Equal("Offline", OpenNode);
                    Assert.Equal(NumbersTools.FormatShort(OfflineManager.Current.Money, decimals: false),
                        PlayerActions.The<PanelOffline>().income.Text);
                    break;
                default:
                    throw new ArgumentException($"No such step: {step}", nameof(steps));
            }
        }

        game.Click("Collect");
        game.Crash();
        game.Launch();

        Assert.Equal(hoursPaid, HoursPaid, 0.03);
        Assert.Equal(gems, game.Assets.Gems.Amount);
        AssertAtRest();
    }

    [Theory]
    [InlineData("escape", 2)]
    [InlineData("close button", 2)]
    [InlineData("another node", 2)]
    [InlineData("pause", 2)]
    [InlineData("pause after a skipped video", 2)]
    [InlineData("quit after a skipped video", 2)]
    public void HoweverThePanelGoesAwayTheMoneyIsCollected(string how, double hoursPaid)
    {
        game.Relaunch(TimeSpan.FromHours(12)).Settle();
        if (how.EndsWith("skipped video"))
            game.Watch(AdEnding.Skipped);
        Action leave = how switch
        {
            "escape" => () => game.PressKey(Key.Back),
            "close button" => () => game.Click("close"),
            "another node" => UiEventConstants.Current.GoIdle,
            "quit after a skipped video" => () => game.Relaunch(),
            _ => () => game.Minimise(TimeSpan.Zero),
        };

        leave();
        game.Settle();

        Assert.Equal(hoursPaid, HoursPaid, 0.03);
        AssertAtRest();
    }

    [Fact]
    public void APauseDuringTheVideoKeepsThePanelAndASecondAbsenceGetsAPanelOfItsOwn()
    {
        game.Relaunch(TimeSpan.FromHours(1)).Settle();
        game.StartVideo();
        game.Minimise(TimeSpan.FromSeconds(30));
        game.MediationAds.End(AdEnding.Watched);
        game.Settle();

        game.Minimise(TimeSpan.FromHours(1));
        game.Settle();
        Assert.Equal(2, HoursPaid, 0.03);
        Assert.True(OfflineManager.Current.WaitingToCollect);

        game.Click("Collect");
        Assert.Equal(3, HoursPaid, 0.03);
        AssertAtRest();
    }

    [Fact]
    public void MovingTheWallClockPaysNothing()
    {
        game.Quit();
        game.Clock.UtcNow += TimeSpan.FromHours(5);
        game.Launch().Settle();

        Assert.Equal(0, HoursPaid, 0.001);
        AssertAtRest();
    }
}
