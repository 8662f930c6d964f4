using Glowmere.Game.Club.Queues;
using Glowmere.Game.Club.Traffic;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Game.Club;

public sealed class LongNightTests
{
    private const double HalfAnHour = 1800;

    [Theory]
    [InlineData(1, 1, 1 / 60f)]
    [InlineData(1, 2, Time.LongestFrame)]
    [InlineData(2, 3, Time.LongestFrame)]
    [InlineData(3, 4, Time.LongestFrame)]
    [InlineData(4, 5, Time.LongestFrame)]
    [InlineData(5, 6, Time.LongestFrame)]
    public void AFullClubRunsForAnHourAndThenEmptiesWithNothingLeftBehind(int city, int seed, float frameSeconds)
    {
        using var game = new HeadlessGame(seed) { FrameSeconds = frameSeconds }.Launch(Stages.Full(city));
        game.Assets.Epic.Group.Level = 4;
        var rooms = game.Assets.DepartmentsIn(city - 1).Where(room => room.UsePrice).ToList();
        var (moneyBefore, visitsBefore) = (game.Assets.Money.Amount, rooms.ConvertAll(room => room.Attended));
        var watch = new ClubWatch(game);

        watch.Run(HalfAnHour);
        var nodesAtHalfTime = SceneLoader.MainScene.Tree().Count();
        watch.Run(HalfAnHour);

        Assert.InRange(SceneLoader.MainScene.Tree().Count(), nodesAtHalfTime, nodesAtHalfTime * 1.05);
        Assert.InRange(watch.LongestNight, 60, 900);
        Assert.All(rooms.Zip(visitsBefore), room => Assert.True(room.First.Attended > room.Second + 50));
        var paid = rooms.Zip(visitsBefore, (room, before) => (room.Attended - before) * room.Price.Amount).Sum();
        Assert.Equal(1, (game.Assets.Money.Amount - moneyBefore) / paid, 1e-9);

        var parking = Parking.Current;
        parking.StopRoutines();
        watch.Run(watch.LongestNight + 120);

        Assert.Empty(ClubScene.Guests);
        Assert.Equal(0, parking.OccupiedParkingSlotsCount);
        Assert.Equal(parking.waitingQueue.CurrentQueueCount, ClubScene.Cars.Count);
        Assert.All(ClubScene.All<WaitingQueue>().Except([parking.waitingQueue]),
            queue => Assert.Equal(0, queue.CurrentQueueCount));
    }

    [Fact]
    public void TheSameSeedGivesTheSameNightAndAnotherSeedAnother()
    {
        Assert.Equal(StateAfterFiveMinutes(7), StateAfterFiveMinutes(7));
        Assert.NotEqual(StateAfterFiveMinutes(7), StateAfterFiveMinutes(8));
    }

    private static int StateAfterFiveMinutes(int seed)
    {
        using var game = new HeadlessGame(seed) { FrameSeconds = 1 / 30f }.Launch(Stages.Names[^1]);
        game.Run(300);

        var state = new HashCode();
        state.Add(game.Assets.Money.Amount);
        foreach (var node in SceneLoader.MainScene.Tree())
            state.Add((node.IsActive, node.LocalPosition, node.LocalRotation));
        return state.ToHashCode();
    }
}
