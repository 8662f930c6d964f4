/*
 * Keeps one instance of each room and finds it by its save name.
 */
using Glowmere.Content.Rooms.Departments;
using Glowmere.Content.Rooms.Restrooms;

namespace Glowmere.Content.Rooms;

/// <summary>The room of every department and restroom.</summary>
public static class RoomKit
{
    /// <summary>
    /// For hands out these same instances on every call, so anything a Build left in a room would
    /// carry over to the next. Were two save names equal, Array.Find would return the earlier room.
    /// </summary>
    private static readonly DepartmentRoom[] Rooms =
    [
        new BarRoom(), new BowlingRoom(), new DartsRoom(), new PoolRoom(), new ArcadeRoom(), new PinballRoom(),
        new BoxerRoom(), new SlotsRoom(), new RacingRoom(), new PoleRoom(), new WomensRestroom(), new MensRestroom(),
    ];

    public static IEnumerable<string> SaveNames => Rooms.Select(room => room.SaveName);

    public static Room For(string saveName) => Array.Find(Rooms, room => room.SaveName == saveName)
        ?? throw new ArgumentException($"There is no room for '{saveName}'.", nameof(saveName));
}
