/*
 * Builds a bowling room with four lanes side by side. Furnish lays what the lanes share, in room
 * coordinates: carpet, wooden approach, dark floor, wall neon, bench, rack and mascot. Equip fits
 * out one stand in that stand's own coordinates: Lane draws the fixed scenery, BallReturn the
 * machine beside it, and a Playfield holds the moving ball and pins that are handed to a
 * BowlingAnimation. Scenery, physics and blocked floor line up only because they share the same
 * distance constants.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Models.People;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Departments;

/// <summary>Maple lanes between glowing gutters, on a carpet that glows.</summary>
internal sealed class BowlingRoom() : DepartmentRoom("bowling", new(14, 19))
{
    /// <summary>A lane's middle lies under the bowler's right hand.</summary>
    private const float LaneX = 0.45f;
    private const float LaneHeight = 0.04f;
    private const float HalfLane = 0.95f;
    private const float FoulLine = 0.9f;
    private const float HeadPin = 8;
    /// <summary>
    /// The maple boards stop here, 7.4 from the stand and 0.6 before the head pin, and the darker
    /// deck under the pins begins.
    /// </summary>
    private const float PinDeck = HeadPin - 0.6f;
    private const float Hood = 10.6f;
    private const float LaneEnd = 11.7f;
    private const float PinPitch = 0.5f;
    /// <summary>
    /// Height of a pin's widest point above its foot, and also of the model's origin. The model,
    /// the rack, the PinBody and the Mascot all count on it, so change it only here.
    /// </summary>
    private const float PinBelly = 0.26f;
    private const float BallRadius = Reach.BowlingBallRadius;
    private const float BallMass = 6;

    /// <summary>Units a second.</summary>
    private const float HardestThrow = 13;

    private static readonly Color Navy = Color.Hex(0x262a73);
    private static readonly Color Maple = Color.Hex(0xdba662);

    /// <summary>
    /// One mesh serves all lanes: the sphere is white in Color1 so that Equip can tint it for each
    /// stand. The small disc on top breaks the symmetry, without which a rolling ball would look
    /// still.
    /// </summary>
    private static readonly Mesh Ball = MeshBuilder.Make(mesh =>
    {
        mesh.Sphere(Vector3.Zero, BallRadius, new Paint(Color.White, 0.4f, ColorSlot.Color1));
        mesh.Disc(Vector3.UnitY * BallRadius, 0.08f, Palette.Cream, 5);
    });

    /// <summary>
    /// Six sides close by and three at a distance, both from the same profile, so the outline keeps
    /// its height and width when the models swap.
    /// </summary>
    private static readonly Mesh Pin = PinModel(6).Build(distant: PinModel(3).Build());

    protected override RoomStyle Style { get; } =
        new(Color.Hex(0x3448c9), Navy, Palette.Cyan, new("Sign_Bowling"), new()
        {
            {
                Palette.Cream, 0.25, -0.8, 0.1, -0.3, 0.33, 0.3, 0.24, 0.7, 0.42, 0.88, 0.6, 0.7, 0.51, 0.3, 0.74, -0.3,
                0.59, -0.8, 0.25, -0.8
            },
            { Palette.Red, 0.26, 0.28, 0.58, 0.28 },
            { Palette.Magenta, Pictogram.Circle(-0.45f, -0.3f, 0.48f) },
            { Palette.Magenta, -0.55, -0.12, -0.32, -0.12 },
        });

    protected override StandRow Stands { get; } =
        new(4, 1.9f, 3.05f, 6.9f, Area.Of(LaneX - HalfLane, LaneX + HalfLane, FoulLine, LaneEnd - 0.3f));

    protected override void Furnish(Stage stage)
    {
        // The floor is cut into three bands along z: confetti up to 6.1, planks to the foul line
        // at 7.8, and dark floor from there to the back wall at 19. Only the last band is blocked.
        var approach = Stands.Z - 0.8f;
        stage.Confetti(Floor with { Height = approach }, Navy, Palette.Cyan, Palette.Magenta, Palette.Amber);
        stage.Planks(Area.Of(0, Floor.Width, approach, Stands.Z + FoulLine), 0.7f, Palette.Wood);
        stage.Mesh.Floor(Area.Of(0, Floor.Width, Stands.Z + FoulLine, Floor.Height), 0, Navy.Shade(0.8f));
        stage.Block(Area.Of(0, Floor.Width, Stands.Z + FoulLine, Floor.Height));
        foreach (var x in Area.Spread(Floor.Width, 1.7f))
        {
            using (stage.Mesh.At(new Vector3(Floor.Center.X + x, 2.55f, Floor.Height - 0.03f)))
                stage.Mesh.NeonFigure(
                    [new(-0.7f, -0.25f), new(0, 0.25f), new(0.7f, -0.25f)], 1, Paint.Lit(Palette.Magenta));
        }

        stage.Put(BallRack, 13.2f, 2.6f, 90);
        stage.Put(bench => Decor.Bench(bench, Palette.Red), 2.1f, 1);
        stage.Put(Mascot, 11.7f, 1.1f);
        using (stage.At(Floor.Width - 0.05f, 12.5f, 90))
            Decor.ChaserLights(stage, new(0, 0.8f, 0), 9, Palette.Magenta, Palette.Cyan, Palette.Amber, Palette.Cyan);
    }

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        var color = Decor.Brights[index];
        stage.Put(lane => Lane(lane, color), LaneX, 0);
        stage.Put(BallReturn, -1.05f, 0.9f);

        // Field coordinates start at the lane's middle and on its surface, so y = 0 is the top of
        // the boards. Stand positions must have LaneX taken off before they are used in it.
        var field = stage.Mount(new(LaneX, LaneHeight, 0));
        field.Add(new Playfield(Area.Of(-HalfLane, HalfLane, 0, LaneEnd - 0.2f)) { Bounce = 0.55f, RimBounce = 0.08f });
        // The ball waits above the low end of the return. Its stand x of -1.05 becomes -1.05 -
        // 0.45 = -1.5 in the field.
        var ball = field.AddMoving(Ball, new(-1.05f - LaneX, 0.68f, 0.4f), Tinted(Decor.Contrast(index))).Node
            .Attach(new BallBody(BallRadius, BallMass) { Friction = 0.9f });
        // This query is lazy: no pin exists until it is enumerated, and each enumeration would add
        // another rack. It is run once, by the spread into objectsToRestore. Raising each pin by
        // PinBelly puts its foot on the boards.
        var pins = Rack.Triangle(4, PinPitch)
            .Select(place => field.AddMoving(Pin, place + new Vector3(0, PinBelly, HeadPin)).Node)
            .Select(pin => pin.Attach(new PinBody(0.16f, PinBelly, 1) { Friction = 7 }));

        // The power is the force that brings the ball from rest to HardestThrow within one fixed
        // step, as speed = force * step / mass. With a step of 0.02, for example, it would be 13 *
        // 6 / 0.02 = 3900.
        return new BowlingAnimation
        {
            ball = ball,
            firstPin = stage.Mount(new(LaneX, LaneHeight + BallRadius, HeadPin)),
            power = HardestThrow * BallMass / Time.FixedDelta,
            objectsToRestore = [.. pins],
        };
    }

    private static MeshBuilder PinModel(int sides)
    {
        // The origin sits at the belly, so the foot is at -0.26 and the tip at 0.62. The three
        // lathes meet at equal radii, 0.08 at heights 0.56 and 0.66, which leaves no gap around
        // the red band.
        var (mesh, foot, white) = (new MeshBuilder(), -Vector3.UnitY * PinBelly, new Paint(Color.White, 0.35f));
        mesh.Lathe(foot, [new(0.09f, 0), new(0.18f, PinBelly), new(0.08f, 0.56f)], white, sides);
        mesh.Lathe(foot, [new(0.08f, 0.56f), new(0.08f, 0.66f)], Palette.Red, sides);
        mesh.Lathe(foot, [new(0.08f, 0.66f), new(0.11f, 0.78f), new(0, 0.88f)], white, sides);
        return mesh;
    }

    private static void Lane(Stage stage, Color color)
    {
        var mesh = stage.Mesh;
        mesh.Tiles(
            Area.Of(-HalfLane, HalfLane, FoulLine, PinDeck), LaneHeight, 5, 1,
            (board, _) => Maple.Shade(board % 2 == 0 ? 1 : 0.9f));
        mesh.Floor(Area.Of(-HalfLane, HalfLane, PinDeck, Hood), LaneHeight, color.Mix(Palette.Night, 0.72f));
        // Lies one layer above the boards, since two faces at the same height would flicker
        // through each other.
        mesh.Floor(Area.Of(-HalfLane, HalfLane, FoulLine, FoulLine + 0.1f), LaneHeight + Floors.Layer, Palette.Red);
        for (var arrow = -1; arrow <= 1; arrow++)
        {
            // The middle arrow points to z = 4 and the outer two to 3.5, so the three form a wedge
            // aimed at the pins.
            var tip = new Vector3(arrow * 0.5f, LaneHeight + Floors.Layer, 4 - Math.Abs(arrow) * 0.5f);
            mesh.Face(
                [tip, tip + new Vector3(0.14f, 0, -0.5f), tip + new Vector3(-0.14f, 0, -0.5f)], Vector3.UnitY,
                Palette.DarkWood);
        }

        // For side -1 the bounds arrive in falling order, -0.95 and then -1.15, so Area.Of has to
        // accept either order. Gutter and neon edge make the lane 2.48 wide in all, just under the
        // hood's 2.6.
        foreach (var side in (int[])[-1, 1])
        {
            mesh.Slab(
                Area.Of(side * HalfLane, side * (HalfLane + 0.2f), FoulLine, Hood), 0, 0.1f, Palette.Slate,
                top: Palette.Ink);
            mesh.Slab(
                Area.Of(side * (HalfLane + 0.2f), side * (HalfLane + 0.29f), FoulLine, Hood), 0, 0.16f, Palette.Ink,
                top: Paint.Neon(color, 2.3f));
        }

        mesh.Profile(
            new(0, 0, Hood), [new(0, 0), new(0, 1.9f), new(0.35f, 2.15f), new(1.2f, 2.15f), new(1.2f, 0)], 2.6f,
            Navy.Shade(1.5f), Navy);
        mesh.Panel(new(0, 0.52f, Hood - 0.02f), 2 * HalfLane, 1, Color.Black);
        mesh.Panel(new(0, 1.48f, Hood - 0.02f), 2.3f, 0.65f, new Paint(color, 1.1f) { Foot = color.Shade(0.5f) });
        mesh.Pixels(
            new(0, 1.48f, Hood - 0.04f), 0.16f, Paint.Lit(Color.White), "# # # # # #", " #   #   # ", "# # # # # #");
        stage.Lamp(0, HeadPin + 0.5f, Palette.WarmLight, 2.8f, 0.4f);
        stage.Lamp(0, 4, color, 3.5f, 0.25f);
        // Taking LaneX off again brings this lamp back to the stand's own middle, where the bowler
        // is.
        stage.Lamp(-LaneX, 0, Palette.WarmLight, 2.6f, 0.35f);
    }

    private static void BallReturn(Stage stage)
    {
        stage.Mesh.Profile(
            Vector3.Zero,
            [new(-0.8f, 0), new(-0.9f, 0.5f), new(0.2f, 0.5f), new(0.3f, 0.9f), new(0.8f, 0.8f), new(1.2f, 0)],
            0.5f, Palette.Chrome, Palette.Red);
        stage.Occupy(0.5f, 1.8f);
    }

    private static void Mascot(Stage stage)
    {
        const float Scale = 2.8f;
        stage.Mesh.Cylinder(Vector3.Zero, 0.7f, 0.15f, Paint.Neon(Palette.Cyan), top: Palette.Ink);
        // The scaled pin reaches 0.26 * 2.8 = 0.728 below its origin, so lifting it by that and
        // the plinth's 0.15 stands its foot on the plinth.
        using (stage.Mesh.At(Vector3.UnitY * (0.15f + PinBelly * Scale), Vector3.Zero, new Vector3(Scale)))
            stage.Mesh.Add(PinModel(8).Build());
        stage.Occupy(1.2f, 1.2f);
    }

    private static void BallRack(Stage stage)
    {
        stage.Mesh.Profile(
            Vector3.Zero,
            [new(-0.5f, 0), new(-0.5f, 0.35f), new(0, 0.35f), new(0, 0.9f), new(0.45f, 0.9f), new(0.45f, 0)], 3,
            Palette.Slate, Palette.Red);
        // Integer division makes two rows of five: i / 5 picks the row, which is higher and
        // further back, and i % 5 the column. Stepping colours by two gives 0, 2, 4, 1, 3 below
        // and 1, 3, 0, 2, 4 above, so no ball sits over one of its own colour.
        for (var i = 0; i < 10; i++)
            stage.Mesh.Sphere(
                new(i % 5 * 0.58f - 1.16f, 0.56f + i / 5 * 0.55f, i / 5 * 0.48f - 0.26f), 0.24f,
                new Paint(Decor.Brights[(i * 2 + i / 5) % 5], 0.3f), 6, 3);
        stage.Occupy(3, 1);
    }
}
