/*
 * Builds a diner room with four pinball tables. Furnish lays the chequers, wall stripes, records,
 * jukebox and seats. Equip builds one table from the legs up and calls Bed inside a tilted
 * transform, so Bed can draw the playfield as if it were level. The tables are fixed mesh except
 * for the bumpers, whose shared mesh sits on a node of its own where CCNeonFlash can change its
 * glow.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Props;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Departments;

/// <summary>A diner's back room: chequers, chrome, a jukebox and four tables.</summary>
internal sealed class PinballRoom() : DepartmentRoom("pinball", new(11, 10))
{
    /// <summary>
    /// Degrees by which the playfield rises away from the player. The cabinet's top in Equip is
    /// written out to match: it climbs 0.356 over 2.25, which is 9 degrees, so change both or the
    /// bed will cut through the chrome.
    /// </summary>
    private const float Slope = 9;

    private static readonly Color Mint = Color.Hex(0x2fb5a8);

    /// <summary>
    /// All three bumpers are one mesh, so a table's caps flash together. The caps are painted into
    /// the Emission slot, and lie 0.01 above the bodies to stay visible.
    /// </summary>
    private static readonly Mesh Bumpers = MeshBuilder.Make(mesh =>
    {
        foreach (var (x, z) in new[] { (-0.22f, 1.6f), (0.22f, 1.55f), (0, 1.15f) })
        {
            mesh.Cylinder(new(x, 0, z), 0.11f, 0.11f, Palette.Cream, 5, 0.17f);
            mesh.Disc(new(x, 0.12f, z), 0.13f, new Paint(Color.White, 1.5f, ColorSlot.Emission), 5);
        }
    });

    protected override RoomStyle Style { get; } =
        new(Mint, Palette.Red.Shade(0.8f), Palette.Amber, new("Sign_Pinball"), new()
        {
            { Palette.Amber, -0.85, -0.1, -0.12, -0.62, -0.88, -0.42, -0.85, -0.1 },
            { Palette.Amber, 0.85, -0.42, 0.15, -0.2, 0.75, -0.72, 0.85, -0.42 },
            { Palette.Cream, Pictogram.Circle(-0.15f, 0.5f, 0.3f, 8) },
            { Palette.Magenta, 0.3, -0.05, 0.12, 0.18 },
            { Palette.Magenta, 0.55, 0.1, 0.33, 0.38 },
        });

    protected override StandRow Stands { get; } = new(4, 1.7f, 2.4f, 6.6f, Area.Of(-0.6f, 0.6f, 0.45f, 2.85f))
    {
        Bar = new(0, 3, 2.6f),
    };

    protected override void Furnish(Stage stage)
    {
        stage.Chequers(Floor, 1.2f, Color.Hex(0x968fb5), Color.Hex(0x383256));
        foreach (var (y, color) in new[] { (1.25f, Palette.Cream), (1.05f, Palette.Red) })
            stage.Mesh.Panel(new(Floor.Center.X, y, Floor.Height - 0.02f), Floor.Width, 0.2f, color);
        // One record for each of the three gaps, at x 3.25, 5.65 and 8.05. Decor.Brights is
        // indexed by the gap, so neighbours differ in colour as long as neighbouring brights do.
        for (var gap = 0; gap < Stands.Count - 1; gap++)
        {
            // This declaration is disposed at the end of each pass, so the next record starts from
            // the room's own transform and not from the last record's.
            using var record = stage.Mesh.Upright(new(Stands.Slot(gap).X + 1.55f, 2.3f, Floor.Height - 0.03f));
            stage.Mesh.Disc(Vector3.Zero, 0.45f, Palette.Night, 10);
            stage.Mesh.Disc(Vector3.UnitY * 0.02f, 0.17f, Decor.Brights[gap], 6);
        }

        stage.Put(table => table.HighTable(Palette.Cyan, Palette.Red), 10, 4.4f, 90, 0.85f);
        stage.Put(Jukebox, 10.2f, 1.6f, 90);
        stage.Put(bench => Decor.Bench(bench, Palette.Red), 2, 1);
    }

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        var (mesh, color, contrast) = (stage.Mesh, Decor.Brights[index], Decor.Contrast(index));
        // Each leg leans inwards to 0.85 of its foot's x and ends at 0.7, which is 0.1 above the
        // cabinet's underside, so no gap shows at the joint.
        foreach (var leg in Polygons.Oblong(new(0, 0, 1.55f), new(0.5f, 1)))
            mesh.Rod(leg, leg with { X = leg.X * 0.85f, Y = 0.7f }, 0.05f, Palette.Chrome, endRadius: 0.09f);
        mesh.Profile(
            Vector3.Zero, [new(0.45f, 0.6f), new(0.45f, 1), new(2.7f, 1.356f), new(2.7f, 0.6f)], 1.08f, Palette.Chrome,
            color.Shade(0.85f));
        // The wavy stripe lies 0.02 outside the cabinet's left side, which is at -0.54.
        mesh.Stroke(
            [new(-0.56f, 0.72f, 0.6f), new(-0.56f, 0.95f, 1.5f), new(-0.56f, 0.8f, 1.6f), new(-0.56f, 1.1f, 2.5f)],
            0.1f, -Vector3.UnitX, Palette.Cream);
        mesh.Box(new(0, 1.3f, 2.62f), new(1.4f, 1.35f, 0.42f), color.Shade(0.7f), 0.07f);
        // The backbox has its front at 2.41, the lit panel at 2.39 and the neon figure at 2.37,
        // each nearer the player so that none hides the next.
        mesh.Panel(new(0, 2.08f, 2.39f), 1.2f, 0.85f, new Paint(Palette.Violet.Shade(0.5f), 1.1f) { Foot = color });
        mesh.Pixels(new(0, 1.52f, 2.39f), 0.14f, Paint.Neon(Palette.Amber, 1.5f), "# ## ###");
        // The figure is picked by stand, so NeonFigures.All needs at least as many entries as
        // there are stands.
        using (mesh.At(new Vector3(0, 2.08f, 2.37f), Vector3.Zero, new Vector3(0.6f)))
            mesh.NeonFigure(NeonFigures.All[index], 0.58f, Paint.Neon(Palette.Cream, 1.6f));
        // Sets the bed 0.01 above the cabinet's front edge and tilts it by Slope. It must enclose
        // the call, since Bed works from zero with no tilt of its own.
        using (mesh.At(new Vector3(0, 1.01f, 0.45f), new Vector3(-Slope, 0, 0)))
            Bed(stage, color, contrast);

        stage.Shadow(Stands.Spot);
        // Deepens the blocked area from the spot's 2.4 to 2.7 and so closes the strip between
        // table and wall. The shadow stays at the table's own size.
        stage.Block(Stands.Spot with { Height = 2.7f });
        stage.Lamp(0, 0.8f, color.Mix(Color.White, 0.4f), 2.8f, 0.45f);
        return new FlipperAnimation();
    }

    private static void Bed(Stage stage, Color color, Color contrast)
    {
        var mesh = stage.Mesh;
        mesh.Floor(
            Area.Of(-0.46f, 0.46f, 0.12f, 1.95f), 0, new Paint(color.Shade(0.55f), 1) { Foot = Color.Hex(0x1b1f66) });
        // Mounted at zero, so the bumpers take their place and tilt from the transform that Equip
        // has open. The peak glow uses the contrast colour, which sets the caps off from the bed.
        stage.Mount(Vector3.Zero).AddMoving(Bumpers).Node.Add(new CCNeonFlash
        {
            MaxBright = contrast.Shade(1.4f),
            SwitchModes = CCNeonFlash.SwitchMode.broken,
            MatId = 0,
        });
        // Multiplying x by the side mirrors one guide into two. Their inner ends stop at 0.08
        // either side of the middle, which leaves the drain open.
        foreach (var side in (int[])[-1, 1])
            mesh.Stroke(
                [new(side * 0.38f, 0.02f, 0.85f), new(side * 0.35f, 0.02f, 0.5f), new(side * 0.08f, 0.02f, 0.34f)],
                0.08f, Vector3.UnitY, Paint.Lit(Palette.Cream));
    }

    private static void Jukebox(Stage stage)
    {
        var mesh = stage.Mesh;
        Vector2[] arch =
        [
            new(-0.75f, 0), new(-0.75f, 1.4f), new(-0.53f, 1.93f), new(0, 2.15f), new(0.53f, 1.93f), new(0.75f, 1.4f),
            new(0.75f, 0),
        ];
        // The arch is a flat outline given depth as a prism, which Upright then stands on its end.
        // Starting at 0.4 with a depth of 0.8, it puts the front at -0.4, and the neon and panels
        // lie just before that.
        using (mesh.Upright(new(0, 0, 0.4f)))
            mesh.Prism(Vector3.Zero, arch, 0.8f, Palette.Wood, Palette.DarkWood);
        // Height shrinks half as much as width: a scale of 0.68 narrows x to 0.68 but y only to
        // 0.84. The feet are at y = 0, so both tubes still start at the floor.
        foreach (var (scale, color) in new[] { (0.9f, Palette.Amber), (0.68f, Palette.Magenta) })
            mesh.Stroke(
                [.. arch.Select(point => new Vector3(point.X * scale, point.Y * (0.5f + scale / 2), -0.42f))], 0.13f,
                -Vector3.UnitZ, Paint.Neon(color, 2.5f));
        mesh.Panel(new(0, 1.25f, -0.42f), 0.7f, 0.45f, Paint.Lit(Palette.Cyan));
        mesh.Panel(new(0, 0.5f, -0.42f), 0.7f, 0.7f, Palette.Steel);
        stage.Lamp(0, -1, Palette.Amber, 3, 0.45f);
        stage.Occupy(1.5f, 0.8f);
    }
}
