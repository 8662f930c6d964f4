/*
 * Furnishes the room common to both restrooms and lends their stands the parts they share. Furnish
 * tiles the floor and far wall, then has Put place the pieces, which the private methods model
 * round their own origin. A subclass calls Partitions and AddCensor from its Equip, and StyleOf
 * for its look. The constructor's tile colour runs through floor, walls, partitions and basins.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Game.Club.Props;

namespace Glowmere.Content.Rooms.Restrooms;

/// <summary>What both restrooms share: tiles, low partitions, basins, and a mosaic for modesty.</summary>
internal abstract class Restroom(string saveName, Color tile) : DepartmentRoom(saveName, new(9, 10))
{
    /// <summary>
    /// Distance between neighbouring stands. Counted from FirstX, four of them stand at 1.45, 3.4,
    /// 5.35 and 7.3, and the last partition, at 8.275, still fits the room's width of 9.
    /// </summary>
    protected const float Pitch = 1.95f;
    protected const float FirstX = 1.45f;

    protected static readonly Color Porcelain = Color.Hex(0xf4f7ff);

    private static readonly Mesh Mosaic =
        MeshBuilder.Make(mesh => mesh.Panel(Vector3.Zero, 0.8f, 0.62f, Color.Hex(0x9d92d6)));

    protected override void Furnish(Stage stage)
    {
        stage.Chequers(Floor, 1.1f, tile.Mix(Color.White, 0.35f).Shade(0.72f), tile.Shade(0.62f));
        // Upright turns the pattern's second axis into height, so the band runs from 1.9 to 2.7 up
        // the wall, 0.02 in front of it.
        using (stage.Mesh.Upright(new(0, 0, Floor.Height - 0.02f)))
            stage.Chequers(Area.Of(0, Floor.Width, 1.9f, 2.7f), 0.42f, Porcelain, tile);
        stage.Put(Mopping, 2.1f, 0.9f, 20);
        stage.Put(Dryer, 8.45f, 3.6f, 90);
        stage.Put(Basins, 8.35f, 1.75f, 90);
        stage.Put(Furniture.Plant, 1, 1.1f, 0, 0.8f);
    }

    protected RoomStyle StyleOf(Color neon, Term word, Pictogram figure) =>
        new(tile.Shade(0.9f), Porcelain.Shade(0.85f), neon, word, figure);

    /// <summary>A partition on the +X side of a stand, and on the -X side of the first.</summary>
    protected void Partitions(Stage stage, int index, float from, float to)
    {
        // Neighbours share a partition, so a stand adds just its +X one; stand 0 also adds the one
        // at -0.975, which no neighbour would bring.
        foreach (var x in index == 0 ? (float[])[-Pitch / 2, Pitch / 2] : [Pitch / 2])
        {
            var area = Area.Of(x - 0.06f, x + 0.06f, from, to);
            stage.Mesh.Slab(area, 0, 1.3f, Paint.Grounded(tile.Shade(0.85f)), top: Porcelain);
            stage.Block(area);
        }

        stage.Shadow(Area.Of(Pitch / 2 - 0.06f, Pitch / 2 + 0.06f, from, to));
        stage.Lamp(0, 0, Color.White, 2.4f, 0.22f);
    }

    /// <summary>Hidden, square to the camera, and between it and the guest's middle.</summary>
    protected static MeshRenderer AddCensor(Stage stage, Vector3 middle)
    {
        var censor = stage.Node.AddMoving(Mosaic, middle, new Material(Shader.Mosaic));
        // The turn comes first, because the next line moves the tile along the Forward that it
        // sets.
        censor.Node.LocalEuler = Camera.ViewAngle;
        censor.Node.LocalPosition -= censor.Node.Forward * 0.8f;
        censor.Node.Add(new Censor { meshRenderer = censor });
        censor.Node.SetActive(false);
        return censor;
    }

    private static void Mopping(Stage stage)
    {
        var mesh = stage.Mesh;
        mesh.Profile(
            Vector3.Zero, [new(-0.28f, 0), new(0, 0.95f), new(0.28f, 0)], 0.6f, new Paint(Palette.Gold, 0.5f),
            Palette.Ink);
        // The board leans 0.28 over 0.95, about 16.4 degrees, so this tilt lays the mark along its
        // face. At height 0.5 the face is at z -0.133, and -0.145 keeps the mark just outside it.
        using (mesh.At(new Vector3(0, 0.5f, -0.145f), new Vector3(16.5f, 0, 0)))
            mesh.Pixels(Vector3.Zero, 0.11f, Palette.Ink, "#", "#", "#", " ", "#");
        stage.Occupy(0.6f, 0.5f);
    }

    private static void Dryer(Stage stage)
    {
        stage.Mesh.Box(new(0, 0.9f, 0.1f), new(0.55f, 0.45f, 0.3f), Porcelain, 0.08f);
        stage.Mesh.Cylinder(Vector3.Zero, 0.2f, 0.55f, Palette.Steel, 6, 0.26f, Palette.Ink);
        stage.Occupy(0.5f, 0.5f);
    }

    private void Basins(Stage stage)
    {
        var mesh = stage.Mesh;
        mesh.Box(Vector3.Zero, new(2.5f, 0.85f, 0.7f), Paint.Grounded(tile), 0.05f, top: Porcelain);
        foreach (var x in (float[])[-0.6f, 0.6f])
        {
            mesh.Disc(new(x, 0.86f, -0.05f), 0.27f, Palette.Cyan.Shade(0.8f), 8);
            mesh.Tube([new(x, 0.85f, 0.25f), new(x, 1.1f, 0.25f), new(x, 1.05f, 0.05f)], 0.04f, Palette.Steel);
            // The upright frame lasts to the end of the loop pass, so it holds for both disc and
            // ring, and the next basin starts level again.
            using var mirror = mesh.Upright(new(x, 1.7f, 0.28f));
            mesh.Disc(Vector3.Zero, 0.44f, new Paint(Color.Hex(0xb9dcf5), 0.7f), 10);
            mesh.Ring(Vector3.Zero, 0.44f, 0.53f, Paint.Neon(Palette.WarmLight, 1.6f), 10);
        }

        stage.Lamp(0, -1, Palette.WarmLight, 3, 0.35f);
        stage.Occupy(2.5f, 0.7f);
    }
}
