/*
 * Searches the main scene anew on every call, so each list is a snapshot that does not change as
 * the game runs on.
 */
using Glowmere.Engine.Navigation;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Traffic;

namespace Glowmere.Tests.Game.Club;

/// <summary>What the running city holds.</summary>
internal static class ClubScene
{
    public static List<Guest> Guests => [.. All<Guest>().Where(guest => guest.IsLive)];

    public static List<Car> Cars => [.. All<Car>().Where(car => car.IsLive)];

    public static List<T> All<T>() => [.. SceneLoader.MainScene.FindAll<T>()];

    /// <summary>Every obstacle but the seats that guests are served on.</summary>
    public static List<Obstacle> Barriers()
    {
        // A seat is known by its stand's slot lying inside the obstacle's footprint, seen from
        // above.
        var seats = All<DepartmentStand>().ConvertAll(stand => stand.SlotPosition.OnFloor());
        return All<Obstacle>().FindAll(obstacle => !seats.Exists(obstacle.Footprint.Contains));
    }
}
