/*
 * Dresses the land round a club as a city of towers. Shape clears a strip for the monorail and
 * lays side streets, and has to run before the base class's Build, which cuts the remaining vacant
 * land into lots. Fill gives each lot a tower, a plaza or strewn trees by its size and headroom,
 * and Landmarks builds the monorail last. Tower and Sculpture also serve the tunnel's deck and the
 * street ornament, so they take their size or colour from the caller.
 */
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Neighbourhoods;

/// <summary>Towers edged in neon round lit plazas, with a monorail behind the club.</summary>
internal sealed class Metropolis : Neighbourhood
{
    /// <summary>
    /// Cyan is listed twice, so it fills two of the five places that a pick can fall on.
    /// </summary>
    private static readonly Color[] Neons =
        [Palette.Cyan, Palette.Magenta, Palette.Violet, Palette.Cyan, Palette.Amber];
    private static readonly Color[] Glass = [Color.Hex(0x3a3a86), Color.Hex(0x2c4a8a), Color.Hex(0x50307e)];
    private static readonly Color[] OfficeLights = [Color.Hex(0x7fc8f0), Color.Hex(0xb89cf5), Color.Hex(0xf5d9a0)];
    /// <summary>
    /// Shape keeps this strip free and Landmarks builds the rail along its middle, from the same
    /// rectangle.
    /// </summary>
    private static readonly Rect Track = new(-2, 57, 200, 5);

    public override Surface Land { get; } =
        new(Color.Hex(0x3c3a72), Color.Hex(0x353368), 6, 6) { IsVacant = true, IsChequered = true };

    public override Color Masonry => Glass[0].Shade(1.4f);

    public override void Shape(Ground ground, CityColors colors)
    {
        // Without this, Build would raise towers through the rail. The streets are laid
        // afterwards, so those at X 99 and 143 cross the strip.
        ground.Lay(Track, Land with { IsVacant = false });
        SideStreets(ground, colors, [-64, 99, 143], [-74, 92]);
    }

    public override void Tree(Stage stage) =>
        stage.Tree(stage.Dice.Pick([Color.Hex(0x30c8d8), Color.Hex(0xa070f0)]), 0.55f);

    public override void Ornament(Stage stage) => Sculpture(stage, Palette.Magenta);

    public override void OverTunnel(Stage stage, Vector2 deck) => Tower(stage, deck - new Vector2(3), 7);

    protected override void Fill(Stage stage, Lot lot)
    {
        // A roomy lot gets a plaza whenever headroom is under 6, and otherwise one time in ten. A
        // tower takes at most 0.6 of the headroom, so 20 allows 12. What Tower sets on the roof
        // comes on top of that height.
        if (!lot.IsRoomy)
            Strew(stage, lot, 6, 0.7f, Tree);
        else if (lot.Headroom < 6 || stage.Chance(0.1f))
            Plaza(stage, lot.Size - new Vector2(3));
        else
            Tower(
                stage, lot.Size - new Vector2(stage.Dice.Range(3f, 5)),
                MathF.Min(lot.Headroom * 0.6f, stage.Dice.Range(9f, 26)));
    }

    protected override void Landmarks(Stage stage)
    {
        const float height = 8;
        var mesh = stage.Mesh;
        // Everything below is measured from the middle of the track, along X.
        using var centre = stage.At(Track.Center);
        mesh.Box(new(0, height, 0), new(Track.Width, 0.9f, 1.4f), Palette.Steel);
        mesh.Panel(new(0, height + 0.3f, -0.75f), Track.Width, 0.18f, Paint.Neon(Palette.Cyan));
        foreach (var x in Area.Spread(Track.Width, 14))
            mesh.Box(new(x, 0, 0), new(1, height, 1), Paint.Grounded(Palette.Steel), taper: 1.3f);

        for (var car = 0; car < 4; car++)
        {
            // Cars are 8 long and set 8.4 apart, which leaves gaps of 0.4. Their floor is at 8.9,
            // the top of the beam.
            using var body = mesh.At(new Vector3(-72 + 8.4f * car, height + 0.9f, 0));
            mesh.Box(Vector3.Zero, new(8, 2.4f, 2.6f), new Paint(Palette.Chrome, 0.35f), bevel: 0.5f, corner: 0.6f);
            // The shift adds to the car's own and moves the windows out to its side, half of the
            // 2.6 width.
            using (stage.At(0, -1.3f))
                stage.Windows(7, 1.2f, new Vector2(0.8f, 0.9f), [Palette.Cyan], 1);
        }
    }

    private static void Tower(Stage stage, Vector2 size, float height)
    {
        var (mesh, dice) = (stage.Mesh, stage.Dice);
        // These are drawn once, outside the callback, so that all facades of a tower match. Only
        // the brightness of the ribbons is drawn anew for each row.
        var (neon, glass, light, hasRibbons) =
            (dice.Pick(Neons), dice.Pick(Glass), dice.Pick(OfficeLights), stage.Chance(0.5f));
        stage.FlatRoofed(size, height, glass, glass.Shade(0.7f));
        stage.OnFacades(size, width =>
        {
            // Rows start at 1.6 and stop 0.8 short of the top. A height of 7 gives three, at 1.6,
            // 3.8 and 6.0; one of 3.6 gives a single row.
            for (var y = 1.6f; y < height - 0.8f; y += 2.2f)
            {
                if (hasRibbons)
                    mesh.Panel(
                        new(0, y, Buildings.Proud), width - 1.4f, 0.7f, Paint.Lit(light.Shade(dice.Range(0.3f, 0.9f))));
                else
                    stage.Windows(width, y, new Vector2(1.1f, 1.1f), [light, light.Shade(0.6f)]);
            }

            stage.Lamp(0, -1, neon, width * 0.7f, 0.35f);
        });

        var rim = Polygons.Oblong(Vector3.UnitY * (height + 0.5f), size / 2);
        // The first corner is repeated at the end to close the line round the roof.
        mesh.Stroke([.. rim, rim[0]], 0.22f, Vector3.UnitY, Paint.Neon(neon));
        mesh.Box(new(-size.X / 2, 0, -size.Y / 2), new(0.2f, height, 0.2f), Paint.Neon(neon));

        // Set only after the walls and the rim, which count from the ground; in the cases below, Y
        // 0 is the roof.
        using var roof = mesh.At(Vector3.UnitY * height);
        switch (dice.Range(0, 3))
        {
            case 0:
                stage.NeonBoard(
                    new Vector3(0, 2.2f, size.Y / 4), new Vector2(size.X * 0.7f, 4), dice.Pick(Neons),
                    dice.Pick(Neons));
                break;
            case 1:
                mesh.Ring(new(0, 0.05f, 0), 2.3f, 2.55f, Paint.Neon(Palette.Amber, 1.3f));
                mesh.Disc(new(0, 0.05f, 0), 0.9f, Paint.Lit(Palette.Steel), 4);
                break;
            default:
                mesh.Box(
                    Vector3.Zero, new(size.X * 0.55f, 2, size.Y * 0.55f),
                    Paint.Lit(neon.Shade(0.6f)) with { Foot = glass.Shade(0.4f) }, top: glass);
                mesh.Rod(new(0, 2, 0), new(0, 5.5f, 0), 0.14f, Palette.Steel, endRadius: 0.05f);
                mesh.Bulb(new(0, 5.5f, 0), 0.26f, Paint.Neon(Palette.Red));
                break;
        }
    }

    /// <summary>
    /// Not static, unlike Tower and Sculpture, because it plants this city's own Tree.
    /// </summary>
    private void Plaza(Stage stage, Vector2 size)
    {
        var neon = stage.Dice.Pick(Neons);
        var edge = Polygons.Oblong(Vector3.UnitY * Ground.Marking, size / 2, 1.5f);
        stage.Mesh.Stroke([.. edge, edge[0]], 0.16f, Vector3.UnitY, Paint.Neon(neon, 1.4f));
        if (stage.Chance(0.5f))
            Sculpture(stage, neon);
        else
            stage.Fountain(Palette.Steel, neon);
        // The signs put the two trees in opposite corners: a plaza of 10 by 10 has them at (-3.8,
        // 3.8) and (3.8, -3.8).
        foreach (var side in (int[])[-1, 1])
            stage.Put(Tree, side * (size.X / 2 - 1.2f), side * (1.2f - size.Y / 2), scale: 0.8f);
    }

    /// <summary>A crystal of light that turns over its plinth.</summary>
    private static void Sculpture(Stage stage, Color neon)
    {
        stage.Mesh.Cylinder(Vector3.Zero, 1.9f, 0.6f, Palette.Slate, 8, 1.6f);
        stage.Mesh.Ring(new(0, 0.63f, 0), 1, 1.25f, Paint.Neon(neon), 8);
        stage.Lamp(0, 0, neon, 7, 0.6f);
        stage.Occupy(3.4f, 3.4f);

        var light = new Paint(neon, 0.8f) { Foot = Color.White };
        // Four sides and no smoothing give flat facets. The profile starts and ends at radius 0,
        // which closes both points.
        var crystal = MeshBuilder.Make(mesh =>
            mesh.Lathe(Vector3.Zero, [new(0, 0), new(1.2f, 1.6f), new(0, 3.2f)], light, 4, smooth: false));
        // The crystal's lower point hangs at 1, which is 0.4 above the plinth. It has its own node
        // because the plinth does not turn.
        var node = stage.Mount(Vector3.UnitY);
        node.Add(new MeshRenderer(crystal));
        node.Spin(40);
    }
}
