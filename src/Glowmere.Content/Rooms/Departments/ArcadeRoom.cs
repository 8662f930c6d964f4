/*
 * Supplies what the arcade adds to the common department room: its colours and sign, the layout of
 * its stands, the decoration, and a cabinet for each stand. The base class's Build calls Furnish
 * once and then Equip for each index from 0 to 4, before it finishes the plot. Equip builds round
 * a guest at the origin, and the base places the stand and attaches the returned animation. The
 * index also picks the colours, the hero and the hero's pace, so the lists behind them must cover
 * all the stands.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Departments;

/// <summary>Five cabinets, five games, and a carpet that glows.</summary>
internal sealed class ArcadeRoom() : DepartmentRoom("arcade", new(13, 10))
{
    private const float CabinetWidth = 1.4f;

    /// <summary>
    /// Both values follow from the sloping front in Equip, which runs from depth 1 at height 1 to
    /// depth 1.25 at height 2.15. Its angle is atan(0.25 / 1.15), about 12.3 degrees, and at height
    /// 1.58 its depth is about 1.126, so the screen lies 0.02 before it.
    /// </summary>
    private static readonly Vector3 Screen = new(0, 1.58f, 1.105f);
    private static readonly Vector3 ScreenTilt = new(12.3f, 0, 0);

    // In jerks, as such heroes move.
    private static readonly Clip Patrol = new("patrol", 1, (joints, phase) =>
        joints[0].Shift.X = MathF.Round(3 * Keys.Wave(phase)) * 0.08f)
    { Loops = true };

    /// <summary>
    /// One picture per stand, chosen by index. Rows may differ in number, but are five characters
    /// wide.
    /// </summary>
    private static readonly string[][] Heroes =
    [
        [" # # ", "#####", " ### ", "  #  "],
        ["  #  ", " ### ", "#####", "# # #"],
        ["# # #", "#####", "#####"],
        ["#   #", "#####", "# # #", " ### "],
        ["  ###", "  # #", "### #", "###  "],
    ];

    /// <summary>
    /// Pictogram numbers are read in pairs as points. The first outline repeats its first point,
    /// -0.85 and -0.7, at the end to close the shape.
    /// </summary>
    protected override RoomStyle Style { get; } =
        new(Color.Hex(0x5a2fb0), Palette.Slate, Palette.Magenta, new("Sign_Arcade"), new()
        {
            { Palette.Cyan, -0.85, -0.7, -0.65, -0.25, 0.65, -0.25, 0.85, -0.7, -0.85, -0.7 },
            { Palette.Cream, -0.2, -0.25, -0.05, 0.3 },
            { Palette.Red, Pictogram.Circle(0.03f, 0.57f, 0.28f, 8) },
            { Palette.Amber, 0.25, -0.08, 0.55, -0.08 },
        });

    protected override StandRow Stands { get; } = new(5, 1.7f, 2.3f, 7.5f, Area.Of(-0.75f, 0.75f, 0.45f, 1.9f))
    {
        Bar = new(0, 3.05f, 1.2f),
    };

    protected override void Furnish(Stage stage)
    {
        stage.Confetti(Floor, Color.Hex(0x33256e), Palette.Lime, Palette.Magenta, Palette.Cyan, Palette.Amber);
        // Spread gives offsets about the middle, hence the added centre. The strips lie 0.02
        // before the back wall and the chaser lights 0.05, so the lights stay in front.
        foreach (var x in Area.Spread(Floor.Width, 1.15f))
            stage.Mesh.Panel(
                new(Floor.Center.X + x, 1.7f, Floor.Height - 0.02f), 0.05f, 2.9f,
                new Paint(Style.Wall, 1) { Foot = Palette.Cyan });
        Decor.ChaserLights(
            stage, new(Floor.Center.X, 2.95f, Floor.Height - 0.05f), Floor.Width, [.. Decor.Brights.Take(4)]);
        stage.Put(ClawMachine, 11.7f, 1.6f, 90);
        stage.Put(machine => Decor.TokenMachine(machine, Palette.Red), 12.25f, 4.3f, 90);
        stage.Put(AirHockey, 2.3f, 1.5f);
    }

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        var (mesh, color, contrast) = (stage.Mesh, Decor.Brights[index], Decor.Contrast(index));
        // A side view of the cabinet: X is depth away from the guest, Y is height.
        Vector2[] side =
        [
            new(0.7f, 0), new(0.7f, 0.75f), new(0.45f, 0.85f), new(0.45f, 1), new(1, 1), new(1.25f, 2.15f),
            new(1.05f, 2.25f), new(1.05f, 2.65f), new(1.85f, 2.5f), new(1.85f, 0),
        ];
        mesh.Profile(Vector3.Zero, side, CabinetWidth, Palette.Slate.Shade(0.75f), color.Shade(0.85f));
        // The slice takes points 2 to 7, from the control panel up to the top of the front, so
        // adding or moving a point in side shifts where the neon runs. Depth and height change
        // places here because the outline is drawn in Z and Y.
        foreach (var x in (float[])[-CabinetWidth / 2, CabinetWidth / 2])
            mesh.Stroke(
                [.. side[2..8].Select(point => new Vector3(x - 0.01f, point.Y, point.X))], 0.08f, -Vector3.UnitX,
                Paint.Neon(color, 2.4f));
        mesh.Stroke(
            [new(-0.72f, 0.3f, 0.8f), new(-0.72f, 0.8f, 1.5f), new(-0.72f, 2.3f, 1.65f)], 0.2f, -Vector3.UnitX,
            Palette.Cream);
        mesh.Panel(new(0, 2.45f, 1.03f), 1.3f, 0.32f, new Paint(Palette.Cream, 1.4f) { Foot = color });
        using (mesh.At(Screen, ScreenTilt))
            mesh.Panel(Vector3.Zero, 1.2f, 0.95f, new Paint(Color.Hex(0x15206b), 1) { Foot = color.Shade(0.6f) });

        // The hero is a mesh of its own, as it moves while the cabinet does not. Five pixels of
        // 0.12 make it 0.6 wide; with a shift of three steps of 0.08 it reaches 0.54 from the
        // middle, within the screen's half width of 0.6.
        var sprite = MeshBuilder.Make(dots => dots.Pixels(default, 0.12f, Paint.Neon(contrast), Heroes[index]));
        var hero = stage.Node.AddMoving(sprite, Screen - Vector3.UnitZ * 0.02f).Node;
        hero.LocalEuler = ScreenTilt;
        // The with expression copies the shared clip, so each cabinet gets its own pace, from 2.4
        // seconds for the first to 3.8 for the fifth.
        hero.Add(new ClipPlayer(Patrol with { Seconds = 2.4f + index * 0.35f }));

        mesh.Rod(new(-0.2f, 1, 0.55f), new(-0.2f, 1.15f, 0.55f), 0.025f, Palette.Chrome, 3);
        mesh.Sphere(new(-0.2f, 1.17f, 0.55f), 0.08f, Palette.Red, 4, 2);
        foreach (var x in (float[])[0.15f, 0.38f])
            mesh.Disc(new(x, 1.02f, 0.6f), 0.08f, Paint.Lit(contrast), 5);
        mesh.Pixels(new(0, 0.45f, 0.68f), 0.14f, Paint.Lit(Palette.Amber), "# #");
        stage.Shadow(Stands.Spot);
        // The blocked area is 1.8 deep against 1.45 for the shadow, which closes the strip behind
        // the cabinet as well.
        stage.Block(Stands.Spot with { Height = 1.8f });
        stage.Lamp(0, 0, color.Mix(Color.White, 0.3f), 2.6f, 0.55f);
        return new ArcadeAnimation();
    }

    private static void ClawMachine(Stage stage)
    {
        var mesh = stage.Mesh;
        mesh.Box(
            Vector3.Zero, new(1.6f, 0.85f, 1.6f), Paint.Grounded(Palette.Magenta),
            top: Paint.Lit(Palette.Cream.Shade(0.8f)));
        mesh.Panel(new(-0.35f, 0.4f, -0.82f), 0.5f, 0.4f, Palette.Night);
        // The posts rise from the base at 0.85 to 2.35, and so end 0.05 inside the roof.
        foreach (var post in Polygons.Oblong(Vector3.UnitY * 0.85f, new(0.74f)))
            mesh.Rod(post, post + Vector3.UnitY * 1.5f, 0.06f, Paint.Neon(Palette.Cyan, 1.5f));
        // Toys of radius 0.27 at height 1.05 sink a little into the base and into each other, and
        // so look like a heap.
        foreach (var (index, toy) in Polygons.Circle(Vector3.UnitY * 1.05f, 0.42f, 5).Index())
            mesh.Sphere(toy, 0.27f, new Paint(Decor.Brights[index], 0.4f), 5, 3);
        mesh.Box(new(0, 2.3f, 0), new(1.7f, 0.35f, 1.7f), Paint.Lit(Palette.Amber), 0.1f, top: Palette.Magenta);
        stage.Lamp(0, -1, Palette.Magenta, 3, 0.5f);
        stage.Occupy(1.6f, 1.6f);
    }

    private static void AirHockey(Stage stage)
    {
        // The height of the two stacked boxes, 0.5 and 0.3. The rim, the ring and the mallets are
        // placed from it, so it must change with them.
        const float Top = 0.8f;
        var mesh = stage.Mesh;
        mesh.Box(Vector3.Zero, new(2.2f, 0.5f, 1), Palette.Ink);
        mesh.Box(new(0, 0.5f, 0), new(2.9f, 0.3f, 1.6f), Palette.Violet, corner: 0.25f, top: Palette.Chrome);
        var rim = Polygons.Oblong(Vector3.UnitY * (Top + Floors.Layer), new(1.38f, 0.73f), 0.22f);
        // Repeating the first point closes the rim, as a stroke runs only from point to point.
        mesh.Stroke([.. rim, rim[0]], 0.12f, Vector3.UnitY, Paint.Neon(Palette.Cyan, 2.4f));
        mesh.Ring(Vector3.UnitY * (Top + Floors.Layer), 0.26f, 0.33f, Palette.Red, 10);
        foreach (var (x, z, color) in new[] { (-0.95f, 0.15f, Palette.Magenta), (0.9f, -0.2f, Palette.Amber) })
            mesh.Lathe(new(x, Top, z), [new(0.2f, 0), new(0.07f, 0.1f), new(0.07f, 0.2f), new(0, 0.24f)], color, 6);
        stage.Lamp(0, 0, Palette.Cyan, 3, 0.35f);
        stage.Occupy(2.9f, 1.6f);
    }
}
