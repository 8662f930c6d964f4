/*
 * Lays out four cubicles with doors as the other Restroom variant. Equip closes the sides with the
 * base's partitions, models the toilet, hangs a door across the front and returns an animation
 * that holds the hidden mosaic. The constant Front ties together the stand's area, the partitions
 * and the doorway, so they move as one if it changes.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Props;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Restrooms;

/// <summary>Cubicles in rose.</summary>
internal sealed class WomensRestroom() : Restroom("restroomWomen", Color.Hex(0xf07fb2))
{
    private const float Front = -1;

    /// <summary>
    /// Modelled from its hinge: the leaf spans x -1.72 to 0, so turning the node about its origin
    /// swings it like a door. It is one mesh for all cubicles.
    /// </summary>
    private static readonly Mesh Door = MeshBuilder.Make(mesh =>
    {
        mesh.Box(
            new(-0.86f, 0.2f, 0), new(1.72f, 1.05f, 0.08f), Paint.Grounded(Color.Hex(0xffd3e6), 0.8f), top: Porcelain);
        var heart = NeonFigures.Heart.Skip(1).Select(point => new Vector3(point * 0.26f, 0));
        using (mesh.At(new Vector3(-0.86f, 0.78f, -0.05f)))
            mesh.Face([.. heart], -Vector3.UnitZ, Palette.Magenta);
    });

    protected override RoomStyle Style => StyleOf(Palette.Magenta, new("Sign_Women"), new()
    {
        { Palette.Cream, Pictogram.Circle(0, 0.68f, 0.22f, 8) },
        { Palette.Magenta, 0, 0.38, 0.5, -0.45, -0.5, -0.45, 0, 0.38 },
        { Palette.Cream, -0.16, -0.5, -0.16, -0.95 },
        { Palette.Cream, 0.16, -0.5, 0.16, -0.95 },
    });

    /// <summary>
    /// The guest faces the door, with the cistern behind. The head of the queue and the exit lie
    /// about 1 beyond the door at Front, so they have to move with it.
    /// </summary>
    protected override StandRow Stands { get; } = new(4, FirstX, Pitch, 8.5f, Area.Of(-0.75f, 0.75f, Front, 1.05f))
    {
        QueuePlaces = 4,
        QueueHead = new(-0.3f, 0, -2.05f),
        Exit = new(0.7f, 0, -2),
        Facing = -Vector3.UnitZ,
    };

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        var mesh = stage.Mesh;
        Partitions(stage, index, Front, 1.2f);
        mesh.Lathe(
            new(0, 0, 0.5f), [new(0.26f, 0), new(0.22f, 0.15f), new(0.4f, 0.45f), new(0.26f, 0.45f)], Porcelain,
            smooth: false);
        // The water sits 0.02 below the rim and is slightly wider than the 0.26 opening, so its
        // edge is hidden under the porcelain.
        mesh.Disc(new(0, 0.43f, 0.5f), 0.28f, Palette.Cyan.Shade(0.8f), 8);
        mesh.Box(new(0, 0.3f, 1.02f), new(0.8f, 0.8f, 0.34f), Porcelain, 0.06f);
        mesh.Box(new(0.82f, 0.75f, 0.2f), new(0.2f, 0.22f, 0.28f), Color.White);
        stage.Shadow(Area.Of(-0.35f, 0.35f, 0.2f, 1.2f));
        stage.Block(Area.Of(-0.4f, 0.4f, 0.42f, 1.2f));
        AddDoor(stage);
        return new ToiletAnimation { censor = AddCensor(stage, new(0, 0.6f, 0.25f)) };
    }

    /// <summary>It swings aside for whoever is in the doorway, and so is shut on whoever sits.</summary>
    private static void AddDoor(Stage stage)
    {
        // Trigger and OpenDoor share this node, which stays still while the leaf turns. The hinge
        // is at 0.835, so the shut leaf reaches from there to -0.885, just inside the partition
        // faces at 0.915 on either side.
        var doorway = stage.Mount(new(0, 0, Front));
        doorway.Add(new TriggerVolume(new Bounds(new(0, 1, 0), new(1, 2, 0.9f)), Layers.Guest));
        doorway.Add(new OpenDoor
        {
            door = doorway.AddMoving(Door, new(Pitch / 2 - 0.14f, 0, 0.05f)).Node,
            closedRotation = Vector3.Zero,
            openedRotation = new(0, 88, 0),
        });
    }
}
