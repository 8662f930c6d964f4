/*
 * Raises a gateway of two pillars and a beam, with a signboard above it and a moving searchlight
 * on each pillar. Build opens a frame at the board's centre and keeps it to the end of the method,
 * and the lettering and the bulbs are placed within it. ChasingBulbs therefore has to be called
 * while that frame is open.
 */
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Models;
using Glowmere.Game.Club.Props;

namespace Glowmere.Content.Cities.Clubhouse;

/// <summary>The club's name in lights over the entrance, between two searchlights.</summary>
internal static class Marquee
{
    /// <summary>
    /// The upper edge of the board: 3.5 for the lintel, 0.3 of gap and 2.8 of board make 6.6. It is
    /// written out by hand, so it must follow any change to those.
    /// </summary>
    public const float Top = 6.6f;

    private const float Lintel = 3.5f;
    private static readonly Vector2 Board = new(12, 2.8f);

    /// <summary>Builds it over the stage's origin.</summary>
    public static void Build(Stage stage, CityColors colors, float span)
    {
        var mesh = stage.Mesh;
        mesh.Box(new(0, Lintel, 0), new(span, 0.35f, 0.6f), colors.Trim);
        foreach (var side in (int[])[-1, 1])
        {
            var foot = new Vector3(side * span / 2, 0, 0);
            mesh.Box(foot, new(1, Lintel + 0.7f, 1), Paint.Grounded(colors.Wall), bevel: 0.12f, top: colors.Trim);
            mesh.Panel(foot + new Vector3(0, 2, -0.53f), 0.2f, 3, Paint.Neon(colors.SecondNeon));
            Searchlight(stage, foot + Vector3.UnitY * (Lintel + 0.7f), side, colors.Neon.Mix(Color.White, 0.5f));
        }

        using var board = mesh.At(new Vector3(0, Lintel + 0.3f + Board.Y / 2, 0));
        // The quarter turn lays the box on its back, so that its top, in the night colour, faces
        // -Z at 0.25 - 0.6 = -0.35. The lettering and bulbs at -0.42 sit just in front of it.
        using (mesh.At(new Vector3(0, 0, 0.25f), new Vector3(-90, 0, 0)))
            mesh.Box(Vector3.Zero, new(Board.X, 0.6f, Board.Y), colors.Trim, corner: 0.6f, top: Palette.Night);
        stage.Write(
            new Term("Sign_ClubName").Text, new Vector3(0, 0.05f, -0.42f), 2.55f, colors.Neon.Mix(Color.White, 0.2f),
            2.2f);
        ChasingBulbs(stage);
        stage.Lamp(0, -4, colors.Neon, 11, 0.4f);
    }

    /// <summary>Every other bulb round the board flashes, out of step with the rest.</summary>
    private static void ChasingBulbs(Stage stage)
    {
        Vector3[] bulbs =
        [
            .. from y in (float[])[-0.5f, 0.5f]
               from x in Area.Spread(Board.X - 1, 0.65f)
               select new Vector3(x, y * (Board.Y - 0.3f), -0.42f),
        ];
        foreach (var bulb in bulbs)
            stage.Mesh.Panel(bulb + Vector3.UnitZ * 0.03f, 0.3f, 0.3f, Paint.Lit(Palette.Amber.Shade(0.75f)));
        // Each set needs a mesh of its own, because Flash switches a whole mesh at once. Set 0
        // takes the even bulbs and set 1 the odd ones.
        for (var set = 0; set < 2; set++)
        {
            var mesh = new MeshBuilder();
            for (var i = set; i < bulbs.Length; i += 2)
                mesh.Panel(bulbs[i], 0.18f, 0.18f, Paint.Of(ColorSlot.Emission));

            stage.Flash(mesh.Build(), Palette.WarmLight, CCNeonFlash.SwitchMode.multi, 0.3f);
        }
    }

    private static void Searchlight(Stage stage, Vector3 foot, int side, Color color)
    {
        stage.Mesh.Cylinder(foot, 0.25f, 0.4f, Palette.Slate, 6, 0.42f, Paint.Neon(color));
        var head = stage.Mount(foot);
        head.Add(Lights.Beam(color, 13, 1.1f));
        // Counting from the camera's yaw makes the two beams lean to opposite sides of the view.
        // Their times are 2.9 and 3.9, so they drift out of step.
        var outward = Camera.ViewAngle.Y + 90 * side;
        head.Add(new RotateAnimation
        {
            min = new(-88, outward, 0),
            max = new(-58, outward, 0),
            time = 3.4f + side / 2f,
        });
    }
}
