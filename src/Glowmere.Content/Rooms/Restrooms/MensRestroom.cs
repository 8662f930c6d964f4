/*
 * Lays out four urinals in a row as one of the two Restroom variants. Style and Stands give the
 * base its sign, colours and floor positions, while Equip models a single stand in that stand's
 * own coordinates and returns its animation. The partitions and the hidden mosaic come from
 * Restroom, which also furnishes the rest of the room.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Restrooms;

/// <summary>Urinals in blue.</summary>
internal sealed class MensRestroom() : Restroom("restroomMen", Color.Hex(0x4f9df0))
{
    /// <summary>
    /// Built on each read, since a property initialiser could not call StyleOf, an instance method.
    /// </summary>
    protected override RoomStyle Style => StyleOf(Palette.Cyan, new("Sign_Men"), new()
    {
        { Palette.Cream, Pictogram.Circle(0, 0.68f, 0.22f, 8) },
        { Palette.Cyan, -0.4, 0.32, 0.4, 0.32, 0.24, -0.35, -0.24, -0.35, -0.4, 0.32 },
        { Palette.Cream, -0.16, -0.4, -0.16, -0.95 },
        { Palette.Cream, 0.16, -0.4, 0.16, -0.95 },
    });

    protected override StandRow Stands { get; } = new(4, FirstX, Pitch, 8.6f, Area.Of(-0.7f, 0.7f, -0.4f, 1))
    {
        QueuePlaces = 4,
        QueueHead = new(-0.2f, 0, -1.95f),
        Exit = new(0.75f, 0, -1.1f),
    };

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        var mesh = stage.Mesh;
        Partitions(stage, index, 0.1f, 1.1f);
        mesh.Profile(
            Vector3.Zero,
            [
                new(1.08f, 0.25f), new(0.7f, 0.3f), new(0.5f, 0.65f), new(0.88f, 0.65f), new(0.92f, 1.5f),
                new(1.08f, 1.55f),
            ],
            0.75f, Porcelain);
        // The water lies at 0.66, just over the porcelain lip at 0.65, so that the two faces don't
        // coincide.
        mesh.Floor(Area.Of(-0.27f, 0.27f, 0.58f, 0.86f), 0.66f, Palette.Cyan.Shade(0.8f));
        mesh.Rod(new(0, 1.5f, 1.02f), new(0, 1.85f, 1.02f), 0.06f, Palette.Steel);
        stage.Block(Area.Of(-0.4f, 0.4f, 0.5f, 1.1f));
        return new ToiletAnimationMan { censor = AddCensor(stage, new(0, 0.55f, 0.1f)) };
    }
}
