/*
 * Builds a snowy quarter round a club: it marks ground, fills lots and places two fixed landmarks
 * made of simple meshes. Shape and Landmarks both read the Rink and Piste rectangles, so the
 * ground they claim and the models they place stay in step. Fill chooses between a chalet, a rock
 * and scattered trees by the lot's distance, its room and the stage's dice. The models are drawn
 * round their own origin, and Put moves them into place.
 */
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using Glowmere.Engine.Particles;

namespace Glowmere.Content.Cities.Neighbourhoods;

/// <summary>Chalets among snowy pines, with a skating rink across the street and peaks behind a cable car.</summary>
internal sealed class SkiResort : Neighbourhood
{
    private const float VillageDepth = 45;

    private static readonly Color Snow = Color.Hex(0xf2f7ff), Stone = Color.Hex(0x7d86ad);
    private static readonly Paint Snowdrift = new(Color.Hex(0xd4e2ff), 0.25f);
    private static readonly Color[] Timbers = [Color.Hex(0xb06a40), Color.Hex(0xb84848), Color.Hex(0x8a5a44)];
    private static readonly Color[] Baubles = [Palette.Amber, Palette.Red, Palette.Lime, Palette.Cyan];
    /// <summary>
    /// World rectangles as X, Z, width and depth. The rink ends at Z -22, which leaves 1.8 to the
    /// far pavement's edge at -20.2 in Frostpeak's mirrored street; the margin in Shape fills that
    /// gap.
    /// </summary>
    private static readonly Rect Rink = new(2, -37, 26, 15), Piste = new(-30, 60, 130, 7);

    /// <summary>
    /// Sinking at 2 a second for 7 to 8 seconds, flakes fall about 14 to 16, which fits the
    /// emitter's height of 16. Change speed, life and height together.
    /// </summary>
    private static readonly ParticleEffect Snowfall = new()
    {
        Colors = [Snow.WithAlpha(0.85f)],
        Life = (7, 8),
        Size = (0.4f, 0.34f),
        Velocity = new Vector3(0.5f, -2, -0.3f),
        Scatter = new Vector3(0.5f, 0.4f, 0.5f),
        Area = new Vector3(70, 1, 70),
    };

    public override Surface Land { get; } = new(Color.Hex(0xe6eeff), Color.Hex(0xe1eafd), 14, 14) { IsVacant = true };

    public override Color Masonry => Stone;

    public override void Shape(Ground ground, CityColors colors)
    {
        // Lay cuts a new rectangle out of what is already there, so these must come after the
        // surrounding land, or it would cover them. Only IsVacant differs from Land, so no seam
        // shows.
        ground.Lay(Piste, Land with { IsVacant = false });
        ground.Lay(Rink.Grown(1.8f), Land with { IsVacant = false });
    }

    public override void Tree(Stage stage) => stage.Pine();

    public override void Ornament(Stage stage)
    {
        stage.Put(Plants.Pine, 0, 0, scale: 1.35f);
        for (var i = 0; i < 14; i++)
        {
            // The scope ends with each pass, so turns don't add up: bulb 13 is turned by 13 * 83
            // from the start, at radius 0.555 and height 5.06.
            using var round = stage.At(0, 0, i * 83);
            stage.Mesh.Bulb(
                new(2.05f - 0.115f * i, 0.9f + 0.32f * i, 0), 0.2f, Paint.Neon(Baubles[i % Baubles.Length]));
        }

        stage.Mesh.Bulb(new(0, 6.3f, 0), 0.42f, Paint.Neon(Palette.Gold, 2.5f));
        stage.Lamp(0, 0, Palette.Amber, 7, 0.5f);
    }

    public override void OverTunnel(Stage stage, Vector2 deck)
    {
        stage.Mesh.Box(Vector3.Zero, new(deck.X + 1, 0.6f, deck.Y + 1), Snowdrift, bevel: 0.4f);
        // Lifts all that follows onto the slab's top, until the method returns.
        using var onSnow = stage.Mesh.At(Vector3.UnitY * 0.6f);
        stage.Put(house => Chalet(house, new Vector2(7, 7)), -2.5f, 2.5f);
        stage.Put(Tree, -5.5f, -5, scale: 0.8f);
        stage.Put(Snowman, -1, -5);
        stage.Put(Tree, 4, 4, scale: 0.8f);
    }

    protected override void Fill(Stage stage, Lot lot)
    {
        var isInVillage = lot.Distance < VillageDepth;
        // Beyond the village, a roomy lot with headroom over 100 gets a chalet in 8% of cases, a
        // rock in 25% of the other 92%, so 23%, and trees in 69%. A lot of 10 by 14 gives a chalet
        // of 6 by 9.
        if (lot.IsRoomy && lot.Headroom > 6 && stage.Chance(isInVillage ? 0.5f : 0.08f))
            Chalet(stage, Vector2.Min(lot.Size - new Vector2(4), new Vector2(8, 9)));
        else if (lot.IsRoomy && !isInVillage && lot.Headroom > 100 && stage.Chance(0.25f))
            stage.Rock(new Vector3(26, stage.Dice.Range(12f, 22), 26), 0.04f, Stone, Snow, Snow);
        else
            Strew(stage, lot, 5.5f, 0.6f, lot.IsNear ? TreeOrSnowman : Tree);
    }

    protected override void Landmarks(Stage stage)
    {
        stage.Put(SkatingRink, Rink.Center.X, Rink.Center.Y);
        stage.Put(CableCar, Piste.Center.X, Piste.Center.Y);
        stage.Mount(new Vector3(10, 16, 10)).Add(new ParticleEmitter(Snowfall) { Rate = 55, PlaysWhenEnabled = true });
    }

    private static void Chalet(Stage stage, Vector2 size)
    {
        var mesh = stage.Mesh;
        stage.Gabled(size, 3.4f, 3.2f, stage.Dice.Pick(Timbers), Snowdrift);
        stage.OnFacades(size, width =>
        {
            stage.Windows(width, 1.5f, new Vector2(1.15f, 1.4f), Buildings.HomeLights, 0.9f);
            stage.Lamp(0, -2.4f, Palette.Amber, width * 0.55f, 0.5f);
        });

        var front = -size.Y / 2;
        mesh.Panel(new(0, 4.4f, front + Buildings.Proud), 1.3f, 1.4f, Paint.Lit(Buildings.HomeLights[0]));
        mesh.Box(new(0, 2.8f, front - 0.35f), new(size.X - 1.5f, 0.8f, 0.7f), Palette.DarkWood, top: Snow);
        mesh.Box(new(-size.X / 4, 4.5f, size.Y / 5), new(1, 2.6f, 1), Stone, top: Palette.Ink);
        // The lights follow the gable: at a width of 8 they hang at 6.45 in the middle and would
        // reach 3.25 at the eaves. Dividing by the width keeps that drop at 3.2 for other sizes.
        foreach (var x in Area.Spread(size.X, 1))
            mesh.Panel(
                new(x, 6.45f - 6.4f * MathF.Abs(x) / size.X, front - 0.65f), 0.22f, 0.22f,
                Paint.Neon(stage.Dice.Pick(Baubles)));
    }

    private void TreeOrSnowman(Stage stage)
    {
        if (stage.Chance(0.1f))
            Snowman(stage);
        else
            Tree(stage);
    }

    private static void Snowman(Stage stage)
    {
        var mesh = stage.Mesh;
        mesh.Sphere(new(0, 0.6f, 0), 0.85f, new Paint(Snow, 0.3f), 7, 3);
        mesh.Sphere(new(0, 1.75f, 0), 0.58f, new Paint(Snow, 0.3f), 7, 3);
        // Covers the seam between the balls, which overlap from 1.17 to 1.45.
        mesh.Cylinder(new(0, 1.2f, 0), 0.6f, 0.22f, Palette.Red, 7);
        mesh.Lathe(
            new(0, 2.15f, 0), [new(0.6f, 0), new(0.34f, 0.1f), new(0.36f, 0.6f), new(0, 0.6f)], Palette.Ink, 6,
            smooth: false);
        mesh.Rod(new(0, 1.8f, -0.4f), new(0, 1.8f, -1.1f), 0.13f, Paint.Lit(Palette.Amber), endRadius: 0.01f);
        stage.Shadow(Area.Centred(1.4f, 1.4f));
    }

    private static void SkatingRink(Stage stage)
    {
        var (mesh, half) = (stage.Mesh, Rink.Size / 2);
        Vector3[] Edge(float height, float inset) =>
            Polygons.Oblong(Vector3.UnitY * height, half - new Vector2(inset), 3);
        // Runs up the outside, over a rim 0.35 wide and down to 0.05 inside. The ice reuses that
        // last outline, so change both together or a gap opens.
        mesh.Loft([Edge(0, 0), Edge(0.7f, 0), Edge(0.7f, 0.35f), Edge(0.05f, 0.35f)], Palette.Red);
        mesh.Face(Edge(0.05f, 0.35f), Vector3.UnitY, new Paint(Color.Hex(0x86b4ee), 0.6f));
        foreach (var (x, radius) in new[] { (-6f, 2.6f), (-1.2f, 2.2f), (5.5f, 3.6f) })
            mesh.Ring(new(x, 0.08f, x / 8), radius - 0.1f, radius, new Paint(Snow, 0.7f), 20);
        foreach (var side in (int[])[-1, 1])
            stage.Festoon(
                new Vector3(-half.X, 3.4f, side * half.Y), new Vector3(half.X, 3.4f, side * half.Y), 0.24f, Baubles);
    }

    private static void CableCar(Stage stage)
    {
        var mesh = stage.Mesh;
        // The height is linear in X, climbing 1 in 20, so one straight rod from the first pylon to
        // the last also meets those between.
        Vector3 Cable(float x) => new(x, 11 + x / 20, 0);
        var pylons = Area.Spread(Piste.Width, 26).ToList();
        mesh.Rod(Cable(pylons[0]), Cable(pylons[^1]), 0.08f, Palette.Ink);
        foreach (var x in pylons)
        {
            mesh.Box(new(x, 0, 0.9f), new(1.3f, Cable(x).Y, 1.3f), new Paint(Palette.Steel, 0.3f), taper: 0.4f);
            mesh.Box(Cable(x), new(1.6f, 0.4f, 3), Palette.Red, top: Snow);
        }

        foreach (var x in Area.Spread(pylons[^1] - pylons[0], 13))
        {
            // Parts stack up from the floor: base to 0.9, windows to 1.7, roof to 2.05. The hanger
            // ends at 2, inside the roof, so no gap shows.
            var floor = Cable(x) - Vector3.UnitY * 3.2f;
            mesh.Rod(Cable(x), floor + Vector3.UnitY * 2, 0.08f, Palette.Ink);
            mesh.Box(floor, new(1.8f, 0.9f, 1.5f), new Paint(Palette.Red, 0.4f), taper: 1.2f);
            mesh.Box(
                floor + Vector3.UnitY * 0.9f, new(2.1f, 0.8f, 1.75f), Paint.Lit(Buildings.HomeLights[0]), taper: 0.9f);
            mesh.Box(floor + Vector3.UnitY * 1.7f, new(2.1f, 0.35f, 1.8f), Palette.Red, bevel: 0.2f, top: Snow);
        }
    }
}
