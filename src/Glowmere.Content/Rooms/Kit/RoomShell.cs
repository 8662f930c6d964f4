/*
 * Builds the shell of a room from its size: the wall and kerb solids, their trim and neon, the
 * strips along the open front, two lamps and the sign. Enclose makes the navigation side and Build
 * the visible side, and both take their footprints from BackWall, SideWall and Kerb, so what stops
 * a walker matches what is seen. Coordinates start at the room's front corner on -X, with the back
 * wall at the far end of Z. Inside gives callers the area for their floor pattern, which Build
 * does not lay.
 */
using Glowmere.Content.Models;
using Glowmere.Engine.Navigation;

namespace Glowmere.Content.Rooms.Kit;

/// <summary>What every room has round its floor: a tall wall with a sign, a low wall on +X and a kerb on -X.</summary>
public static class RoomShell
{
    /// <summary>
    /// Inside subtracts this too, so a thicker wall shrinks the floor pattern and moves the trim
    /// along with it.
    /// </summary>
    private const float WallThickness = 0.3f;
    private const float WallHeight = 3.4f;

    /// <summary>Low enough to leave the room next door in view.</summary>
    private const float SideHeight = 1.5f;

    private const float KerbWidth = 0.22f;
    private const float SignHeight = 4.25f;
    private const float MedallionRadius = 1.4f;
    private const float LetterSize = 1.25f;
    private const float LetterPitch = 0.72f;

    /// <summary>The floor between the walls.</summary>
    public static Rect Inside(Vector2 size) => new(0, 0, size.X - WallThickness, size.Y - WallThickness);

    /// <summary>Makes the floor walkable and closes three sides, so that nobody takes a short cut through.</summary>
    public static void Enclose(Stage stage, Vector2 size)
    {
        // The walkable area runs under the walls, and the three blocks then close its edges.
        // Nothing is blocked along Z = 0, which stays the way in.
        stage.Node.Add(new WalkableArea(new Rect(0, 0, size.X, size.Y)));
        stage.Block(BackWall(size));
        stage.Block(SideWall(size));
        stage.Block(Kerb(size));
    }

    public static void Build(Stage stage, Vector2 size, RoomStyle style)
    {
        var (mesh, inside) = (stage.Mesh, Inside(size));
        var (wall, tube) = (Paint.Grounded(style.Wall.Shade(1.15f), 0.6f), Paint.Neon(style.Neon, 2.6f));
        mesh.Slab(BackWall(size), 0, WallHeight, wall, top: style.Trim);
        // The trim hangs slightly in front of the wall's face at inside.Height, because panels in
        // the same plane as the wall would flicker. A panel's height is measured about its middle,
        // so the skirting at 0.14, 0.28 high, stands on the floor.
        mesh.Panel(new(inside.Width / 2, WallHeight - 0.18f, inside.Height - 0.08f), inside.Width, 0.1f, tube);
        mesh.Panel(new(inside.Width / 2, 0.14f, inside.Height - 0.05f), inside.Width, 0.28f, style.Trim);
        mesh.Slab(SideWall(size), 0, SideHeight, wall, top: style.Trim);
        // A triangular gusset joins the low side wall to the tall back wall: from SideHeight, 1.5,
        // it rises by 1.9 to reach WallHeight, 3.4.
        mesh.Profile(
            new(size.X - WallThickness / 2, SideHeight, inside.Height),
            [new(0, 0), new(-1.3f, 0), new(0, WallHeight - SideHeight)], WallThickness, style.Trim, style.Wall);
        // Turned by 90 degrees, a panel's width runs along Z and its face looks into the room
        // along -X, hence inside.Height as the width.
        using (mesh.At(new Vector3(inside.Width - 0.03f, 0, inside.Height / 2), 90))
        {
            mesh.Panel(new(0, SideHeight - 0.18f, 0), inside.Height, 0.08f, tube);
            mesh.Panel(new(0, 0.14f, 0), inside.Height, 0.28f, style.Trim);
        }

        mesh.Slab(Kerb(size), 0, 0.22f, style.Trim.Shade(0.7f), top: style.Trim);
        // The two strips meet at Z = 0.22 and lie two layers up, clear of a pattern at height 0.
        // Rugs start at that same height, so a rug must not reach into the first 0.3 of the room.
        mesh.Floor(Area.Of(0, size.X, -0.05f, 0.22f), 2 * Floors.Layer, style.Trim);
        mesh.Floor(Area.Of(0, size.X, 0.22f, 0.3f), 2 * Floors.Layer, Paint.Lit(style.Neon.Shade(0.8f)));
        foreach (var x in (float[])[0.2f, size.X - 0.2f])
        {
            // The test on x tells the two posts apart: the one at 0.2 stands by the kerb and gets
            // 0.7, the other tops the side wall by 0.15, at 1.65.
            var height = x < 1 ? 0.7f : SideHeight + 0.15f;
            mesh.Box(new(x, 0, 0.22f), new(0.39f, height, 0.5f), Paint.Grounded(style.Trim));
            mesh.Box(new(x, height, 0.22f), new(0.3f, 0.22f, 0.34f), tube, taper: 0.6f);
        }

        stage.Shadow(BackWall(size));
        stage.Shadow(SideWall(size));
        stage.Lamp(size.X / 2, size.Y - 1.5f, style.Neon, size.X / 2, 0.35f);
        stage.Lamp(size.X / 2, 3.2f, Palette.WarmLight.Mix(style.Neon, 0.3f), size.X * 0.48f, 0.42f);
        stage.Put(sign => Sign(sign, style), inside.Width / 2, inside.Height - 0.3f);
    }

    private static Rect BackWall(Vector2 size) => new(0, size.Y - WallThickness, size.X, WallThickness);

    /// <summary>
    /// Stops where the back wall begins, so the two meet without overlapping. A 9 by 8 room has its
    /// side wall from Z = 0 to 7.7 and its back wall from 7.7 to 8.
    /// </summary>
    private static Rect SideWall(Vector2 size) => new(size.X - WallThickness, 0, WallThickness, size.Y - WallThickness);

    private static Rect Kerb(Vector2 size) => new(0, 0, KerbWidth, size.Y - WallThickness);

    /// <summary>A medallion with the pictogram, and beside it a board with the word.</summary>
    private static void Sign(Stage stage, RoomStyle style)
    {
        var (mesh, word) = (stage.Mesh, style.Word.Text);
        // The board grows with the word, and the medallion moves left by half of that to keep the
        // whole sign near the middle. Six letters give 5.32, the medallion's centre at -2.66 and a
        // sign from about -4.06 to 3.96, so a long word needs a wide room.
        var board = word.Length * LetterPitch + 1;
        var medallion = new Vector3(-board / 2, SignHeight, -0.06f);
        var middle = MedallionRadius - 0.1f;
        mesh.Box(
            new(middle - 0.3f, SignHeight - 0.95f, 0.14f), new(board + 0.6f, 1.55f, 0.28f), Palette.Night,
            top: style.Trim);
        mesh.Panel(new(middle - 0.3f, SignHeight - 0.88f, -0.02f), board + 0.6f, 0.08f, Paint.Neon(style.Neon));
        stage.Write(
            word, new(middle, SignHeight - 0.12f, -0.04f), LetterSize, style.Neon.Mix(Color.White, 0.25f), 2.4f);

        // Upright points the cylinder's axis along -Z. Starting 0.3 behind the medallion's point,
        // its face ends exactly there, with the ring 0.01 and the pictogram 0.02 in front of it.
        using (mesh.Upright(medallion + Vector3.UnitZ * 0.3f))
        {
            mesh.Cylinder(Vector3.Zero, MedallionRadius, 0.3f, style.Trim, 14, top: Palette.Night);
            mesh.Ring(Vector3.UnitY * 0.31f, MedallionRadius - 0.08f, MedallionRadius, Paint.Lit(style.Neon), 14);
        }

        style.Pictogram.Draw(mesh, medallion - Vector3.UnitZ * 0.02f, 1);
    }
}
