/*
 * Builds a slot machine hall and the machines in it. Furnish decorates the room; Equip models a
 * machine's fixed body into the stage's mesh and adds lever, reels and lights as separate nodes.
 * Lever and reels are turned by an Animator running the shared Machine controller, which goes to
 * the spin when SlotAnimation.Play fires. The lights are left to the SlotAnimation that Equip
 * returns, together with two colours. The clips address joints by position, so the order in which
 * Equip passes them matters.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Departments;

/// <summary>Gold machines on a red carpet.</summary>
internal sealed class SlotsRoom() : DepartmentRoom("slots", new(13, 10))
{
    private const int ReelSides = 6;
    private const float ReelRadius = 0.34f;

    private static readonly Color Crimson = Color.Hex(0x951c3c);

    /// <summary>
    /// The pivot is at the origin, so turning the node about X swings the knob like a pulled
    /// handle.
    /// </summary>
    private static readonly Mesh Lever = MeshBuilder.Make(mesh =>
    {
        mesh.Rod(Vector3.Zero, new(0, 0.45f, -0.42f), 0.04f, Palette.Chrome);
        mesh.Sphere(new(0, 0.45f, -0.42f), 0.12f, new Paint(Palette.Red, 0.4f), 5, 3);
    });

    /// <summary>
    /// Three reels in one mesh, a six-sided drum around the X axis, so they turn and stop together.
    /// Side 0 faces the guest at rest.
    /// </summary>
    private static readonly Mesh Reels = MeshBuilder.Make(mesh =>
    {
        for (var side = 0; side < ReelSides; side++)
        {
            using var turned = mesh.At(Vector3.Zero, new Vector3(side * 360f / ReelSides, 0, 0));
            // Distance to a flat side and the height of that side: with six sides and radius 0.34
            // they are about 0.294 and 0.34, so the panels meet edge to edge.
            var (depth, height) =
                (ReelRadius * MathF.Cos(MathF.PI / ReelSides), 2 * ReelRadius * MathF.Sin(MathF.PI / ReelSides));
            for (var reel = -1; reel <= 1; reel++)
            {
                mesh.Panel(new(reel * 0.32f, 0, -depth), 0.28f, height, Paint.Lit(Palette.Cream));
                using var face = mesh.Upright(new(reel * 0.32f, 0, -depth - 0.01f));
                // Side 0 is red on all three reels. On the others the index differs from reel to
                // reel, so side 3 gets 3, 4 and 0. The + 1 keeps it from going negative at reel
                // -1, and the 5 must not exceed the number of Brights.
                mesh.Disc(
                    Vector3.Zero, 0.12f,
                    Paint.Lit(side == 0 ? Palette.Red : Decor.Brights[(side + reel + 1) % 5].Shade(0.8f)), 4);
            }
        }
    });

    /// <summary>
    /// Painted into the emission slot, so the material's emission colour sets the glow. The outline
    /// follows the cabinet's front 0.02 before it, and the beacon stands on its top at 2.65.
    /// </summary>
    private static readonly Mesh Lights = MeshBuilder.Make(mesh =>
    {
        var lamp = new Paint(Color.White, 1.4f, ColorSlot.Emission);
        mesh.Stroke(
            [
                new(-0.5f, 1.25f, 0.9f), new(-0.5f, 2.3f, 0.9f), new(-0.28f, 2.58f, 0.9f), new(0.28f, 2.58f, 0.9f),
                new(0.5f, 2.3f, 0.9f), new(0.5f, 1.25f, 0.9f),
            ],
            0.1f, -Vector3.UnitZ, lamp);
        mesh.Cylinder(new(0, 2.65f, 1.3f), 0.19f, 0.32f, lamp, 6, 0.13f);
    });

    /// <summary>
    /// Moves no joint. That fits the end of a spin, where the lever is back at 0 and the reels have
    /// made whole turns.
    /// </summary>
    private static readonly AnimatorState Waiting = new(new Clip("wait", 1, (_, _) => { }));

    private static readonly AnimatorState Spinning = new(new Clip("spin", 1.5f, (joints, phase) =>
    {
        // The lever starts the clip already at -25, is down at -47 after 6% of it and back at rest
        // after 30%.
        joints[0].Turn.X = Keys.At(phase, (0, -25), (0.06f, -47), (0.3f, 0));
        // Three full turns that slow towards the end. A whole number of turns brings side 0 to the
        // front again; any fraction would stop the drum between or on other sides.
        joints[1].Turn.X = -3 * 360 * Ease.OutQuad.At(phase);
    }));

    /// <summary>
    /// With no blend the spin's first pose applies at once, instead of being mixed with the pose of
    /// waiting.
    /// </summary>
    private static readonly AnimatorController Machine =
        new(Waiting, [new(Spinning) { On = SlotAnimation.Play, Blend = 0 }]);

    protected override RoomStyle Style { get; } =
        new(Color.Hex(0x4a1d5e), Palette.Gold.Shade(0.8f), Palette.Gold, new("Sign_Slots"), new()
        {
            { Palette.Red, Pictogram.Circle(-0.45f, -0.35f, 0.36f, 8) },
            { Palette.Red, Pictogram.Circle(0.42f, -0.48f, 0.36f, 8) },
            { Palette.Lime, -0.35, 0.02, 0.2, 0.85, 0.38, -0.1 },
            { Palette.Lime, 0.2, 0.85, 0.55, 0.8, 0.78, 0.5 },
        });

    protected override StandRow Stands { get; } = new(5, 1.7f, 2.3f, 7.6f, Area.Of(-0.7f, 0.7f, 0.6f, 1.85f))
    {
        Bar = new(0, 3.1f, 1.2f),
    };

    protected override void Furnish(Stage stage)
    {
        stage.Carpet(Floor, 2.1f, Crimson, motif => motif.Face(
            [
                new(0.42f, 0, 0), new(0.1f, 0, 0.1f), new(0, 0, 0.42f), new(-0.1f, 0, 0.1f), new(-0.42f, 0, 0),
                new(-0.1f, 0, -0.1f), new(0, 0, -0.42f), new(0.1f, 0, -0.1f),
            ],
            Vector3.UnitY, Palette.Gold.Mix(Crimson, 0.4f)));
        foreach (var x in Area.Spread(Floor.Width, 2.1f))
        {
            using (stage.Mesh.At(new Vector3(Floor.Center.X + x, 1.8f, Floor.Height - 0.02f)))
                stage.Mesh.NeonFigure(
                    [new(0, -1.2f), new(0.95f, 0), new(0, 1.2f), new(-0.95f, 0), new(0, -1.2f)], 1,
                    Palette.Gold.Shade(0.6f));
        }

        Decor.ChaserLights(
            stage, new(Floor.Center.X, 2.95f, Floor.Height - 0.06f), Floor.Width, Palette.Gold, Palette.Red,
            Palette.Cream, Palette.Amber);
        // Turned by 90 degrees so that the row runs along the side wall, from z = 4.3 to 9.5.
        using (stage.At(Floor.Width - 0.05f, 6.9f, 90))
            Decor.ChaserLights(stage, new(0, 0.9f, 0), 5.2f, Palette.Gold, Palette.Red, Palette.Cream, Palette.Amber);
        stage.Put(die => Die(die, Palette.Cream, Palette.Ink), 1.3f, 1.85f, 10);
        stage.Put(die => Die(die, Palette.Cyan.Shade(0.8f), Palette.Cream), 2.35f, 1.05f, -18);
        stage.Put(Jackpot, 11.5f, 1.5f);
        stage.Put(machine => Decor.TokenMachine(machine, Style.Wall.Shade(1.6f)), 12.25f, 3.5f, 90);
    }

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        var mesh = stage.Mesh;
        mesh.Box(new(0, 0, 1.25f), new(1.3f, 0.85f, 1.1f), Paint.Grounded(Palette.Ink.Shade(1.6f)), top: Crimson);
        mesh.Profile(
            Vector3.Zero, [new(0.65f, 0.85f), new(0.65f, 1), new(0.93f, 1.2f), new(0.93f, 0.85f)], 1.1f,
            Palette.Chrome);
        // Upright makes the outline's second number a height and lets the prism's thickness of 0.8
        // grow towards -Z, so the front lies at z = 0.92.
        using (mesh.Upright(new(0, 0, 1.72f)))
            mesh.Prism(
                Vector3.Zero,
                [
                    new(-0.56f, 0.85f), new(-0.56f, 2.33f), new(-0.3f, 2.65f), new(0.3f, 2.65f), new(0.56f, 2.33f),
                    new(0.56f, 0.85f),
                ],
                0.8f, Palette.Gold.Shade(0.8f), Crimson);
        // A dark backing as wide as the three reels. No hole is cut: the drum's axis lies at 1.02,
        // so its front bulges through this panel while the rest stays hidden in the body.
        mesh.Panel(new(0, 1.65f, 0.91f), 0.92f, 0.66f, Palette.Night);
        // Pixels centres a row by its own length, so the trailing spaces count. Without one, that
        // row would slip half a dot to the side.
        mesh.Pixels(
            new(0, 2.25f, 0.9f), 0.075f, Paint.Neon(Palette.Cream, 1.4f), "### ### ###", "  #   #   #", " #   #   # ",
            " #   #   # ");
        mesh.Box(new(0, 0.45f, 0.66f), new(0.7f, 0.16f, 0.14f), Palette.Steel, top: Paint.Lit(Palette.Gold));
        stage.Shadow(Stands.Spot);
        // Height is the extent along Z, so guests are kept off to a depth of 1.5 from the spot's
        // front edge.
        stage.Block(Stands.Spot with { Height = 1.5f });
        stage.Lamp(0, 0.2f, Palette.WarmLight, 2.6f, 0.5f);

        var lever = stage.Node.AddMoving(Lever, new(0.62f, 1.05f, 0.92f)).Node;
        var reels = stage.Node.AddMoving(Reels, new(0, 1.65f, 1.02f)).Node;
        // A new material for each machine, so its lights can change without touching those of its
        // neighbours.
        var idle = new Material().Set(ShaderProperty.EmissionColor, Palette.Amber);
        return new SlotAnimation
        {
            animator = stage.Node.Attach(new Animator(Machine, [lever, reels])),
            renderer = stage.Node.AddMoving(Lights, default, idle),
            animateColor1 = Palette.Gold.Shade(1.5f),
            animateColor2 = Palette.Red.Shade(1.3f),
        };
    }

    /// <summary>
    /// Puts three, two and one pips on three of the faces. A pip uses the same factor for x and z,
    /// which sets them along the diagonal.
    /// </summary>
    private static void Die(Stage stage, Color color, Color dots)
    {
        (Vector3, float[])[] faces = [(default, [-1, 0, 1]), (new(-90, 0, 0), [-1, 1]), (new(-90, 90, 0), [0])];
        stage.Mesh.Box(Vector3.Zero, Vector3.One, color, 0.08f, 0.08f);
        foreach (var (turn, pips) in faces)
        {
            // Turning about the cube's middle brings another face up, so one disc height of 0.51,
            // just outside the half size of 0.5, suits them all.
            using var face = stage.Mesh.At(Vector3.UnitY * 0.5f, turn);
            foreach (var pip in pips)
                stage.Mesh.Disc(new(pip * 0.23f, 0.51f, pip * 0.23f), 0.11f, dots, 6);
        }

        stage.Occupy(1, 1);
    }

    private static void Jackpot(Stage stage)
    {
        var mesh = stage.Mesh;
        mesh.Cylinder(Vector3.Zero, 1, 0.35f, Palette.Gold.Shade(0.7f), 10, top: Palette.Ink);
        foreach (var (index, stack) in Polygons.Circle(Vector3.UnitY * 0.35f, 0.5f, 4).Index())
        {
            // Later stacks are lower: 5, 4, 3 and 2 coins. Odd coins are shifted by 0.06 and
            // darker, so that single coins can be told apart.
            for (var coin = 0; coin < 5 - index; coin++)
                mesh.Cylinder(
                    stack + new Vector3(coin % 2 * 0.06f, coin * 0.22f, 0), 0.34f, 0.22f,
                    Palette.Amber.Shade(coin % 2 == 0 ? 1 : 0.8f), 6, top: new Paint(Palette.Gold, 0.6f));
        }

        stage.Lamp(0, 0, Palette.Gold, 3, 0.5f);
        stage.Occupy(1.8f, 1.8f);
    }
}
