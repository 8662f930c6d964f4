/*
 * Dresses the land round a club as desert. The base class's Build cuts the vacant patches of the
 * ground into lots, so Shape has to lay the ground before Build runs. Build then calls Fill for
 * each lot it keeps and Landmarks once at the end. Fill weighs a lot's size, headroom and distance
 * to choose a motel, a pool, a rock or strewn plants. The models draw round the stage's current
 * origin, so the caller sets their place first.
 */
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using Glowmere.Game.Club.Props;

namespace Glowmere.Content.Cities.Neighbourhoods;

/// <summary>A strip of motels, pools and neon in the sand, with a pyramid behind and mesas beyond.</summary>
internal sealed class Desert : Neighbourhood
{
    /// <summary>
    /// Lots nearer than this may take a motel or a pool, and those beyond it a large rock. Both
    /// tests are strict, so a lot at exactly 32 gets neither and is strewn.
    /// </summary>
    private const float StripDepth = 32;

    private static readonly Color[] Strata =
        [Color.Hex(0xb85c48), Color.Hex(0xe09060), Color.Hex(0xc46c4c), Color.Hex(0xeaa670)];
    private static readonly Color[] Stucco = [Color.Hex(0xf2a0a8), Color.Hex(0x7fd6c8), Color.Hex(0xf3cf9a)];
    private static readonly Color Turquoise = Color.Hex(0x2dffd0);
    /// <summary>
    /// Shape reads these for the ground and Landmarks for the place of the models, so the two move
    /// together. The pyramid's centre comes out at (69, 54).
    /// </summary>
    private static readonly Rect Pyramid = new(57, 42, 24, 24), Fairground = new(61, -30, 20, 10);

    public override Surface Land { get; } = new(Color.Hex(0xeebc88), Color.Hex(0xebb785), 14, 14) { IsVacant = true };

    public override Color Masonry => Strata[1];

    public override void Shape(Ground ground, CityColors colors)
    {
        // Clearing IsVacant keeps Build from cutting this patch into lots, which would set rocks
        // and scrub into the pyramid. The margin of 2 goes beyond its base, which is as wide as
        // the rectangle.
        ground.Lay(Pyramid.Grown(2), Land with { IsVacant = false });
        ground.Lay(Fairground, colors.Pavement);
    }

    public override void Tree(Stage stage) => stage.Palm();

    public override void Ornament(Stage stage) => stage.Fountain(Stucco[2], Turquoise);

    public override void OverTunnel(Stage stage, Vector2 deck) => Motel(stage, deck - new Vector2(6), true);

    protected override void Fill(Stage stage, Lot lot)
    {
        var isOnStrip = lot.IsRoomy && lot.Distance < StripDepth;
        // The random draw comes last in each test, so it is made only for lots that qualify. On a
        // roomy strip lot with headroom over 7, a motel has a chance of 0.5 and a pool 0.5 * 0.45
        // = 0.225. The other 0.275 falls through to Strew, since the rock needs a lot beyond the
        // strip.
        if (isOnStrip && lot.Headroom > 7 && stage.Chance(0.5f))
            Motel(stage, lot.Size - new Vector2(3, 5), lot.IsNear);
        else if (isOnStrip && lot.Headroom > TreeHeadroom && stage.Chance(0.45f))
            Pool(stage, lot.Size - new Vector2(3));
        else if (lot.IsRoomy && lot.Headroom > 25 && lot.Distance > StripDepth && stage.Chance(0.3f))
            stage.Rock(new Vector3(lot.Size.X * 1.35f, stage.Dice.Range(5f, 13), lot.Size.Y * 1.35f), 0.62f, Strata);
        else
            Strew(stage, lot, 6, 0.6f, lot.Distance < 10 ? Tree : Scrub);
    }

    protected override void Landmarks(Stage stage)
    {
        stage.Put(StepPyramid, Pyramid.Center.X, Pyramid.Center.Y);
        stage.Put(BigWheel, Fairground.Center.X, Fairground.Center.Y);
    }

    private static void BigWheel(Stage stage)
    {
        // The axle stands at 8.1, so the rim comes down to 1.6 and the balls on it, of radius
        // 0.85, to 0.75. That clears the platform, which is 0.4 high.
        const float radius = 6.5f, axle = radius + 1.6f;
        // The legs meet at X 0 but keep a third of their spread in Z, so that they straddle the
        // wheel: 1.6 at the foot becomes about 0.53 at the axle.
        foreach (var foot in Polygons.Oblong(Vector3.Zero, new Vector2(3.6f, 1.6f)))
            stage.Mesh.Rod(foot, new(0, axle, foot.Z / 3), 0.26f, new Paint(Palette.Cream, 0.3f));
        stage.Mesh.Box(Vector3.Zero, new(9, 0.4f, 4.5f), Stucco[0], corner: 0.8f);
        stage.Lamp(0, 0, Palette.Magenta, 12, 0.6f);

        // It is built lying down, since it turns about its own up axis.
        var wheel = stage.Mount(Vector3.UnitY * axle);
        wheel.LocalEuler = new Vector3(-90, 0, 0);
        wheel.Spin(9);
        // The wheel needs a mesh of its own because its node turns, while what goes into
        // stage.Mesh stays put. Points in here are measured from the axle.
        wheel.Add(new MeshRenderer(MeshBuilder.Make(mesh =>
        {
            mesh.Ring(Vector3.Zero, radius - 0.25f, radius, Paint.Neon(Palette.Magenta), 20);
            mesh.Ring(Vector3.Zero, radius / 2 - 0.15f, radius / 2, Paint.Neon(Turquoise), 20);
            mesh.Sphere(Vector3.Zero, 0.8f, Paint.Neon(Palette.Gold), 6, 3);
            // The number of spokes has to be even for the two colours to alternate all the way
            // round.
            foreach (var (index, rim) in Polygons.Circle(Vector3.Zero, radius, 10).Index())
            {
                mesh.Rod(Vector3.Zero, rim, 0.08f, Paint.Lit(Palette.WarmLight), 3);
                mesh.Sphere(rim, 0.85f, new Paint(index % 2 == 0 ? Palette.Gold : Turquoise, 0.7f), 6, 3);
            }
        })));
    }

    private static void StepPyramid(Stage stage)
    {
        const int steps = 6;
        const float rise = 2.3f;
        for (var step = 0; step < steps; step++)
        {
            // Each step is 24 / 6.8, about 3.53, narrower than the one below: 24, 20.5 and so on
            // to 6.35. Shrink is the next step's width as a share of this one, so each side slopes
            // in to where the next begins. The extra 0.8 leaves the last step a top about 2.8 wide
            // instead of a point.
            var (width, foot) = (Pyramid.Width * (steps + 0.8f - step) / (steps + 0.8f), Vector3.UnitY * step * rise);
            var shrink = (width - Pyramid.Width / (steps + 0.8f)) / width;
            stage.Mesh.Box(
                foot, new(width, rise - 0.25f, width), new Paint(Color.Hex(0x7a4890), 0.3f), taper: shrink + 0.02f);
            stage.Mesh.Box(
                foot + Vector3.UnitY * (rise - 0.25f), new(width * shrink + 0.4f, 0.25f, width * shrink + 0.4f),
                Paint.Neon(Palette.Gold, 1.6f));
        }

        // The tip starts at 6 * 2.3 = 13.8, on top of the last gold slab, and its 2.8 matches the
        // width left there.
        stage.Mesh.Box(Vector3.UnitY * steps * rise, new(2.8f, 2, 2.8f), Paint.Neon(Palette.Gold), taper: 0.02f);
        stage.Lamp(0, 0, Palette.Gold, 24, 0.5f);
    }

    private static void Scrub(Stage stage)
    {
        // The second draw is made only when the first fails, so the odds are 0.45 for a cactus and
        // 0.275 each for a rock and fronds.
        if (stage.Chance(0.45f))
            stage.Cactus();
        else if (stage.Chance(0.5f))
            stage.Rock(new Vector3(2.6f, 1.2f, 2), 0.55f, stage.Dice.Pick(Strata));
        else
            Plants.Fronds(stage.Mesh, Vector3.UnitY * 0.1f, 1.2f, Color.Hex(0x9fe0a0));

        // Ripples that the wind has left in the sand.
        using var windward = stage.At(1.2f, -2, 45);
        for (var ripple = 0; ripple < 3; ripple++)
        {
            // Rows lie 0.8 apart and each crescent is 0.45 deep, so neighbours do not touch
            // however far they slide along X.
            var (x, z) = (stage.Dice.Range(-1f, 1), ripple * 0.8f);
            Vector3[] crest =
            [
                new(x - 2, Ground.Marking, z), new(x, Ground.Marking, z + 0.45f), new(x + 2, Ground.Marking, z),
                new(x, Ground.Marking, z + 0.2f),
            ];
            stage.Mesh.Face(crest, Vector3.UnitY, Color.Hex(0xcf9a70));
        }
    }

    private static void Motel(Stage stage, Vector2 size, bool isNear)
    {
        const float height = 3.4f;
        var neon = stage.Dice.Pick([Palette.Magenta, Turquoise, Palette.Gold]);
        // This shift holds to the end of the method. It takes 1 from the space behind the motel
        // and adds it in front, where the palm stands.
        using var setBack = stage.At(0, 1);
        stage.FlatRoofed(size, height, stage.Dice.Pick(Stucco), Color.Hex(0xc8a898));
        stage.OnFacades(size, width =>
        {
            stage.Windows(width, 1.4f, new Vector2(1.1f, 1.7f), Buildings.HomeLights, 0.8f);
            stage.Mesh.Panel(new(0, height + 0.2f, -0.25f), width + 0.4f, 0.18f, Paint.Neon(neon));
            stage.Lamp(0, -1, neon, width * 0.7f, 0.45f);
        });
        stage.NeonBoard(
            new Vector3(0, height + 1.9f, size.Y / 4), new Vector2(5, 3.4f), Palette.Gold, neon,
            isNear ? CCNeonFlash.SwitchMode.simple : null);
        stage.Put(Plants.Palm, 0.5f - size.X / 2, -size.Y / 2 - 1.8f);
    }

    private static void Pool(Stage stage, Vector2 size)
    {
        // Oblong takes half extents, hence size / 2; the 1.6 is the width of paving left round the
        // water.
        var (mesh, water) = (stage.Mesh, size / 2 - new Vector2(1.6f));
        mesh.Box(Vector3.Zero, new(size.X, 0.2f, size.Y), Palette.Cream.Shade(0.85f), corner: 1.5f);
        mesh.Face(Polygons.Oblong(new(0, 0.23f, 0), water, 1.1f), Vector3.UnitY, Paint.Lit(Color.Hex(0x127a9c)));
        // The lighter face is 0.3 smaller on each side and moved by 0.25, so the darker one shows
        // 0.05 wide along two edges and 0.55 along the others. Each layer lies 0.03 above the
        // last, as faces in one plane would flicker.
        mesh.Face(
            Polygons.Oblong(new(-0.25f, 0.26f, -0.25f), water - new Vector2(0.3f), 1), Vector3.UnitY,
            Paint.Lit(Color.Hex(0x2cb8d0)) with { Foot = Color.Hex(0x1a94b8) });
        mesh.Ring(new(0.7f, 0.35f, -0.4f), 0.3f, 0.7f, Paint.Lit(Palette.Magenta), 8);
        stage.Put(Plants.Palm, 0.5f - size.X / 2, size.Y / 2 - 0.5f);
        stage.Put(table => table.Parasol(stage.Dice.Pick(Stucco)), size.X / 2 - 0.8f, size.Y / 2 - 1);
        stage.Lamp(0, 0, Turquoise, size.X * 0.8f, 0.35f);
    }
}
