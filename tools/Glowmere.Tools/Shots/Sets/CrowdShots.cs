using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Tools.Headless;
using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>
/// The busiest places of the largest club at the resting zoom, where people and cars must not run into each other
/// or into one blob; and the bars and dance floors of two smaller clubs, where the fewer rooms draw
/// more guests to each, and a floor that a whole party takes at once.
/// </summary>
internal sealed class CrowdShots : ShotSet
{
    private const float FillingSeconds = 240;
    private const float CarsComingAndGoing = 6;

    /// <summary>As many as a bus brings, all sent to the floor at once.</summary>
    private const int PartySize = 16;
    private const float GettingOnTheFloor = 8;

    public override string Name => "crowd";

    public override void Take(Studio studio)
    {
        using (var game = new HeadlessGame().Launch(Stages.Names[^1]))
        {
            game.Run(FillingSeconds);
            var size = KelmCam.Current.restingCameraSize;

            var carPark = Parking.Current.Node.Position;
            if (SceneLoader.Find<ParkingSign>() is { } sign)
                carPark = sign.Node.Position;
            Look(studio, "car-park", carPark, size);
            game.Run(CarsComingAndGoing);
            Look(studio, "car-park-later", carPark, size);
            Look(studio, "entrance", Cashier.Current.CashierEntryPoint, size);
            Look(studio, "dance-floor", DanceFloor.Current.CenterPoint, size);
            foreach (var room in new[] { "bar", "darts", "restroomWomen", "restroomMen", "slots" })
                Look(studio, room, DepartmentNamed(room).Node.Position, size);
        }

        foreach (var city in new[] { 1, 4 })
        {
            using var game = new HeadlessGame().Launch(Stages.Full(city));
            game.Run(FillingSeconds);
            var size = KelmCam.Current.restingCameraSize;
            Look(studio, $"bar-{city}", DepartmentNamed("bar").Node.Position, size);
            Look(studio, $"dance-floor-{city}", DanceFloor.Current.CenterPoint, size);
        }

        using (var game = new HeadlessGame().Launch(Stages.Full(1)))
        {
            game.Run(FillingSeconds);
            var floor = DanceFloor.Current;
            for (var i = 0; i < PartySize; i++)
                SendToDance(floor);
            game.Run(GettingOnTheFloor);
            Look(studio, "dance-floor-party", floor.CenterPoint, KelmCam.Current.restingCameraSize);
        }
    }

    private static void SendToDance(DanceFloor floor)
    {
        var guest = Parking.Current.guestPool.Next();
        guest.Node.Position = floor.CenterPoint;
        guest.Setup(null, false, null);
        guest.StopRoutines();
        guest.Run(guest.GoDanceRoutine());
    }

    private static Department DepartmentNamed(string saveName) =>
        SceneLoader.FindAll<Department>().First(found => found.DepartmentData.saveName == saveName);

    private static void Look(Studio studio, string name, Vector3 point, float size)
    {
        Studio.Aim(point, size);
        studio.Save(name);
        Studio.Aim(point, size / 2);
        studio.Save($"{name}-half");
    }
}
