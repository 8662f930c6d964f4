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

    /// <summary>
    /// A damaged time record falls back on the copy before the file, while the rest loads from the file, which holds
    /// what was played or paid since: only the debt that the file carries is owed, not the stretch between the two.
    /// </summary>
    [Fact]
    public void ADamagedRecordFallsBackOnTheLastGoodOneAndPaysNoStretchTwice()
    {
        using var host = new SavingHost();
        host.Preferences.IsDiskFull = true;
        host.Run(300);
        host.Minimise(Hour);
        host.Run(300);
        host.Preferences.IsDiskFull = false;
        host.Till.Money = 900;
        KelmSaveManager.Current.SaveNow();
        host.Crash();
        host.Preferences.Set(KelmTime.SAVE_TIME_KEY, "AAAA");

        Assert.Equal(900, host.Launch().Money);

        AssertAway(Hour);
        Assert.True(host.Preferences.FoundDamage);
    }

    /// <summary>A clock far ahead, or set back before any date the game knew, reads as it was written.</summary>
    [Theory]
    [InlineData(1949)]
    [InlineData(3500)]
    public void AClockOffTheCalendarPaysEachAbsenceOnce(int year)
    {
        using var host = new SavingHost();
        host.Clock.UtcNow = new DateTime(year, 6, 1, 12, 0, 0, DateTimeKind.Utc);
        for (var launch = 0; launch < 3; launch++)
        {
            host.Run(40);
            host.Quit();
            host.Clock.Advance(Hour);
            if (launch == 1)
                host.Clock.Reboot(TimeSpan.FromSeconds(50));
            host.Launch();

            AssertAway(Hour);
            Clock.Paid();
        }

        Assert.False(host.Preferences.FoundDamage);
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
