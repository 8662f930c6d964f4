/*
 * Models the office's furniture out of simple solids and flat panels. Each public method draws one
 * piece round its own origin at floor level, so the caller sets position and turn on the mesh
 * beforehand and reserves the ground itself. Details on a front are stacked towards -Z in steps of
 * about 0.01, which keeps coplanar faces from flickering. Draw and Cash are the helpers that the
 * pieces share.
 */
using Glowmere.Content.Models;

namespace Glowmere.Content.Rooms.Management;

/// <summary>What stands in the office. Each piece faces -Z from its own foot.</summary>
internal static class OfficeFurniture
{
    private static readonly Color Blueprint = Color.Hex(0x2f6fe0);
    private static readonly Color Banknote = Color.Hex(0x58c470);

    public static void Desk(MeshBuilder mesh)
    {
        // The body ends at 0.85 and the top, 0.16 thick, at 1.01. What lies on the desk starts
        // from that height, so a change to either box must be carried through to the paper,
        // screen, lamp and cash.
        mesh.Box(default, new(3.3f, 0.85f, 1.2f), Paint.Grounded(Palette.DarkWood), corner: 0.15f);
        mesh.Box(new(0, 0.85f, 0), new(3.7f, 0.16f, 1.5f), Palette.Wood, bevel: 0.05f, corner: 0.2f);
        mesh.Panel(new(0, 0.5f, -0.61f), 1.2f, 0.24f, Paint.Lit(Palette.Gold));
        mesh.Floor(new Rect(-0.6f, -0.45f, 1.2f, 0.8f), 1.02f, Palette.Cream);

        // Inside this scope the origin is the foot of the screen, turned by 35 degrees. The case's
        // front is at -0.035, the lit panel at -0.045 and the profit line at -0.055.
        using (mesh.At(new(1.15f, 1.01f, 0.2f), 35))
        {
            mesh.Box(default, new(0.15f, 0.2f, 0.1f), Palette.Steel);
            mesh.Box(new(0, 0.18f, 0), new(1, 0.66f, 0.07f), Palette.Ink);
            mesh.Panel(new(0, 0.51f, -0.045f), 0.88f, 0.54f, Paint.Lit(Color.Hex(0x123a5c)));
            Vector2[] profits = [new(-0.36f, 0.33f), new(-0.1f, 0.52f), new(0.06f, 0.44f), new(0.36f, 0.7f)];
            Draw(mesh, profits, -0.055f, 0.06f, Paint.Neon(Palette.Lime));
        }

        mesh.Rod(new(-1.4f, 1, 0.3f), new(-1.4f, 1.55f, 0.3f), 0.04f, Palette.Gold);
        mesh.Cylinder(new(-1.4f, 1.5f, 0.3f), 0.32f, 0.28f, Paint.Neon(Palette.WarmLight, 1.6f), 6, 0.16f);
        Cash(mesh, new(-1.05f, 1.01f, -0.3f), 2);
    }

    public static void Chair(MeshBuilder mesh)
    {
        mesh.Cylinder(default, 0.4f, 0.35f, Palette.Ink, 5, 0.08f);
        mesh.Box(new(0, 0.35f, 0), new(1.1f, 0.3f, 0.9f), Palette.Velvet, bevel: 0.1f);
        // The back stands on the +Z side, so the sitter faces -Z, and it starts 0.05 below the
        // seat's top at 0.65 to leave no gap.
        mesh.Box(new(0, 0.6f, 0.4f), new(1.1f, 1.4f, 0.3f), Paint.Grounded(Palette.Velvet), bevel: 0.13f, taper: 1.1f);
    }

    public static void Safe(MeshBuilder mesh)
    {
        mesh.Box(default, new(1.6f, 1.8f, 1.3f), Paint.Grounded(Color.Hex(0x5d6a94)), bevel: 0.12f);
        mesh.Panel(new(0, 0.9f, -0.66f), 1.2f, 1.35f, Palette.Steel);
        // Turned by -90 degrees about X, the cylinder's axis points along -Z, so the dial sticks
        // out 0.12 from the door.
        using (mesh.At(new(0, 0.95f, -0.67f), new Vector3(-90, 0, 0)))
            mesh.Cylinder(default, 0.3f, 0.12f, Palette.Amber, top: Paint.Lit(Palette.Gold));
        Cash(mesh, new(-0.3f, 1.8f, -0.1f), 3);
        Cash(mesh, new(0.35f, 1.8f, 0.1f), 1);
    }

    public static void Shelves(MeshBuilder mesh)
    {
        mesh.Box(default, new(2.8f, 2.3f, 0.6f), Palette.DarkWood, bevel: 0.05f, top: Palette.Wood);
        Color[] spines = [Palette.Red, Palette.Cyan, Palette.Amber, Palette.Cream, Palette.Violet];
        for (var shelf = 0; shelf < 3; shelf++)
        {
            var y = 0.45f + shelf * 0.68f;
            mesh.Panel(new(0, y, -0.31f), 2.55f, 0.56f, Palette.Night);
            // The rows hold 6, 5 and 4 books, each row starting 0.35 further right. Stepping two
            // colours per book through a list of five keeps neighbours different: the lowest row
            // takes 0, 2, 4, 1, 3, 0. A list whose length divides 2 would lose that.
            for (var book = 0; book < 6 - shelf; book++)
                mesh.Panel(
                    new(-1.05f + book * 0.3f + shelf * 0.35f, y - 0.05f, -0.32f), 0.24f, 0.46f,
                    spines[(book * 2 + shelf) % spines.Length]);
        }

        mesh.Lathe(
            new(0.7f, 2.3f, 0), [new(0.2f, 0), new(0.05f, 0.2f), new(0.24f, 0.4f), new(0.28f, 0.7f)],
            Paint.Lit(Palette.Gold), 6);
        // Closes the mouth of the trophy: the profile ends at radius 0.28 and height 2.3 + 0.7 =
        // 3, and both have six sides, so these numbers must change together.
        mesh.Disc(new(0.7f, 3, 0), 0.28f, Palette.Amber, 6);
    }

    /// <summary>The plan of the club, on an easel: the sign that this is where rooms are built.</summary>
    public static void PlanBoard(MeshBuilder mesh)
    {
        // The tilt lasts until the method returns, so legs, sheet and drawing lean back as one,
        // the top of the legs by about 0.5.
        using var _ = mesh.At(default, new Vector3(12, 0, 0));
        mesh.Rod(new(-0.7f, 0, 0.06f), new(-0.6f, 2.4f, 0.06f), 0.06f, Palette.Wood);
        mesh.Rod(new(0.7f, 0, 0.06f), new(0.6f, 2.4f, 0.06f), 0.06f, Palette.Wood);
        mesh.Panel(new(0, 1.55f, -0.02f), 2.1f, 1.5f, Palette.Cream);
        mesh.Panel(new(0, 1.55f, -0.03f), 1.94f, 1.34f, Paint.Lit(Blueprint));
        // One unbroken line draws both outer and inner walls. It starts and ends inside the plan
        // and leaves a gap from X = -0.1 to 0.2 in the top edge.
        Vector2[] walls =
        [
            new(-0.1f, 1.6f), new(-0.1f, 2.05f), new(-0.75f, 2.05f), new(-0.75f, 1.05f), new(0.75f, 1.05f),
            new(0.75f, 2.05f), new(0.2f, 2.05f), new(0.2f, 1.45f), new(-0.4f, 1.45f),
        ];
        Draw(mesh, walls, -0.04f, 0.07f, Paint.Lit(Color.White));
    }

    /// <summary>
    /// Lifts a flat line into the plane at z and faces the stroke along -Z, like the panels. The
    /// caller must pick a z in front of the panel behind.
    /// </summary>
    private static void Draw(MeshBuilder mesh, Vector2[] line, float z, float width, Paint paint) =>
        mesh.Stroke(Array.ConvertAll(line, point => new Vector3(point, z)), width, -Vector3.UnitZ, paint);

    /// <summary>
    /// The band is 0.01 taller and 0.02 deeper than the notes, so it shows on top, front and back.
    /// Three bundles make a stack 0.39 high.
    /// </summary>
    private static void Cash(MeshBuilder mesh, Vector3 foot, int bundles)
    {
        mesh.Box(foot, new(0.55f, 0.13f * bundles, 0.32f), Banknote);
        mesh.Box(foot, new(0.14f, 0.13f * bundles + 0.01f, 0.34f), Palette.Cream);
    }
}
