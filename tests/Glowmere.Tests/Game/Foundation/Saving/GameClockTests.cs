using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Tests.Game.Foundation.Saving;

public sealed class GameClockTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private static KelmTime Clock => KelmTime.Current;

    [Fact]
    public void MovingTheWallClockWithinOneBootChangesNothing()
    {
        using var host = new SavingHost();
        var start = Clock.UTCNow;
        Assert.Equal(host.Clock.UtcNow, start, TimeSpan.FromSeconds(1));

        host.World.Pause();
        host.Clock.Advance(Hour);
        host.Clock.UtcNow += TimeSpan.FromDays(1);
        host.World.Resume();
        AssertAway(Hour);
        Clock.Paid();

        host.Quit();
        host.Clock.UtcNow += TimeSpan.FromDays(1);
        host.Launch();
        AssertAway(TimeSpan.Zero);
        Assert.Equal(start + Hour, Clock.UTCNow, TimeSpan.FromSeconds(2));
    }

    [Theory]
    [InlineData(50)]
    [InlineData(5000)]
    public void AfterARestartTheWallClockCountsHoweverLongTheMachineHasBeenUp(int uptimeSeconds)
    {
        using var host = new SavingHost();
        host.Quit();

        host.Clock.UtcNow += 9 * Hour;
        host.Clock.Reboot(TimeSpan.FromSeconds(uptimeSeconds));
        host.Launch();

        AssertAway(9 * Hour);
    }

    [Fact]
    public void TimeSpentMinimisedIsStillOwedAfterAShutdown()
    {
        using var host = new SavingHost();
        host.World.Pause();
        host.Clock.Advance(3 * Hour);

        host.Quit();
        host.Launch();

        AssertAway(3 * Hour);
    }

    [Fact]
    public void AnUnpaidAbsenceGoesWithEveryRecordUntilItIsPaid()
    {
        using var host = new SavingHost();
        host.Minimise(Hour);
        host.Run(40);
        KelmSaveManager.Current.SaveNow();
        host.Crash();

        // The forty seconds were played, and saved: only the hour is owed.
        host.Launch();
        AssertAway(Hour);
        host.Till.Money = 900;
        Clock.Paid();
        host.Crash();

        Assert.Equal(900, host.Launch().Money);
        AssertAway(TimeSpan.Zero);
    }

    [Theory]
    [InlineData(-5f)]
    [InlineData(1e30f)]
    public void ADebtThatCannotBeOwedIsNone(float seconds)
    {
        using var host = new SavingHost();
        host.Preferences.Set(KelmTime.OwedKey, seconds);
        host.Preferences.Flush();
        host.Crash();

        host.Launch();

        AssertAway(TimeSpan.Zero);
    }

    [Fact]
    public void ADamagedRecordFallsBackOnTheLastGoodOne()
    {
        using var host = new SavingHost();
        host.Preferences.Set(KelmTime.SAVE_TIME_KEY, "AAAA");
        host.Preferences.Flush();
        host.Crash();
        host.Clock.Advance(Hour);

        host.Launch();

        AssertAway(Hour);
        Assert.True(host.Preferences.FoundDamage);
    }

    [Fact]
    public void ASecondClockRemovesItself()
    {
        using var host = new SavingHost();
        var first = Clock;

        var second = host.Add(new Node { new KelmTime() });
        host.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, Clock);
    }

    private static void AssertAway(TimeSpan away) =>
        Assert.Equal(away.TotalSeconds, Clock.OfflineTimeSpan.TotalSeconds, tolerance: 1.1);
}
