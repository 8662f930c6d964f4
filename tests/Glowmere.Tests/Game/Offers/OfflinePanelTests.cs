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
    /// <summary>Enough for two triples, so that one taken twice would show.</summary>
    private const int Gems = 2 * OfflineManager.tripplePremiumCost;

    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);
    private readonly double perHour;

    public OfflinePanelTests()
    {
        perHour = game.Assets.Stats.EarningsPerSec * OfflineManager.ShareOfEarnings * 3600;
        game.Assets.Gems.SetAmount(Gems);
    }

    /// <summary>What the club has earned, in hours of absence. The few guests who pay meanwhile hardly count.</summary>
    private double HoursPaid => game.Assets.Money.LifeTimeEarnings / perHour;

    public void Dispose() => game.Dispose();

    /// <summary>A manager hired on the panel raises the cap, and keeps the bonuses taken before.</summary>
    [Theory]
    [InlineData(3, "", "")]
    [InlineData(3, "video", "double")]
    [InlineData(3, "no-ads no-ads", "double")]
    [InlineData(3, "skip", "")]
    [InlineData(12, "gems gems", "triple")]
    [InlineData(12, "gems video", "double triple")]
    [InlineData(12, "hire", "")]
    [InlineData(12, "video hire", "double")]
    [InlineData(12, "hire video", "double")]
    [InlineData(12, "gems hire", "triple")]
    [InlineData(12, "video gems hire", "double triple")]
    public void AnAbsenceIsCollectedOncePlainDoubledOrTripled(int hoursAway, string steps, string taken)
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

        var cap = steps.Contains("hire") ? OfflineManager.LongestPaidWithManager : OfflineManager.LongestPaid;
        var tripled = taken.Contains("triple");
        var times = (taken.Contains("double") ? OfflineManager.VideoMultiplier : 1)
            * (tripled ? OfflineManager.GemsMultiplier : 1);
        Assert.Equal(Math.Min(hoursAway, cap.TotalHours) * times, HoursPaid, 0.03);
        Assert.Equal(Gems - (tripled ? OfflineManager.tripplePremiumCost : 0), game.Assets.Gems.Amount);
        AssertAtRest();
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("close button")]
    [InlineData("another node")]
    [InlineData("pause")]
    [InlineData("pause after a skipped video")]
    [InlineData("quit after a skipped video")]
    public void HoweverThePanelGoesAwayTheMoneyIsCollected(string how)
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

        Assert.Equal(OfflineManager.LongestPaid.TotalHours, HoursPaid, 0.03);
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
        Assert.Equal(OfflineManager.VideoMultiplier, HoursPaid, 0.03);
        Assert.True(OfflineManager.Current.WaitingToCollect);

        game.Click("Collect");
        Assert.Equal(OfflineManager.VideoMultiplier + 1, HoursPaid, 0.03);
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
