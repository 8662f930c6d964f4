/*
 * Dresses the land round a club as a working harbour. Shape lays the water, quay and jetties, and
 * must do so before the base class's Build, which cuts the vacant patches into lots. Water is
 * vacant too, so Fill receives lots at sea as well as on land and sends them to Sea, which may
 * moor a boat. Landmarks then adds the lighthouse, ship, crane and terrace at fixed places that
 * agree with the ground from Shape. Containers serves the yards, the tunnel's deck and the ship's
 * holds alike, each caller describing its space as a Lot.
 */
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using Glowmere.Game.Club.Props;

namespace Glowmere.Content.Cities.Neighbourhoods;

/// <summary>
/// A quay with water on three sides: boats in front, a freighter behind, sheds and containers inland.
/// </summary>
internal sealed class Harbour : Neighbourhood
{
    /// <summary>
    /// It must stay below zero: Build tells water from land by the sign of the surface's level, and
    /// at 0 or more the sea would be filled with sheds and containers.
    /// </summary>
    private const float Waterline = -1.3f;

    /// <summary>
    /// Some models take a colour by its index, so the order matters. The terrace also needs at
    /// least as many entries as it has tables, or the index runs past the end.
    /// </summary>
    private static readonly Color[] Paints =
        [Color.Hex(0xe8604c), Color.Hex(0x2f9fd0), Color.Hex(0xf2b63c), Color.Hex(0x3fb58a), Color.Hex(0xd9dfe6)];

    private static readonly Surface Water =
        new(Color.Hex(0x0b4266), Color.Hex(0x0c486d), 20, 20) { Level = Waterline, Glow = 0.55f, IsVacant = true };

    private static readonly Surface Deck = new(Color.Hex(0xa67c58), Color.Hex(0x8a6448), 1, 20);
    /// <summary>
    /// The left edge of each jetty. Shape makes them 3 wide, so Landmarks hangs the lights at x +
    /// 1.5, along the middle.
    /// </summary>
    private static readonly float[] Jetties = [-18, 8, 34];
    private static readonly Vector2 Lighthouse = new(82, 24), Freighter = new(36, 57), Gantry = new(-6, 62);

    public override Surface Land { get; } = new(Color.Hex(0x66788a), Color.Hex(0x5c6e80), 7, 7) { IsVacant = true };

    public override Color Masonry => Color.Hex(0xb8604c);

    public override void Shape(Ground ground, CityColors colors)
    {
        // The two sheets of water come first, since the patches below are laid over parts of them.
        ground.Lay(Area.Of(-46, 260, -200, -20.2f), Water);
        ground.Lay(Area.Of(-2, 260, -20.2f, 240), Water);
        // The hull is 48 long and 12 wide and lies along X, so this patch leaves 2 to spare on
        // each side. It looks like the rest of the water but is not vacant, which keeps boats and
        // buoys out of the ship.
        ground.Lay(new Rect(Freighter.X - 26, Freighter.Y - 8, 52, 16), Water with { IsVacant = false });
        // A rectangle between a point and itself has no size, so growing it by 4 gives a square of
        // 8 round the crane. Its edge meets the water at X -2, and the jib reaches out over it.
        ground.Lay(Rect.Between(Gantry, Gantry).Grown(4), Land with { IsVacant = false });
        ground.Lay(Area.Of(-2, 80, -20.2f, 16), Deck);
        ground.Lay(Area.Of(69, 87, 16, 29), Deck);
        // The jetties run along Z, across the quay's planks, so the tile's width and depth are
        // swapped.
        foreach (var x in Jetties)
            ground.Lay(Area.Of(x, x + 3, -46, -20.2f), Deck with { TileWidth = 20, TileDepth = 1 });
    }

    public override void Tree(Stage stage) => stage.Tree(Color.Hex(0x5fd08a), 0.25f);

    public override void Ornament(Stage stage) => stage.Fountain(Palette.Chrome, Palette.Cyan);

    /// <summary>
    /// A headroom of 0 holds the stacks to the lower range of tiers. The lot goes straight to
    /// Containers, so the tests in Fill do not apply.
    /// </summary>
    public override void OverTunnel(Stage stage, Vector2 deck) =>
        stage.Put(yard => Containers(yard, new Lot(deck - new Vector2(5, 0), 0, 0, false)), -2, 0);

    protected override void Fill(Stage stage, Lot lot)
    {
        // Water has to be tested first, as the other branches would build on it. On land, a roomy
        // lot with headroom under 9 gets containers, and a higher one gets them half the time and
        // a shed otherwise.
        if (lot.IsWater)
            Sea(stage, lot);
        else if (!lot.IsRoomy)
            Strew(stage, lot, 6, 0.6f, Tree);
        else if (lot.Headroom < 9 || stage.Chance(0.5f))
            Containers(stage, lot);
        else
            Shed(stage, lot.Size - new Vector2(3.5f));
    }

    protected override void Landmarks(Stage stage)
    {
        stage.Put(Light, Lighthouse.X, Lighthouse.Y);
        // The hull is built along Z, so it is turned to lie along X. The scope closes before the
        // crane is placed, which would otherwise be moved and turned with the ship.
        using (stage.Mesh.At(Freighter.At(Waterline), -90))
            Ship(stage);
        stage.Put(Crane, Gantry.X, Gantry.Y);
        foreach (var x in Jetties)
            stage.Festoon(
                new Vector3(x + 1.5f, 3, -45), new Vector3(x + 1.5f, 3, -24), 0.3f, Palette.WarmLight, Palette.Cyan);

        // A terrace at the end of the quay.
        foreach (var (index, x) in Area.Spread(16, 4).Index())
            stage.Put(table => table.Parasol(Paints[index]), 70 + x, index % 2 == 0 ? -15 : -8);
        // The two strings share the corner at (79, -19), so they read as one line bent round the
        // terrace.
        stage.Festoon(new Vector3(61, 3.4f, -19), new Vector3(79, 3.4f, -19), 0.3f, Palette.WarmLight, Palette.Cyan);
        stage.Festoon(new Vector3(79, 3.4f, -19), new Vector3(79, 3.4f, -4), 0.3f, Palette.WarmLight, Palette.Cyan);
    }

    private static void Sea(Stage stage, Lot lot)
    {
        var dice = stage.Dice;
        for (var ripple = 0; ripple < 5; ripple++)
        {
            // Each ripple's shift ends with its pass of the loop, so the next one starts from the
            // middle of the lot again, as do the boat and buoy below.
            using var across =
                stage.At(dice.Range(-0.45f, 0.45f) * lot.Size.X, dice.Range(-0.45f, 0.45f) * lot.Size.Y, 45);
            var half = dice.Range(0.7f, 1.8f);
            var glint = Paint.Lit(Color.Hex(0x2a86ad).Shade(dice.Range(0.6f, 1)));
            stage.Mesh.Face(
                [new(-half, 0.03f, 0), new(0, 0.03f, 0.16f), new(half, 0.03f, 0), new(0, 0.03f, -0.16f)], Vector3.UnitY,
                glint);
        }

        // A buoy is tried only where no boat was moored. A roomy lot near the club thus has a
        // chance of 0.8 for a boat and 0.2 * 0.15 = 0.03 for a buoy; a lot that is not roomy has
        // 0.15 for a buoy.
        if (lot.IsRoomy && stage.Chance(lot.IsNear ? 0.8f : 0.16f))
            Moor(stage, lot);
        else if (stage.Chance(0.15f))
            stage.Mesh.Buoy(dice.Pick([Palette.Red, Palette.Lime]));
    }

    /// <summary>A boat at its mooring. Those near the club rock on the swell.</summary>
    private static void Moor(Stage stage, Lot lot)
    {
        var dice = stage.Dice;
        var (color, hasSail, yaw) = (dice.Pick(Paints), lot.Headroom > 7 && stage.Chance(0.6f), dice.Range(165f, 195));
        stage.Lamp(0, 0, Palette.WarmLight, 6.5f, 0.45f);
        // A distant boat is drawn into the shared mesh and cannot move. A near one gets a node and
        // mesh of its own, which the animation can turn.
        if (!lot.IsNear)
        {
            using (stage.At(0, 0, yaw))
                stage.Mesh.Boat(color, hasSail);
            return;
        }

        var boat = stage.Mount(Vector3.Zero);
        boat.Add(new MeshRenderer(MeshBuilder.Make(mesh => mesh.Boat(color, hasSail))));
        // The yaw reaches this boat only through min and max, which is why both are built round
        // it. The random time keeps neighbours from rocking in step.
        boat.Add(
            new RotateAnimation { min = new(-1, yaw - 2, -3), max = new(1, yaw + 2, 3), time = dice.Range(2f, 3) });
    }

    /// <summary>A gantry whose jib reaches along +X, with a container on the hook.</summary>
    private static void Crane(Stage stage)
    {
        const float height = 12;
        var (mesh, steel) = (stage.Mesh, new Paint(Paints[2], 0.35f));
        // Legs start 2.4 out from the middle and end 1.2 out, under the jib.
        foreach (var leg in Polygons.Oblong(Vector3.Zero, new Vector2(2.4f)))
            mesh.Rod(leg, leg / 2 + Vector3.UnitY * height, 0.36f, steel);
        mesh.Box(new(0, height / 2, 0), new(4, 0.5f, 4), steel);
        mesh.Box(new(5, height, 0), new(20, 0.9f, 1.4f), steel);
        mesh.Box(new(-3.5f, height + 0.9f, 0), new(3, 1.6f, 2.4f), Paints[0]);
        mesh.Box(
            new(2.2f, height - 1.6f, 0), new(1.8f, 1.6f, 1.8f), Paint.Lit(Buildings.HomeLights[0]), top: Paints[0]);
        // The stay runs from the top of the rear box, at 12 + 0.9 + 1.6 = 14.5, over the mast's
        // head and down to the upper side of the jib.
        mesh.Tube([new(-3.5f, height + 2.5f, 0), new(0, height + 5, 0), new(14, height + 0.9f, 0)], 0.12f, steel);
        mesh.Rod(new(0, height, 0), new(0, height + 5, 0), 0.25f, steel);
        mesh.Bulb(new(0, height + 5.3f, 0), 0.35f, Paint.Neon(Palette.Red));
        // The cable ends at 7, just inside the container, whose top is at 4.8 + 2.3 = 7.1.
        mesh.Rod(new(12, height, 0), new(12, 7, 0), 0.07f, Palette.Chrome);
        mesh.Box(new(12, 4.8f, 0), new(2.4f, 2.3f, 6), new Paint(Paints[1], 0.25f));
        stage.Lamp(0, 0, Palette.WarmLight, 10, 0.5f);
    }

    private static void Ship(Stage stage)
    {
        stage.Mesh.Hull(new Vector3(12, 4, 48), Color.Hex(0xf05a4c), Color.Hex(0x4a7a78));
        // From here on, heights are measured from the deck, 4 above the foot of the hull.
        using var deck = stage.Mesh.At(Vector3.UnitY * 4);
        foreach (var z in Area.Spread(26, 2.6f))
            stage.Mesh.Bulb(new(-5.3f, 0.5f, z - 7), 0.22f, Paint.Neon(Palette.WarmLight));
        // A hold 8 deep gives containers 6.8 long that shift by at most 0.06, so stacks 8 apart
        // stay clear of each other.
        foreach (var z in (int[])[-8, 0, 8])
            stage.Put(hold => Containers(hold, new Lot(new Vector2(9.5f, 8), 6, 0, false)), 0, z);

        // This adds to the deck's shift and lasts to the end of the method, so the holds have to
        // be placed before it.
        using var stern = stage.Mesh.At(new Vector3(0, 0, -17.5f), 90);
        var bridge = new Vector2(7, 8);
        stage.FlatRoofed(bridge, 5.5f, Palette.Cream, Palette.Steel);
        stage.OnFacades(bridge, width => stage.Windows(width, 4.2f, new Vector2(0.8f, 1), Buildings.HomeLights, 1));
        stage.Mesh.Cylinder(new(0, 5.5f, 0), 1.3f, 2.6f, Paints[2], top: Palette.Ink);
    }

    private static void Containers(Stage stage, Lot lot)
    {
        const float height = 2.4f;
        // Containers shorten to fit a shallow lot: a depth of 8 gives 6.8, and from 8.7 upwards
        // they keep the full 7.5.
        var (mesh, length) = (stage.Mesh, MathF.Min(lot.Size.Y - 1.2f, 7.5f));
        foreach (var x in Area.Spread(lot.Size.X - 1.5f, 3))
        {
            // The shift grows with the depth left over: up to 0.06 either way on a lot 8 deep, and
            // 1.35 on one of 13.
            var z = stage.Dice.Range(-0.3f, 0.3f) * (lot.Size.Y - length - 1);
            var tiers = stage.Dice.Range(1, lot.Headroom < 5 ? 2 : 3);
            for (var tier = 0; tier < tiers; tier++)
            {
                var color = stage.Dice.Pick(Paints);
                mesh.Box(
                    new(x, tier * height, z), new(2.5f, height, length),
                    Paint.Grounded(color, 0.75f) with { Glow = 0.2f });
                // Ribs go only on the side towards -X. The frame sits at half the container's
                // height and is turned so that panels spread along its length.
                using var flank = mesh.At(new Vector3(x - 1.25f, (tier + 0.5f) * height, z), 90);
                foreach (var rib in Area.Spread(length - 0.4f, 1.2f))
                    mesh.Panel(new(rib, 0, Buildings.Proud), 0.35f, height - 0.5f, color.Shade(0.6f));
            }

            stage.Shadow(new Rect(x - 1.4f, z - length / 2, 2.8f, length));
        }

        stage.Lamp(-2, -3, Palette.WarmLight, 9, 0.35f);
    }

    private static void Shed(Stage stage, Vector2 size)
    {
        stage.Gabled(
            size, 5, 2.6f, stage.Dice.Pick(Paints).Shade(0.85f), stage.Dice.Pick([Palette.Steel, Color.Hex(0x3f8a92)]));
        stage.OnFacades(size, width =>
        {
            stage.Shopfront(width, Paints[1]);
            stage.Windows(width, 3.8f, new Vector2(1.1f, 0.9f), Buildings.HomeLights, 0.7f);
        });
    }

    private static void Light(Stage stage)
    {
        // Five bands of 2.2 put the gallery at 11. Each band's upper radius equals the next one's
        // lower radius, so the tower tapers without ledges, from 2.6 to 1.6.
        const float band = 2.2f, gallery = 5 * band;
        var mesh = stage.Mesh;
        for (var i = 0; i < 5; i++)
            mesh.Lathe(
                new(0, i * band, 0), [new(2.6f - 0.2f * i, 0), new(2.4f - 0.2f * i, band)],
                new Paint(i % 2 == 0 ? Palette.Cream : Palette.Red, 0.3f), 10);
        mesh.Cylinder(new(0, gallery, 0), 1.6f, 0.5f, Palette.Slate, 10, 2.3f);
        mesh.Cylinder(new(0, gallery + 0.5f, 0), 1.1f, 1.7f, Paint.Neon(Palette.WarmLight, 2.6f));
        mesh.Cylinder(new(0, gallery + 2.2f, 0), 1.5f, 1.1f, Palette.Red, topRadius: 0.1f);
        stage.Lamp(0, 0, Palette.WarmLight, 10, 0.6f);
        stage.Shadow(Area.Centred(5, 5));

        // The beam has its own node so that it can turn while the tower stands. At 12.3 it comes
        // out of the lit drum, which spans 11.5 to 13.2.
        var lamp = stage.Mount(new Vector3(0, gallery + 1.3f, 0));
        lamp.Add(Lights.Beam(Palette.WarmLight, 26, 2.6f));
        lamp.Spin(30);
    }
}
