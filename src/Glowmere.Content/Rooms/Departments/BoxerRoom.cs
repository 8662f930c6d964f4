/*
 * Builds a boxing room with three punch machines standing on a canvas rug. Furnish dresses the
 * room with bricks, ropes, a bench, a heavy bag and a barbell. Equip builds one machine as fixed
 * mesh, apart from its punch bag, which is a node of its own so that an Animator can swing it. The
 * animator shares one static controller, Machine, whose triggers are named by BoxerAnimation, and
 * that animation receives the animator, the counter text and the department's data.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Departments;

/// <summary>Punch machines on the canvas of a boxing ring.</summary>
internal sealed class BoxerRoom() : DepartmentRoom("boxer", new(10, 10))
{
    private static readonly Color Ochre = Color.Hex(0xc9772e);
    private static readonly Color Canvas = Color.Hex(0x3563c4);

    /// <summary>
    /// The origin is the pivot at the top of the rod and everything hangs below it, down to -1.12.
    /// Turning the node about X therefore swings the bag instead of spinning it round its middle.
    /// </summary>
    private static readonly Mesh Bag = MeshBuilder.Make(mesh =>
    {
        mesh.Rod(Vector3.Zero, new(0, -0.5f, 0), 0.05f, Palette.Chrome);
        mesh.Lathe(
            Vector3.Zero, [new(0, -1.12f), new(0.23f, -1.02f), new(0.3f, -0.84f), new(0.2f, -0.6f), new(0.06f, -0.42f)],
            new Paint(Palette.Red, 0.6f));
    });

    /// <summary>
    /// The rest state, whose clip moves no joint.
    /// </summary>
    private static readonly AnimatorState Hanging = new(new Clip("hang", 1, (_, _) => { }));

    /// <summary>
    /// Phase runs from 0 to 1 over a length of 2.4, so the hardest swing, -78 degrees at 0.04,
    /// comes after about 0.1. The later swings change sign and shrink, 28, -20, 11, -5, and the
    /// last key is 0, so the bag is back at rest when the clip ends.
    /// </summary>
    private static readonly AnimatorState Struck = new(new Clip("struck", 2.4f, (joints, phase) =>
        joints[0].Turn.X = Keys.At(
            phase, (0, -25), (0.04f, -78), (0.16f, -70), (0.3f, 28), (0.46f, -20), (0.62f, 11), (0.8f, -5), (1, 0))));

    /// <summary>
    /// Must stay below Hanging and Struck: static fields are set in the order they are written, and
    /// above them it would receive nulls. Blend = 0 makes the blow land at once, where a blend
    /// would soften the first swing.
    /// </summary>
    private static readonly AnimatorController Machine = new(
        Hanging,
        [new(Struck) { On = BoxerAnimation.Play, Blend = 0 }, new(Hanging) { On = BoxerAnimation.Idle }]);

    protected override RoomStyle Style { get; } = new(Ochre, Palette.Ink, Palette.Red, new("Sign_Boxer"), new()
    {
        {
            Palette.Red, -0.35, -0.4, -0.8, 0, -0.7, 0.3, -0.42, 0.15, -0.4, 0.65, -0.05, 0.9, 0.45, 0.85, 0.7, 0.45,
            0.62, -0.05, 0.4, -0.4
        },
        { Palette.Cream, -0.35, -0.45, 0.4, -0.45, 0.4, -0.85, -0.35, -0.85, -0.35, -0.45 },
    });

    protected override StandRow Stands { get; } = new(3, 1.9f, 2.8f, 6.9f, Area.Of(-0.8f, 0.8f, 0.75f, 2.6f))
    {
        Bar = new(0, 3.75f, 1.7f),
    };

    protected override void Furnish(Stage stage)
    {
        var mesh = stage.Mesh;
        stage.Chequers(Floor, 2.4f, Palette.Slate, Palette.Slate.Shade(0.88f));
        stage.Rug(Area.Of(0.6f, 8.7f, 2.3f, 9.55f), Canvas, Palette.Cream);
        // Ring and disc can share a height above the rug because they don't overlap: the disc ends
        // at 1.2 and the ring starts at 1.55.
        mesh.Ring(new(4.65f, 3 * Floors.Layer, 4.9f), 1.55f, 1.8f, Palette.Cream);
        mesh.Disc(new(4.65f, 3 * Floors.Layer, 4.9f), 1.2f, Palette.Red.Shade(0.85f), 16);
        mesh.Bricks(stage.Dice, Floor.Width, Floor.Height, Ochre);
        Ropes(mesh, new(0.3f, 0, 3), new(0.3f, 0, 9.3f));
        stage.Put(bench => Decor.Bench(bench, Palette.Red), 9.25f, 4.4f, 90);
        stage.Put(HeavyBag, 8.9f, 1.3f);
        stage.Put(Barbell, 1.8f, 1.1f);
    }

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        // Shifts the colours round by one: stands 0, 1 and 2 take brights 1, 2 and 0.
        var (mesh, color) = (stage.Mesh, Decor.Brights[(index + 1) % 3]);
        mesh.Box(new(0, 0, 1.75f), new(1.6f, 0.25f, 1.7f), Palette.Ink, 0.08f, 0.2f, top: Palette.Slate);
        mesh.Profile(
            Vector3.Zero,
            [
                new(1.5f, 0.25f), new(1.55f, 0.9f), new(2.05f, 1.2f), new(2.1f, 2.35f), new(2.55f, 2.35f),
                new(2.55f, 0.25f),
            ],
            1.2f, Palette.Slate, color.Shade(0.85f));
        mesh.Box(new(0, 2.35f, 2.2f), new(1.5f, 1, 0.7f), color.Shade(0.85f), 0.12f);
        mesh.Box(new(0, 2.3f, 1.4f), new(0.3f, 0.14f, 0.95f), Palette.Ink, top: color);
        mesh.Panel(new(0, 2.85f, 1.83f), 1.3f, 0.68f, Palette.Night);
        // The strips lean back 0.05 over their height, like the cabinet face behind them, and stay
        // about 0.02 in front of it.
        foreach (var x in (float[])[-0.5f, 0.5f])
            mesh.Quad(
                new(x - 0.05f, 1.25f, 2.03f), new(0.1f, 0, 0), new(0, 1.05f, 0.05f), -Vector3.UnitZ, Paint.Neon(color));
        using (mesh.At(new Vector3(0, 0.58f, 1.49f)))
            mesh.NeonFigure(NeonFigures.Bolt, 0.26f, Paint.Neon(Palette.Gold));
        stage.Shadow(Stands.Spot);
        // Only Height changes, so the blocked area keeps its near edge and grows from 1.85 to 2.1
        // deep, closing the space behind the machine. The shadow keeps the plain spot.
        stage.Block(Stands.Spot with { Height = 2.1f });
        stage.Lamp(0, 0.5f, Palette.WarmLight, 2.8f, 0.5f);

        // The pivot lies inside the arm that juts out at 2.3. The bag must be the first joint
        // given to the Animator, since the Struck clip turns joints[0].
        var bag = stage.Node.AddMoving(Bag, new(0, 2.32f, 1.05f)).Node;
        return new BoxerAnimation
        {
            animator = stage.Node.Attach(new Animator(Machine, [bag])),
            counter = stage.Write("", new(0, 2.87f, 1.8f), 0.7f, Palette.Amber),
            departmentData = data,
        };
    }

    private static void Ropes(MeshBuilder mesh, Vector3 near, Vector3 far)
    {
        mesh.Cylinder(near, 0.2f, 1.4f, Palette.Red, 6, top: Palette.Cream);
        mesh.Cylinder(far, 0.2f, 1.4f, Canvas, 6, top: Palette.Cream);
        // The rope's y replaces that of the posts, so these are heights above the floor and not
        // above the posts' feet.
        foreach (var (y, color) in new[] { (0.5f, Canvas.Shade(1.3f)), (0.85f, Palette.Cream), (1.2f, Palette.Red) })
            mesh.Rod(near with { Y = y }, far with { Y = y }, 0.06f, color);
    }

    private static void HeavyBag(Stage stage)
    {
        var mesh = stage.Mesh;
        mesh.Lathe(Vector3.Zero, [new(0.6f, 0), new(0.5f, 0.3f), new(0.1f, 0.4f), new(0.1f, 0.7f)], Palette.Ink);
        mesh.Cylinder(new(0, 0.7f, 0), 0.42f, 1.35f, Paint.Grounded(Palette.Red), top: Palette.Ink);
        mesh.Lathe(Vector3.Zero, [new(0.44f, 1.3f), new(0.44f, 1.55f)], Palette.Cream);
        stage.Lamp(-0.8f, 0, Palette.Red, 2.6f, 0.35f);
        stage.Occupy(1.1f, 1.1f);
    }

    private static void Barbell(Stage stage)
    {
        // The barbell is modelled upright and laid down by the quarter turn about Z. The lift of
        // 0.42 equals the plates' radius, so they rest on the floor.
        using (stage.Mesh.At(Vector3.UnitY * 0.42f, new Vector3(0, 0, 90)))
        {
            stage.Mesh.Rod(new(0, -1.15f, 0), new(0, 1.15f, 0), 0.06f, Palette.Chrome);
            // A cylinder grows upwards from its base, so starts of -0.9 and 0.7 with a length of
            // 0.2 give plates at equal distances from the middle.
            foreach (var along in (float[])[-0.9f, 0.7f])
                stage.Mesh.Cylinder(Vector3.UnitY * along, 0.42f, 0.2f, Palette.Amber.Shade(0.8f), top: Palette.Amber);
        }

        stage.Occupy(2.2f, 0.7f);
    }
}
