/*
 * Builds a pub room with four dartboards along the back wall. Furnish lays the tartan and bricks
 * and places the barrel tables, fireplace and trophy shelf, while Equip gives each stand the same
 * rug, throwing line, backing and Board. The boards are fixed mesh, and the DartsAnimation is
 * created without references to them. The board's place comes from Reach.Dartboard, so that the
 * scenery follows the reach used for people. The fire is the one part animated here, by a looping
 * clip.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Models.People;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Departments;

/// <summary>A corner of an old pub: brick, tartan, barrels and big boards.</summary>
internal sealed class DartsRoom() : DepartmentRoom("darts", new(12, 13))
{
    /// <summary>
    /// Keep this even: colours alternate by wedge, and with an odd count the last wedge and the
    /// first would match where they meet.
    /// </summary>
    private const int Wedges = 12;

    private static readonly float Throw = Reach.Dartboard.Z;
    private static readonly Color Brick = Color.Hex(0xa8483a);
    private static readonly Color Green = Color.Hex(0x1f8a5c);

    /// <summary>
    /// The base lies on y = 0, so stretching the node in y makes the tongues grow upwards while
    /// their foot stays in place.
    /// </summary>
    private static readonly Mesh Flames = MeshBuilder.Make(mesh => mesh.Face(
        [
            new(-0.45f, 0, 0), new(-0.42f, 0.55f, 0), new(-0.2f, 0.35f, 0), new(0, 0.88f, 0), new(0.2f, 0.4f, 0),
            new(0.4f, 0.62f, 0), new(0.45f, 0, 0),
        ],
        -Vector3.UnitZ, new Paint(Palette.Red, 2.6f) { Foot = Palette.Gold }));

    /// <summary>
    /// Two waves of different rate and strength add up, so the fire doesn't pulse evenly. Keep the
    /// rates 3 and 7 whole, so that the end of the loop meets its start without a jump.
    /// </summary>
    private static readonly Clip Flicker = new("flicker", 1.7f, (joints, phase) =>
        joints[0].Swell.Y = 0.1f * Keys.Wave(phase, 3) + 0.07f * Keys.Wave(phase, 7))
    { Loops = true };

    protected override RoomStyle Style { get; } = new(Brick, Palette.DarkWood, Palette.Lime, new("Sign_Darts"), new()
    {
        { Palette.Red, Pictogram.Circle(0, 0, 0.85f, 12) },
        { Palette.Cream, Pictogram.Circle(0, 0, 0.42f) },
        { Palette.Lime, 0, 0, 0.7, 0.7, 0.68, 1 },
        { Palette.Lime, 0.7, 0.7, 1, 0.68 },
    });

    protected override StandRow Stands { get; } = new(4, 1.8f, 2.7f, 9.45f, Area.Of(-0.75f, 0.75f, -0.5f, 2.9f));

    protected override void Furnish(Stage stage)
    {
        stage.Tartan(Floor, 1.3f, Color.Hex(0x2f7d5b), Color.Hex(0x1b4049));
        stage.Mesh.Bricks(stage.Dice, Floor.Width, Floor.Height, Brick);
        // Blocks the floor from 0.6 past the stands to the wall. Equip draws the neon throwing
        // line at the same 0.6, so move both together.
        stage.Block(Area.Of(0, Floor.Width, Stands.Z + 0.6f, Floor.Height));
        // Four stands leave three gaps, and half a pitch past a slot is the middle of its gap: 1.8
        // + 1.35 = 3.15 for the first lamp.
        for (var gap = 0; gap < Stands.Count - 1; gap++)
            stage.Mesh.Sconce(
                new(Stands.Slot(gap).X + Stands.Pitch / 2, 2.55f, Floor.Height), Palette.WarmLight, Brick);

        // Reuses the drawing from Style, so a change to the sign's pictogram shows on this wall
        // too.
        stage.Emblem(new(6, 3.6f), 1.9f, Style.Pictogram, Palette.Velvet.Shade(0.55f), Palette.Wood.Shade(1.15f));
        stage.Put(BarrelTable, 1.9f, 1.3f);
        stage.Put(bench => Decor.Bench(bench, Palette.Velvet), 0.85f, 3.7f, 90);
        stage.Put(Fireplace, 11.35f, 7, 90);
        stage.Put(BarrelTable, 9.8f, 1.5f);
        stage.Put(TrophyShelf, 11.3f, 3.9f, 90);
    }

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        var mesh = stage.Mesh;
        stage.Rug(Stands.Spot, Palette.Velvet.Shade(0.6f), Palette.Wood);
        mesh.Box(new(0, 0, 0.6f), new(1.3f, 0.1f, 0.12f), Paint.Neon(Palette.Lime, 1.5f));
        // Backing, black panel and board come forward in small steps: the wood's front is at Throw
        // + 0.05, the panel at Throw + 0.03 and the board at Throw. On one plane they would
        // flicker through each other.
        mesh.Box(new(0, 0.7f, Throw + 0.15f), new(2, 2.05f, 0.2f), Palette.Wood, 0.06f);
        mesh.Panel(new(0, 1.7f, Throw + 0.03f), 1.8f, 1.8f, Palette.Ink);
        // Board draws lying flat and facing up, and Upright turns it to face the thrower. The
        // using block ends the turn before anything else is drawn.
        using (mesh.Upright(Reach.Dartboard))
            Board(mesh);
        stage.Lamp(0, Throw - 0.6f, Palette.WarmLight, 2.4f, 0.5f);
        stage.Lamp(0, 0, Palette.WarmLight, 2.6f, 0.35f);
        return new DartsAnimation();
    }

    private static void Board(MeshBuilder mesh)
    {
        var (field, rim) = (Polygons.Circle(Vector3.Zero, 0.62f, Wedges), Polygons.Circle(Vector3.Zero, 0.78f, Wedges));
        for (var i = 0; i < Wedges; i++)
        {
            // The remainder closes the circle: wedge 11 takes point 0 as its next corner. Even
            // wedges are cream with a green rim, odd ones dark with a red rim.
            var (next, light) = ((i + 1) % Wedges, i % 2 == 0);
            mesh.Face(
                [Vector3.Zero, field[i], field[next]], Vector3.UnitY,
                new Paint(light ? Palette.Cream : Palette.Night, 0.6f));
            mesh.Face(
                [field[i], rim[i], rim[next], field[next]], Vector3.UnitY,
                Paint.Lit(light ? Palette.Leaf : Palette.Red));
        }

        // The two bull discs lie 0.01 and 0.02 above the wedges, so the smaller stays on top of
        // the larger.
        mesh.Disc(Vector3.UnitY * 0.01f, 0.22f, Paint.Lit(Palette.Leaf), 8);
        mesh.Disc(Vector3.UnitY * 0.02f, 0.12f, Paint.Neon(Palette.Red, 1.5f), 6);
    }

    private static void BarrelTable(Stage stage)
    {
        var mesh = stage.Mesh;
        mesh.Lathe(
            Vector3.Zero, [new(0.48f, 0), new(0.63f, 0.55f), new(0.5f, 1.1f)], Paint.Grounded(Palette.Wood),
            smooth: false);
        mesh.Disc(new(0, 1.1f, 0), 0.5f, Palette.Wood.Shade(1.2f), 8);
        // Each hoop follows the barrel's curve about 0.02 outside it. At height 0.22 the wood's
        // radius is 0.48 + 0.15 * 0.4 = 0.54 and the hoop's 0.56, so a new barrel profile needs
        // new hoops.
        mesh.Lathe(Vector3.Zero, [new(0.56f, 0.22f), new(0.59f, 0.33f)], Palette.Ink);
        mesh.Lathe(Vector3.Zero, [new(0.6f, 0.77f), new(0.575f, 0.88f)], Palette.Ink);
        foreach (var side in (int[])[-1, 1])
        {
            // The sign flips both x and z, which sets the two mugs diagonally across the table,
            // one towards each stool.
            mesh.Cylinder(
                new(side * 0.2f, 1.1f, side * -0.1f), 0.13f, 0.32f, Paint.Lit(Palette.Amber), 5,
                top: Paint.Lit(Palette.Cream));
            mesh.Stool(new(side * 1.05f, 0, 0), Green.Shade(1.3f));
        }

        stage.Lamp(0, 0, Palette.WarmLight, 3, 0.4f);
        stage.Occupy(2.6f, 1.1f);
    }

    private static void Fireplace(Stage stage)
    {
        var mesh = stage.Mesh;
        mesh.Box(Vector3.Zero, new(2.2f, 1.45f, 0.7f), Paint.Grounded(Palette.Steel));
        mesh.Box(new(0, 1.45f, 0), new(2.5f, 0.18f, 0.9f), Palette.Wood, 0.04f);
        mesh.Panel(new(0, 0.55f, -0.36f), 1.4f, 1.1f, Palette.Night);
        // The fire stands just before the dark opening at -0.36. It gets its own node because the
        // clip changes that node, while the rest of the fireplace is fixed mesh.
        var flames = stage.Mount(new(0, 0.05f, -0.39f));
        flames.AddMoving(Flames).Node.Add(new ClipPlayer(Flicker));
        stage.Lamp(0, -1, Palette.Amber, 3.2f, 0.6f);
        stage.Occupy(2.2f, 0.7f);
    }

    private static void TrophyShelf(Stage stage)
    {
        stage.Mesh.Box(Vector3.Zero, new(2.6f, 0.9f, 0.7f), Paint.Grounded(Palette.DarkWood), 0.05f, top: Palette.Wood);
        // The tallest cup stands in the middle, and each rests on the shelf's top at 0.9.
        foreach (var (x, size) in new[] { (-0.85f, 0.6f), (0, 0.85f), (0.85f, 0.5f) })
            stage.Mesh.Trophy(new(x, 0.9f, 0), size);
        stage.Occupy(2.6f, 0.7f);
    }
}
