/*
 * Builds a pool hall and, for a stand, a table with balls that really roll. Furnish dresses the
 * shared hall, while Equip works around a stand's own origin and returns the animation that is
 * handed the balls and the cue. Table and Cloth tie the looks to the physics: BuildTable models
 * the furniture from them, and the Playfield is given the same Cloth as its bounds. Scenery goes
 * into the stage's mesh, but balls and cue become nodes of their own so that they can move.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Departments;

/// <summary>Green cloth in a panelled hall.</summary>
internal sealed class PoolRoom() : DepartmentRoom("pool", new(16, 11))
{
    /// <summary>
    /// The cloth is drawn at this height and the play field is mounted at it, so the two have to
    /// stay equal or the balls would float or sink.
    /// </summary>
    private const float ClothHeight = 0.85f;
    private const float Rail = 0.26f;
    private const float BallRadius = 0.115f;

    /// <summary>Units a second.</summary>
    private const float UsualStroke = 7;

    private static readonly Color Forest = Color.Hex(0x1d6b57);
    private static readonly Color Wine = Color.Hex(0x5e2547);
    private static readonly Rect Table = Area.Of(-1.3f, 1.3f, 0.5f, 4.6f);
    /// <summary>
    /// Negative growth draws the edges in by the rail, so x runs from -1.04 to 1.04 and z from 0.76
    /// to 4.34.
    /// </summary>
    private static readonly Rect Cloth = Table.Grown(-Rail);

    /// <summary>
    /// Paired in order with the places of the rack, and the pairing stops at the shorter of the
    /// two, so a list cut below ten would leave balls out.
    /// </summary>
    private static readonly Color[] BallColors =
    [
        Palette.Gold, Color.Hex(0x3d6bff), Palette.Red, Palette.Violet, Palette.Night, Color.Hex(0xff8030),
        Palette.Magenta, Palette.Cyan, Palette.Gold, Palette.Red,
    ];

    private static readonly Mesh Ball = BallModel(6, 4).Build(distant: BallModel(4, 2).Build());

    /// <summary>
    /// The butt lies at the origin, so the node's position is that of the butt, and turning the
    /// node swings the tip.
    /// </summary>
    private static readonly Mesh Cue = MeshBuilder.Make(mesh => CueModel(mesh, Vector3.Zero, new(0.75f, 0, 2.1f)));

    protected override RoomStyle Style { get; } = new(Forest, Palette.DarkWood, Palette.Cyan, new("Sign_Pool"), new()
    {
        { Palette.Cyan, Pictogram.Circle(0, 0, 0.88f, 12) },
        { Palette.Cream, Pictogram.Circle(0, 0.25f, 0.22f, 6) },
        { Palette.Cream, Pictogram.Circle(0, -0.2f, 0.27f, 6) },
    });

    protected override StandRow Stands { get; } = new(3, 2.7f, 4.6f, 5.2f, Table);

    protected override void Furnish(Stage stage)
    {
        var mesh = stage.Mesh;
        stage.Carpet(Floor, 2.2f, Wine, motif => motif.Face(
            [new(0.75f, 0, 0), new(0, 0, 0.75f), new(-0.75f, 0, 0), new(0, 0, -0.75f)],
            Vector3.UnitY, Wine.Shade(1.22f)));
        foreach (var x in Area.Spread(Floor.Width, 1.3f))
            mesh.Panel(new(Floor.Center.X + x, 0.75f, Floor.Height - 0.03f), 1.2f, 0.95f, Paint.Grounded(Palette.Wood));
        foreach (var x in (float[])[5, 9.6f])
            stage.Put(CueRack, x, Floor.Height);
        foreach (var x in (float[])[2.7f, 7.3f, 11.9f])
            mesh.Sconce(new(x, 2.6f, Floor.Height), Palette.WarmLight, Forest);

        mesh.Frame(new(14, 2.2f, Floor.Height), 1.5f, 1.3f, Palette.Wood, Palette.Ink);
        // The picture lies 0.1 in front of the frame's centre, which clears the board at 0.085.
        // The blank row draws nothing but still takes up the height of one dot.
        mesh.Pixels(
            new(14, 2.2f, Floor.Height - 0.1f), 0.12f, Palette.Cream, "# # #  # ", "# # #  # ", "         ",
            "# #    # ", "# #    # ");
        stage.Put(sofa => sofa.Sofa(Color.Hex(0xb5622f)), 14.9f, 6.6f, 90);
        stage.Put(table => table.HighTable(Palette.Cyan, Forest.Shade(1.5f)), 14.6f, 2.4f, 90);
        stage.Put(StandardLamp, 1, 1.7f);
        stage.Put(bench => Decor.Bench(bench, Forest.Shade(1.4f)), 4.7f, 0.9f, 0, 0.9f);
        stage.Put(Furniture.Plant, 14.9f, 9.7f);
    }

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        BuildTable(stage);
        var field = stage.Mount(Vector3.UnitY * ClothHeight);
        field.Add(new Playfield(Cloth) { Bounce = 0.95f, RimBounce = 0.8f });
        // Spacing is 2.02 radii, a hair over one diameter, so the balls start close without
        // overlapping. Zip is lazy: the balls are created when the list below spreads the rack,
        // and enumerating it a second time would add them again.
        var rack = Rack.Triangle(4, 2.02f * BallRadius).Zip(
            BallColors, (place, color) => AddBall(place + Vector3.UnitZ * 3.1f, color));
        // The white ball comes first in the list. Dividing the stroke by the fixed step gives the
        // acceleration that reaches 7 units a second within a single step. The cue lies at 1.02,
        // just clear of the rail top at 0.95.
        return new PoolTableAnimation
        {
            balls = [AddBall(Vector3.UnitZ * 1.5f, Color.White), .. rack],
            maxPower = UsualStroke / Time.FixedDelta,
            cue = stage.Node.AddMoving(Cue, new(0.15f, ClothHeight + 0.17f, 0.55f)).Node,
        };

        // Only X and Z of the place count: Y becomes the radius, which rests the ball on the cloth
        // because the field's origin is already at cloth height.
        RigidBody AddBall(Vector3 place, Color color) =>
            field.AddMoving(Ball, place with { Y = BallRadius }, Tinted(color)).Node
                .Attach(new BallBody(BallRadius, 1) { Friction = 0.7f });
    }

    /// <summary>
    /// Drawn 8% larger than the radius used for physics. The white paint sits in the Color1 slot so
    /// that one mesh can serve balls of different tints.
    /// </summary>
    private static MeshBuilder BallModel(int sides, int bands)
    {
        var mesh = new MeshBuilder();
        mesh.Sphere(Vector3.Zero, BallRadius * 1.08f, new Paint(Color.White, 0.45f, ColorSlot.Color1), sides, bands);
        return mesh;
    }

    private static void CueModel(MeshBuilder mesh, Vector3 butt, Vector3 tip) =>
        mesh.Rod(butt, tip, 0.055f, new Paint(Palette.Cream) { Foot = Palette.Wood }, endRadius: 0.028f);

    /// <summary>
    /// Works from the floor up, and neighbouring lofts share an outline so that no gap opens
    /// between body, rail and cushion.
    /// </summary>
    private static void BuildTable(Stage stage)
    {
        var (mesh, centre) = (stage.Mesh, Table.Center.At());
        var legs = Polygons.Oblong(centre, Table.Size / 2 - new Vector2(0.35f));
        // The legs end at 0.5 while the body starts at 0.42, which hides their tops inside it.
        foreach (var leg in legs)
            mesh.Box(leg, new(0.26f, 0.5f, 0.26f), Palette.DarkWood, taper: 1.6f);

        // Gives the table's outline at height y, drawn in by inset on all sides. An inset of Rail
        // lands exactly on the edge of Cloth.
        Vector3[] Outline(float y, float inset, float corner) =>
            Polygons.Oblong(centre with { Y = y }, Table.Size / 2 - new Vector2(inset), corner);
        mesh.Loft(
            [Outline(0.42f, 0.14f, 0.15f), Outline(0.88f, 0, 0.18f)], Paint.Grounded(Palette.DarkWood.Shade(1.3f)));
        mesh.Loft(
            [Outline(0.88f, 0, 0.18f), Outline(0.95f, 0.04f, 0.16f), Outline(0.95f, Rail - 0.05f, 0.05f)],
            Palette.Wood);
        // The cushion slopes from the rail top at 0.95 down to the cloth at 0.85.
        mesh.Loft([Outline(0.95f, Rail - 0.05f, 0.05f), Outline(ClothHeight, Rail, 0.03f)], Palette.Leaf.Shade(0.5f));
        mesh.Floor(Cloth, ClothHeight, Color.Hex(0x178f58));
        foreach (var x in (float[])[Cloth.X, Cloth.Max.X])
        {
            // Scaling x by 1.03 nudges the pockets outward from 1.04 to about 1.07, which works
            // because the table is centred on x = 0. At 0.96 they lie 0.01 above the rail.
            foreach (var z in (float[])[Cloth.Y, Cloth.Center.Y, Cloth.Max.Y])
                mesh.Disc(new(x * 1.03f, 0.96f, z), 0.17f, Palette.Night, 6);
        }

        stage.Shadow(Table);
        stage.Block(Table);
        stage.Lamp(0, Table.Center.Y, Palette.WarmLight, 3.8f, 0.5f);
        stage.Lamp(0, -0.3f, Palette.WarmLight, 2.4f, 0.25f);
    }

    private static void StandardLamp(Stage stage)
    {
        stage.Mesh.Lathe(Vector3.Zero, [new(0.35f, 0), new(0.06f, 0.15f), new(0.06f, 1.7f)], Palette.Gold, 5);
        // The shade starts at 1.6 and so swallows the tip of the pole, which ends at 1.7.
        stage.Mesh.Cylinder(
            new(0, 1.6f, 0), 0.55f, 0.45f, new Paint(Palette.Leaf, 1.5f) { Foot = Palette.Lime }, 8, 0.2f,
            Paint.Neon(Palette.WarmLight));
        stage.Lamp(0.4f, 0, Palette.WarmLight, 3, 0.55f);
        stage.Occupy(0.6f, 0.6f);
    }

    private static void CueRack(Stage stage)
    {
        foreach (var y in (float[])[0.7f, 2.2f])
            stage.Mesh.Box(new(0, y, -0.12f), new(1.5f, 0.16f, 0.2f), Palette.DarkWood);
        // The cues stand 0.02 in front of the bars' face at -0.22, so they show along their whole
        // length.
        foreach (var x in Area.Spread(1.3f, 0.32f))
            CueModel(stage.Mesh, new(x, 0.8f, -0.24f), new(x, 2.85f, -0.24f));
    }
}
