using Glowmere.Content.Balance;
using Glowmere.Content.Models;
using Glowmere.Content.Models.Vehicles;
using Glowmere.Game.Club.Traffic;

namespace Glowmere.Content.Templates;

/// <summary>The cars and the bus, ready to drive along +Z.</summary>
public static class VehicleTemplates
{
    /// <summary>The colour offset at which the first guest's car is gold.</summary>
    public const float LessonColor = 0;

    private static readonly Vector3 DriversDoor = new(-1.55f, 0, 0);

    /// <summary>Inside the bus, so that its passengers are seen to step out.</summary>
    private static readonly Vector3 BusDoor = new(0.5f, 0, Coach.DoorZ);

    public static CarPool Pool(GameAssets assets) =>
        new() { templates = [.. Cars.All.Select(car => For(assets, car))] };

    public static Template<Car> LessonCar(GameAssets assets) => For(assets, Cars.Coupe);

    public static Template<Bus> Bus(GameAssets assets) => () =>
    {
        var node = new Node("Bus") { new ContactShadow(Coach.Width, Coach.Length) };
        AddBeams(node, Coach.Mesh);
        var door = node.AddPoint("Door", BusDoor);
        door.LocalRotation = Rotations.Yaw(90);
        return node.Attach(
            new Bus { carBody = node.AddMoving(Coach.Mesh).Node, guestPool = assets.Guests, spawnPosition = door });
    };

    private static Template<Car> For(GameAssets assets, Mesh mesh) => () =>
    {
        var node = new Node("Car") { new ContactShadow(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) };
        var body = node.AddMoving(mesh, material: new Material { GradientTex = Cars.Paints });
        return node.Attach(new Car
        {
            carBody = body.Node,
            guestPool = assets.Guests,
            spawnPersonPosition = node.AddPoint("Door", DriversDoor),
            groupClubbingUpgrade = assets.Epic.Group,
            meshRenderer = body,
            colorVariants = Cars.Paints.Count,
            beams = AddBeams(node, mesh),
        });
    };

    private static Node AddBeams(Node vehicle, Mesh body) =>
        vehicle.AddMoving(Cars.Beams, Vector3.UnitZ * body.Bounds.Size.Z / 2, new Material(Shader.Additive)).Node;
}
