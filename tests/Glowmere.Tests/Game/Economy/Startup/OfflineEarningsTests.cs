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

    public OfflineEarningsTests() => perSecond = game.Assets.Stats.EarningsPerSec * 0.15;

    private static OfflineManager Offline => OfflineManager.Current;

    private Currency Money => game.Assets.Money;

    /// <summary>What the club has earned, in seconds of absence. No guest gets to pay in these few frames.</summary>
    private double SecondsPaid => Money.LifeTimeEarnings / perSecond;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(200, false, 200)]
    [InlineData(3 * 3600, false, 2 * 3600)]
    [InlineData(3 * 3600, true, 3 * 3600)]
    [InlineData(12 * 3600, true, 10 * 3600)]
    public void AnAbsenceIsPaidOnceUpToItsCapEvenIfTheGameThenCrashes(int away, bool manager, int paid)
    {
        game.Assets.Products.ClubManager.BoughtCount = manager ? 1 : 0;
        game.Relaunch(TimeSpan.FromSeconds(away));
        Assert.Equal(away >= 300, Offline.WaitingToCollect);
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
        Assert.Equal(3600, Offline.Money / perSecond, 2.0);

        game.Relaunch();
        Assert.False(Offline.WaitingToCollect);
        Assert.Equal(3600, SecondsPaid, 4.0);
    }

    [Fact]
    public void TimePlayedWhileTheAbsenceWaitsIsNotPaidAgainAfterACrash()
    {
        game.Relaunch(TimeSpan.FromSeconds(400));
        Assert.True(Offline.WaitingToCollect);
        game.Run(75);
        KelmSaveManager.Current.Save();
        game.Crash();

        game.Launch();
        Assert.Equal(400, Offline.Money / perSecond, 2.0);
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

        Assert.Equal(3600, Offline.Money / perSecond, 2.0);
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

    [Fact]
    public void TheTripleIsTakenOnceAndComesOnTopOfTheDouble()
    {
        game.Assets.Gems.SetAmount(50);
        game.Relaunch(Hour);
        var plain = Offline.Money;

        Offline.Double();
        Offline.Tripple();
        Offline.Tripple();

        Assert.Equal((plain * 6, 30), (Offline.Money, game.Assets.Gems.Amount));
    }
}
