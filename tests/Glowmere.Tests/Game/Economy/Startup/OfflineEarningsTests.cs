using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Game.Economy.Startup;

public sealed class OfflineEarningsTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);
    private readonly double perSecond;

    public OfflineEarningsTests() => perSecond = game.Assets.Stats.EarningsPerSec * OfflineManager.ShareOfEarnings;

    private static OfflineManager Offline => OfflineManager.Current;

    private Currency Money => game.Assets.Money;

    /// <summary>What the club has earned, in seconds of absence. No guest gets to pay in these few frames.</summary>
    private double SecondsPaid => Money.LifeTimeEarnings / perSecond;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("too short for the panel", false)]
    [InlineData("past the cap", false)]
    [InlineData("past the cap", true)]
    [InlineData("past the manager's cap", true)]
    public void AnAbsenceIsPaidOnceUpToItsCapEvenIfTheGameThenCrashes(string absence, bool manager)
    {
        var away = absence switch
        {
            "too short for the panel" => TimeSpan.FromSeconds(OfflineManager.minimumTimeSec / 2),
            "past the cap" => OfflineManager.LongestPaid + Hour,
            _ => OfflineManager.LongestPaidWithManager + Hour,
        };
        var cap = manager ? OfflineManager.LongestPaidWithManager : OfflineManager.LongestPaid;
        var paid = (away < cap ? away : cap).TotalSeconds;

        game.Assets.Products.ClubManager.BoughtCount = manager ? 1 : 0;
        game.Relaunch(away);
        Assert.Equal(away.TotalSeconds >= OfflineManager.minimumTimeSec, Offline.WaitingToCollect);
        Offline.Collect();
        Assert.Equal(paid, SecondsPaid, 2.0);

        game.Crash();
        game.Launch();
        Assert.False(Offline.WaitingToCollect);
        Assert.Equal(paid, SecondsPaid, 4.0);
    }

    [Fact]
    public void WaitingMoneySurvivesSavesAndACrashAndIsCollectedByQuitting()
    {
        game.Relaunch(Hour);
        KelmSaveManager.Current.SaveNow();
        game.Crash();
        game.Launch();
        Assert.Equal(Hour.TotalSeconds, Offline.Money / perSecond, 2.0);

        game.Relaunch();
        Assert.False(Offline.WaitingToCollect);
        Assert.Equal(Hour.TotalSeconds, SecondsPaid, 4.0);
    }

    [Fact]
    public void TimePlayedWhileTheAbsenceWaitsIsNotPaidAgainAfterACrash()
    {
        var away = TimeSpan.FromSeconds(OfflineManager.minimumTimeSec + 100);
        game.Relaunch(away);
        Assert.True(Offline.WaitingToCollect);
        game.Run(75);
        KelmSaveManager.Current.Save();
        game.Crash();

        game.Launch();
        Assert.Equal(away.TotalSeconds, Offline.Money / perSecond, 2.0);
        Offline.Collect();
        var earned = Money.LifeTimeEarnings;
        game.Crash();

        game.Launch();
        Assert.Equal((false, 0), (Offline.WaitingToCollect, Offline.Money));
        Assert.True(Money.LifeTimeEarnings >= earned);
    }

    [Fact]
    public void QuittingBeforeTheAbsenceWasLookedAtDoesNotLoseIt()
    {
        game.Quit();
        game.Clock.Advance(Hour);
        game.Open().RunUntil(() => OfflineManager.Instance is not null);

        game.Relaunch();

        Assert.Equal(Hour.TotalSeconds, Offline.Money / perSecond, 2.0);
    }

    [Fact]
    public void TimeSpentPlayingIsNotPaidAfterACrashOrInTheNextCity()
    {
        game.Relaunch(Hour);
        Offline.Collect();
        game.Clock.Advance(Hour);
        game.MoveToNextCity();
        Assert.False(Offline.WaitingToCollect);

        game.Crash();
        game.Launch();
        Assert.False(Offline.WaitingToCollect);
    }

    /// <summary>Whoever asks for a bonus a second time, with gems enough for two, gets nothing more.</summary>
    [Fact]
    public void EachBonusIsTakenOnceAndTheTripleComesOnTopOfTheDouble()
    {
        game.Assets.Gems.SetAmount(2 * OfflineManager.tripplePremiumCost);
        game.Relaunch(Hour);

        Offline.Double();
        Offline.Tripple();
        Offline.Double();
        Offline.Tripple();
        Offline.Collect();

        var times = OfflineManager.VideoMultiplier * OfflineManager.GemsMultiplier;
        Assert.Equal(times * Hour.TotalSeconds, SecondsPaid, 2.0);
        Assert.Equal(OfflineManager.tripplePremiumCost, game.Assets.Gems.Amount);
    }
}
