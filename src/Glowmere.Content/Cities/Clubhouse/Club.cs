using Glowmere.Content.Balance;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using Glowmere.Content.Rooms;
using Glowmere.Content.Rooms.Dancing;
using Glowmere.Content.Rooms.Management;

namespace Glowmere.Content.Cities.Clubhouse;

/// <summary>The building: its rooms, the aisles between them, the walls round them and the ways in and out.</summary>
internal sealed class Club
{
    private readonly CityPlan plan;
    private readonly GameAssets assets;
    private readonly Node roomsNode = new("Rooms");
    private readonly List<(Room Room, Vector2 Corner)> rooms;
    private readonly Exit exit;

    public Club(CityPlan plan, GameAssets assets)
    {
        (this.plan, this.assets, exit) = (plan, assets, new Exit(plan));

        // The office looks for the departments that stand already, so it comes last.
        rooms =
        [
            .. plan.Rooms.Select(room => (RoomKit.For(room.SaveName), new Vector2(room.X, room.Z))),
            (new DanceFloorRoom(), plan.DanceFloor),
            (new VendingCorner(), plan.Vending),
            (new OfficeRoom(roomsNode), plan.Office),
        ];
    }

    /// <summary>Each from just inside the exit to just outside it.</summary>
    public IReadOnlyList<Vector3[]> WaysOut => exit.Ways;

    private List<Rect> Footprints => rooms.ConvertAll(room => Rect.Between(room.Corner, room.Corner + room.Room.Size));

    public void Lay(Ground ground)
    {
        foreach (var hall in plan.Halls)
            ground.Lay(hall, plan.Colors.Floor);
        Footprints.ForEach(footprint => ground.Lay(footprint, Surface.Hole));
    }

    public void Build(Stage stage)
    {
        stage.Node.Add(roomsNode);
        foreach (var (room, corner) in rooms)
            roomsNode.AddChild(room.Build(assets)).LocalPosition = corner.At();

        var entrance = new Entrance(plan, assets);
        new Shell(stage, plan, Footprints).Build([entrance.Doorway, exit.Doorway]);
        entrance.Build(stage);
        exit.Build(stage);
        foreach (var (model, x, z) in plan.Furniture)
            stage.Put(spot => model(spot, plan.Colors), x, z);
    }
}
