/*
 * Builds a racing arcade: a hall painted like a race track, and sit-down cabinets that share one
 * model but differ in livery. Furnish lays the floor markings and props, reading Stands so that
 * the arrows line up with the cabinets. Equip models one cabinet around its own origin, with the
 * driver facing +Z towards the screen, and returns the animation that gets the screen's renderer.
 * The remaining methods are props that Furnish places, each modelled round its own origin.
 */
using Glowmere.Content.Models;
using Glowmere.Content.Rooms.Kit;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Economy;

namespace Glowmere.Content.Rooms.Departments;

/// <summary>Sit-down cabinets on a starting grid.</summary>
internal sealed class RacingRoom() : DepartmentRoom("racing", new(13, 12))
{
    private const float RoadSpeed = 1;

    private static readonly Color Asphalt = Color.Hex(0x4c4f6b);
    /// <summary>
    /// Equip picks by stand index, so there must be at least as many liveries as stands.
    /// </summary>
    private static readonly Color[] Liveries =
        [Palette.Red, Color.Hex(0x3d7bff), Palette.Amber.Shade(0.9f), Palette.Leaf.Shade(0.9f)];

    /// <summary>
    /// One mesh serves all the cabinets, while Equip gives each screen a Material of its own.
    /// </summary>
    private static readonly Mesh Screen =
        MeshBuilder.Make(mesh => mesh.Panel(Vector3.Zero, 1.75f, 1.15f, Paint.Lit(Color.White)));

    protected override RoomStyle Style { get; } =
        new(Color.Hex(0xc22f3d), Palette.Chrome.Shade(0.8f), Palette.Cyan, new("Sign_Racing"), new()
        {
            { Palette.Amber, Pictogram.Circle(0, 0, 0.85f, 12) },
            { Palette.Cream, -0.78, 0.08, -0.25, 0.16, 0.25, 0.16, 0.78, 0.08 },
            { Palette.Cream, -0.3, 0.12, 0, -0.28, 0.3, 0.12 },
            { Palette.Cream, 0, -0.28, 0, -0.78 },
        });

    // Guests climb in on one side and out on the other.
    protected override StandRow Stands { get; } = new(4, 1.9f, 2.85f, 9.2f, Area.Of(-0.9f, 0.9f, -1.05f, 2.2f))
    {
        QueueHead = new(0.4f, 0, -2.2f),
        Bar = new(0, 3.1f, 1.8f),
        Exit = new(-1.15f, 0, -0.4f),
    };

    protected override void Furnish(Stage stage)
    {
        var mesh = stage.Mesh;
        mesh.Floor(Floor, 0, Asphalt);
        // The band runs from 0.8 to 12.1, exactly between the kerbs laid next. They share the
        // height Floors.Layer, so overlapping them would make the surfaces flicker.
        stage.Chequers(Area.Of(0.8f, 12.1f, 3.2f, 4.4f), 0.6f, Palette.Cream, Palette.Night, Floors.Layer);
        foreach (var x in (float[])[0.22f, 12.1f])
            stage.Chequers(Area.Of(x, x + 0.58f, 0, Floor.Height), 0.9f, Palette.Red, Palette.Cream, Floors.Layer);
        for (var lane = 0; lane < Stands.Count; lane++)
        {
            // Taking x from the stand's slot keeps the arrows in line with the cabinets if the row
            // is changed. Their tips point to +Z.
            var x = Stands.Slot(lane).X;
            foreach (var z in (float[])[5.3f, 6.5f])
                mesh.Stroke(
                    [new(x - 0.5f, Floors.Layer, z), new(x, Floors.Layer, z + 0.5f), new(x + 0.5f, Floors.Layer, z)],
                    0.2f, Vector3.UnitY, Palette.Gold.Mix(Asphalt, 0.3f));
        }

        // Inside the scope level Z becomes height, so this is a band across the back wall from 2.1
        // to 3.1. The scope covers this one statement, and the props after it are placed upright
        // as usual.
        using (mesh.Upright(new(0, 0, Floor.Height - 0.02f)))
            stage.Chequers(Area.Of(0, Floor.Width, 2.1f, 3.1f), 0.5f, Palette.Cream, Palette.Night);
        stage.Put(Tyres, 1.5f, 1.3f);
        stage.Put(StartLights, 12.3f, 3.8f, 70);
        stage.Put(Podium, 10.7f, 1.2f);
    }

    protected override DepartmentAnimationBase Equip(Stage stage, int index, DepartmentData data)
    {
        var (mesh, livery) = (stage.Mesh, Liveries[index]);
        mesh.Floor(Area.Of(-0.6f, 0.6f, -1, 0.5f), Floors.Layer, Palette.Night);
        // Outline points are depth and height: cushion at 0.45, then a back leaning away to 1.15.
        mesh.Profile(
            Vector3.Zero,
            [new(-0.15f, 0), new(-0.15f, 0.45f), new(-0.75f, 0.45f), new(-0.9f, 1.15f), new(-1.05f, 1.1f), new(-1, 0)],
            0.9f, livery, Palette.Ink);
        mesh.Box(new(0, 0.75f, -1.15f), new(1.3f, 0.07f, 0.3f), livery, top: Palette.Cream);
        // The two spaces split the row into a pair of tail lights, each 0.24 wide and centred 0.24
        // to either side. They lie just behind the seat's back.
        mesh.Pixels(new(0, 0.4f, -1.04f), 0.12f, Paint.Neon(Palette.Red), "##  ##");
        mesh.Profile(
            Vector3.Zero, [new(0.45f, 0), new(0.45f, 0.85f), new(0.75f, 1.05f), new(1.5f, 1.05f), new(1.5f, 0)], 1.4f,
            livery, livery.Shade(0.85f));
        // The stripe floats 0.01 above the bonnet's flat part at 1.05 so that the two don't
        // flicker.
        mesh.Floor(Area.Of(-0.15f, 0.15f, 0.75f, 1.5f), 1.06f, Palette.Cream);
        // A cylinder rises along Y, so a quarter turn about Z lays its axle along X. The hub at
        // 0.23 sits just beyond the tyre's end at 0.22.
        using (mesh.At(new Vector3(-0.7f, 0.38f, 1), new Vector3(0, 0, 90)))
        {
            mesh.Cylinder(Vector3.Zero, 0.4f, 0.22f, Palette.Night);
            mesh.Disc(Vector3.UnitY * 0.23f, 0.2f, Palette.Chrome, 6);
        }

        using (mesh.At(new Vector3(0, 1, 0.3f), new Vector3(-65, 0, 0)))
        {
            mesh.Ring(Vector3.Zero, 0.19f, 0.29f, Palette.Night, 8);
            mesh.Rod(Vector3.Zero, new(0, -0.35f, 0), 0.09f, Palette.Chrome);
        }

        // The front of this box is at z = 1.5. The lit strip and the moving screen both lie at
        // 1.48, just before it.
        mesh.Box(new(0, 0, 1.8f), new(2, 2.55f, 0.6f), Palette.Ink.Shade(1.3f), 0.1f, top: livery);
        mesh.Panel(new(0, 2.38f, 1.48f), 1.75f, 0.09f, Paint.Neon(livery));
        stage.Shadow(Area.Of(-0.7f, 0.7f, -1, 2.1f));
        // Seat and cabinet are blocked separately, which leaves z from -0.42 to 0.45 open. Guests
        // cross there to climb in and out, so one block over the whole machine would shut them
        // off.
        stage.Block(Area.Of(-0.45f, 0.45f, -1.2f, -0.42f));
        stage.Block(Area.Of(-0.9f, 0.9f, 0.45f, 2.5f));
        stage.Lamp(0, 0, Palette.Cyan.Mix(Color.White, 0.6f), 2.8f, 0.38f);
        return new ArcadeCardsAnimation
        {
            renderer = stage.Node.AddMoving(Screen, new(0, 1.7f, 1.48f), new Material(Shader.Flipbook)),
            SpeedValue = RoadSpeed,
        };
    }

    private static void Tyres(Stage stage)
    {
        foreach (var (x, z, count) in new[] { (0, 0.55f, 3), (0.75f, -0.35f, 2) })
        {
            for (var tyre = 0; tyre < count; tyre++)
            {
                var color = tyre == 1 ? Palette.Cream : tyre == 2 ? Palette.Red : Palette.Ink;
                stage.Mesh.Lathe(
                    new(x, tyre * 0.34f, z), [new(0.45f, 0), new(0.56f, 0.17f), new(0.45f, 0.34f), new(0.25f, 0.34f)],
                    color, smooth: false);
            }

            // Closes the hole in the top tyre: at 0.28 the disc is wider than the hole's 0.25, and
            // it is sunk by 0.02 to leave a rim.
            stage.Mesh.Disc(new(x, count * 0.34f - 0.02f, z), 0.28f, Palette.Night, 8);
        }

        // The two stacks together are centred near (0.35, 0.1), so the footprint is claimed from a
        // stage moved there and not from the first stack.
        stage.Put(middle => middle.Occupy(1.7f, 1.8f), 0.35f, 0.1f);
    }

    private static void StartLights(Stage stage)
    {
        stage.Mesh.Rod(Vector3.Zero, new(0, 1.4f, 0), 0.09f, Palette.Chrome);
        // The housing starts at 1.2, overlapping the pole's top at 1.4. Its face is at -0.2, and
        // the lamps sit 0.02 before it.
        stage.Mesh.Box(new(0, 1.2f, 0), new(0.65f, 1.6f, 0.4f), Palette.Ink, 0.06f);
        foreach (var (y, color) in new[] { (2.45f, Palette.Red), (2, Palette.Amber), (1.55f, Palette.Lime) })
        {
            using (stage.Mesh.Upright(new(0, y, -0.22f)))
                stage.Mesh.Disc(Vector3.Zero, 0.2f, Paint.Neon(color, 2.6f), 8);
        }

        stage.Lamp(0, -1, Palette.Lime, 2.6f, 0.3f);
        stage.Occupy(0.4f, 0.4f);
    }

    private static void Podium(Stage stage)
    {
        // Steps are as wide as they are far apart, so they touch, and together they span the 2.55
        // claimed below. The trophy's foot must match the middle step's height of 0.8.
        foreach (var (x, height) in new[] { (-0.85f, 0.5f), (0, 0.8f), (0.85f, 0.3f) })
            stage.Mesh.Box(new(x, 0, 0), new(0.85f, height, 0.9f), Paint.Grounded(Palette.Cream), top: Palette.Red);
        stage.Mesh.Trophy(new(0, 0.8f, 0), 1.1f);
        stage.Lamp(0, 0, Palette.WarmLight, 3, 0.45f);
        stage.Occupy(2.55f, 0.9f);
    }
}
