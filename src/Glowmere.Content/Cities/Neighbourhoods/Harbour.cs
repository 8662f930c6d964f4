using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using Glowmere.Game.Club.Props;

namespace Glowmere.Content.Cities.Neighbourhoods;

/// <summary>A quay with water on three sides: boats in front, a freighter behind, sheds and containers inland.</summary>
internal sealed class Harbour : Neighbourhood
{
    private const float Waterline = -1.3f;

    private static readonly Color[] Paints =
        [Color.Hex(0xe8604c), Color.Hex(0x2f9fd0), Color.Hex(0xf2b63c), Color.Hex(0x3fb58a), Color.Hex(0xd9dfe6)];

    private static readonly Surface Water =
        new(Color.Hex(0x0b4266), Color.Hex(0x0c486d), 20, 20) { Level = Waterline, Glow = 0.55f, IsVacant = true };

    private static readonly Surface Deck = new(Color.Hex(0xa67c58), Color.Hex(0x8a6448), 1, 20);
    private static readonly Vector2 Lighthouse = new(82, 24), Freighter = new(44, 60);

    public override Surface Land { get; } = new(Color.Hex(0x66788a), Color.Hex(0x5c6e80), 7, 7) { IsVacant = true };

    public override void Shape(Ground ground)
    {
        ground.Lay(Area.Of(-46, 260, -200, -20.2f), Water);
        ground.Lay(Area.Of(-2, 260, -20.2f, 240), Water);
        ground.Lay(new Rect(Freighter.X - 26, Freighter.Y - 8, 52, 16), Water with { IsVacant = false });
        ground.Lay(Area.Of(-2, 79, -20.2f, 16), Deck);
        ground.Lay(Area.Of(69, 87, 16, 29), Deck);
        foreach (var x in (int[])[-18, 8, 34])
            ground.Lay(Area.Of(x, x + 3, -46, -20.2f), Deck with { TileWidth = 20, TileDepth = 1 });
    }

    public override void Tree(Stage stage) => stage.Tree(Color.Hex(0x4fc08a));

    public override void Ornament(Stage stage) => stage.Fountain(Palette.Chrome, Palette.Cyan);

    public override void Tunnel(Stage stage)
    {
        Underpass(stage, Color.Hex(0xb85a48), Palette.Cyan);
        using (stage.Mesh.At(new Vector3(0, TunnelHeight, RoadPlan.TunnelLength / 2)))
            stage.Gabled(new Vector2(TunnelWidth, RoadPlan.TunnelLength), 0.3f, 2.4f, Palette.Cream, Color.Hex(0x3f8a92));
    }

    protected override void Fill(Stage stage, Lot lot)
    {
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
        using (stage.Mesh.At(Freighter.At(Waterline), 90))
            Ship(stage);
        foreach (var x in (int[])[-18, 8, 34])
            stage.Festoon(new Vector3(x + 1.5f, 3, -45), new Vector3(x + 1.5f, 3, -28), 0.22f, Palette.WarmLight, Palette.Cyan);
    }

    private static void Sea(Stage stage, Lot lot)
    {
        var dice = stage.Dice;
        for (var ripple = 0; ripple < 5; ripple++)
        {
            using var across = stage.At(dice.Range(-0.45f, 0.45f) * lot.Size.X, dice.Range(-0.45f, 0.45f) * lot.Size.Y, 45);
            var half = dice.Range(0.7f, 1.8f);
            var glint = Paint.Lit(Color.Hex(0x2a86ad).Shade(dice.Range(0.6f, 1)));
            stage.Mesh.Face([new(-half, 0.03f, 0), new(0, 0.03f, 0.16f), new(half, 0.03f, 0), new(0, 0.03f, -0.16f)], Vector3.UnitY, glint);
        }

        if (lot.IsRoomy && stage.Chance(lot.Distance < 35 ? 0.85f : 0.18f))
            stage.Put(boat => Boat(boat, lot.Headroom > 7 && stage.Chance(0.6f)), 0, 0, dice.Range(-14f, 14));
        else if (stage.Chance(0.15f))
            Buoy(stage, dice.Pick([Palette.Red, Palette.Lime]));
    }

    private static void Hull(MeshBuilder mesh, Vector3 size, Color color, Color deck)
    {
        Vector2[] outline = [new(0, 0.5f), new(0.4f, 0.3f), new(0.5f, 0), new(0.42f, -0.5f), new(-0.42f, -0.5f), new(-0.5f, 0), new(-0.4f, 0.3f)];
        mesh.Loft([Ring(0, 0.82f), Ring(0.75f, 1)], Paint.Grounded(color));
        mesh.Loft([Ring(0.75f, 1), Ring(1, 1.02f), Ring(1, 0.94f)], Palette.Cream);
        mesh.Face(Ring(1, 0.94f), Vector3.UnitY, deck);

        Vector3[] Ring(float height, float scale) =>
            Array.ConvertAll(Polygons.Level(Vector3.Zero, outline), point => (point * scale + Vector3.UnitY * height) * size);
    }

    private static void Boat(Stage stage, bool hasSail)
    {
        var (mesh, color) = (stage.Mesh, stage.Dice.Pick(Paints));
        using var bowFirst = stage.At(0, 0, 180);
        Hull(mesh, new Vector3(3.4f, 1.2f, 8.5f), color, Palette.Wood);
        mesh.Box(new(0, 1.2f, -1.2f), new(2.1f, 0.5f, 2.8f), Palette.Cream);
        mesh.Box(new(0, 1.7f, -1.2f), new(2, 0.7f, 2.7f), Paint.Lit(Buildings.HomeLights[0]), taper: 0.85f);
        mesh.Box(new(0, 2.4f, -1.2f), new(2.2f, 0.18f, 2.9f), color);
        var masthead = new Vector3(0, hasSail ? 8 : 3.8f, 0.9f);
        mesh.Rod(masthead with { Y = 1.2f }, masthead, 0.09f, Palette.Cream);
        mesh.Bulb(masthead, 0.22f, Paint.Neon(Palette.WarmLight));
        if (hasSail)
            mesh.Face([new(0, 7.6f, 0.8f), new(0, 2.9f, 0.8f), new(0.4f, 2.9f, -3.3f)], Vector3.UnitX, new Paint(Palette.Cream.Shade(0.85f), 0.4f));
        stage.Lamp(0, 0, Palette.WarmLight, 6.5f, 0.55f);
    }

    private static void Buoy(Stage stage, Color color)
    {
        stage.Mesh.Lathe(Vector3.Zero, [new(0.8f, 0), new(0.8f, 0.35f), new(0.35f, 0.45f), new(0.1f, 1.7f)], color, 6, smooth: false);
        stage.Mesh.Bulb(new(0, 1.9f, 0), 0.28f, Paint.Neon(color));
    }

    private static void Ship(Stage stage)
    {
        Hull(stage.Mesh, new Vector3(12, 4, 48), Color.Hex(0xc8443c), Color.Hex(0x4a7a78));
        using var deck = stage.Mesh.At(Vector3.UnitY * 4);
        foreach (var z in (int[])[-8, 0, 8])
            stage.Put(hold => Containers(hold, new Lot(new Vector2(9.5f, 8), 6, 0, false)), 0, z);

        using var stern = stage.Mesh.At(new Vector3(0, 0, -17.5f), -90);
        var bridge = new Vector2(7, 8);
        stage.FlatRoofed(bridge, 5.5f, Palette.Cream, Palette.Steel);
        stage.OnFacades(bridge, width => stage.Windows(width, 4.2f, new Vector2(0.8f, 1), Buildings.HomeLights, 1));
        stage.Mesh.Cylinder(new(0, 5.5f, 0), 1.3f, 2.6f, Paints[2], top: Palette.Ink);
    }

    private static void Containers(Stage stage, Lot lot)
    {
        const float height = 2.4f;
        var (mesh, length) = (stage.Mesh, MathF.Min(lot.Size.Y - 1.2f, 7.5f));
        foreach (var x in Area.Spread(lot.Size.X - 1.5f, 3))
        {
            var (z, tiers) = (stage.Dice.Range(-0.3f, 0.3f) * (lot.Size.Y - length - 1), stage.Dice.Range(1, lot.Headroom < 5 ? 2 : 3));
            for (var tier = 0; tier < tiers; tier++)
            {
                var color = stage.Dice.Pick(Paints);
                mesh.Box(new(x, tier * height, z), new(2.5f, height, length), Paint.Grounded(color, 0.75f));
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
        stage.Gabled(size, 5, 2.6f, stage.Dice.Pick(Paints).Shade(0.85f), stage.Dice.Pick([Palette.Steel, Color.Hex(0x3f8a92)]));
        stage.OnFacades(size, width =>
        {
            stage.Shopfront(width, Paints[1]);
            stage.Windows(width, 3.8f, new Vector2(1.1f, 0.9f), Buildings.HomeLights, 0.7f);
        });
    }

    private static void Light(Stage stage)
    {
        const float band = 2.2f, gallery = 5 * band;
        var mesh = stage.Mesh;
        for (var i = 0; i < 5; i++)
            mesh.Lathe(new(0, i * band, 0), [new(2.6f - 0.2f * i, 0), new(2.4f - 0.2f * i, band)], new Paint(i % 2 == 0 ? Palette.Cream : Palette.Red, 0.3f), 10);
        mesh.Cylinder(new(0, gallery, 0), 1.6f, 0.5f, Palette.Slate, 10, 2.3f);
        mesh.Cylinder(new(0, gallery + 0.5f, 0), 1.1f, 1.7f, Paint.Neon(Palette.WarmLight, 2.6f));
        mesh.Cylinder(new(0, gallery + 2.2f, 0), 1.5f, 1.1f, Palette.Red, topRadius: 0.1f);
        stage.Lamp(0, 0, Palette.WarmLight, 10, 0.6f);
        stage.Shadow(Area.Centred(5, 5));

        var lamp = stage.Mount(new Vector3(0, gallery + 1.3f, 0));
        lamp.Add(StreetProps.Beam(Palette.WarmLight, 26, 2.6f));
        lamp.Add(new CCRotateDirect { ExModes = CCRotateDirect.ExMode.script, Speed = 30 });
    }
}
