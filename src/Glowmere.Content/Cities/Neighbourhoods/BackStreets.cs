/*
 * Fills the lots of one kind of city quarter with trees, markets, tea houses or tenements. Fill
 * chooses by the room, headroom and nearness of a lot, with some chance mixed in, and passes a
 * shrunken size to the methods that build houses. TeaHouse also serves the tunnel's deck, and
 * Landmarks strings lights apart from the lots.
 */
using Glowmere.Content.Cities.Models;
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;
using Glowmere.Game.Club.Props;

namespace Glowmere.Content.Cities.Neighbourhoods;

/// <summary>Tenements and tea houses round a night market, under paper lanterns and cherry trees.</summary>
internal sealed class BackStreets : Neighbourhood
{
    private static readonly Color[] Bricks =
        [Color.Hex(0xa85a5a), Color.Hex(0x7c62a8), Color.Hex(0xb88468), Color.Hex(0x5c7ca8)];
    private static readonly Color[] Tiles = [Color.Hex(0x3f8a92), Color.Hex(0x8a4868), Color.Hex(0x5a5ea8)];
    private static readonly Color[] Cloths = [Palette.Red, Color.Hex(0x1fa3a0), Palette.Amber, Palette.Violet];
    private static readonly Color[] Lanterns = [Color.Hex(0xff5a3c), Palette.Amber];

    public override Surface Land { get; } = new(Color.Hex(0x625a80), Color.Hex(0x585076), 6, 6) { IsVacant = true };

    public override Color Masonry => Bricks[0];

    public override void Shape(Ground ground, CityColors colors) =>
        SideStreets(ground, colors, [-64, 87, 131], [-74, 77]);

    public override void Tree(Stage stage) => stage.Tree(Color.Hex(0xff9ec8), 0.45f);

    public override void Ornament(Stage stage) => stage.Stall(Palette.Red);

    public override void OverTunnel(Stage stage, Vector2 deck) => TeaHouse(stage, deck - new Vector2(4.5f), 2);

    protected override void Fill(Stage stage, Lot lot)
    {
        // Taking 2.2 to 3.5 off each measure leaves between 1.1 and 1.75 free on each side of a
        // house centred on its lot.
        var size = lot.Size - new Vector2(stage.Dice.Range(2.2f, 3.5f), stage.Dice.Range(2.2f, 3.5f));
        if (!lot.IsRoomy)
            Strew(stage, lot, 6, 0.7f, Tree);
        else if (lot.Headroom < 7 || stage.Chance(0.08f))
            Market(stage, lot);
        else if (lot.Headroom < 13 || stage.Chance(lot.IsNear ? 0.65f : 0.3f))
            TeaHouse(stage, size - Vector2.One, lot.Headroom < 13 ? 1 : 2);
        else
            Tenement(stage, size, stage.Dice.Range(2, lot.Headroom < 30 ? 4 : 5), lot.IsNear);
    }

    protected override void Landmarks(Stage stage)
    {
        foreach (var z in (float[])[-44, -30, -15, 21, 36])
            stage.Festoon(new Vector3(-16.6f, 5.2f, z), new Vector3(-5.7f, 5.2f, z), 0.45f, Lanterns);
    }

    private void Market(Stage stage, Lot lot)
    {
        var half = lot.Size / 2;
        // The stalls stand in a row near the +Z edge and serve towards the open middle. The
        // parasol and the tree take the two corners at -Z, and the lights cross between them and
        // the stalls.
        foreach (var x in Area.Spread(lot.Size.X - 2, 4.6f))
            stage.Put(stall => stall.Stall(stage.Dice.Pick(Cloths)), x, half.Y - 3.2f);
        stage.Put(table => table.Parasol(stage.Dice.Pick(Cloths)), half.X - 3, 2.5f - half.Y);
        stage.Put(Tree, 2.5f - half.X, 2 - half.Y);
        stage.Festoon(new Vector3(1 - half.X, 3.6f, -0.5f), new Vector3(half.X - 1, 3.6f, -0.5f), 0.34f, Lanterns);
    }

    private static void TeaHouse(Stage stage, Vector2 size, int storeys)
    {
        var (mesh, tiles) = (stage.Mesh, stage.Dice.Pick(Tiles));
        // The shadow comes before the loop, because size shrinks to 0.68 of itself after each
        // storey.
        stage.Shadow(Area.Centred(size.X + 1, size.Y + 1));
        for (var storey = 0; storey < storeys; storey++, size *= 0.68f)
        {
            using var floor = mesh.At(Vector3.UnitY * storey * 4.2f);
            var (half, isTop) = (size / 2, storey == storeys - 1);
            // On a lower storey the roof stops at 0.6 of the half size, and the next storey, at
            // 0.68, covers the opening. The top roof closes to a ridge instead: a half size of 5
            // by 4 leaves 1.2 by 0.2, which the gold bar then caps.
            var ridge = isTop ? half - new Vector2(MathF.Min(half.X, half.Y) - 0.2f) : half * 0.6f;
            mesh.Box(Vector3.Zero, new(size.X, 3.2f, size.Y), Palette.DarkWood);
            // Windows keeps 1 of the width free, so adding 1 here lets the row use the whole
            // facade.
            stage.OnFacades(
                size, width => stage.Windows(width + 1, 1.4f, new Vector2(1.1f, 1.9f), Buildings.HomeLights, 0.9f));
            mesh.Loft(
                [
                    Polygons.Oblong(new(0, 3.2f, 0), half + new Vector2(0.9f)),
                    Polygons.Oblong(new(0, 3.4f, 0), half + Vector2.One),
                    Polygons.Oblong(new(0, 3.8f, 0), half - new Vector2(0.6f)),
                    Polygons.Oblong(new(0, isTop ? 5.8f : 4.6f, 0), ridge),
                ],
                Paint.Grounded(tiles.Shade(1.15f), 0.7f));
            if (isTop)
                mesh.Box(new(0, 5.7f, 0), new(2 * ridge.X + 0.3f, 0.35f, 2 * ridge.Y + 0.3f), Palette.Gold);
            // The lanterns hang just inside the eaves, their tips at 3.12 below the roof's edge at
            // 3.2. The first corner gets none.
            foreach (var corner in Polygons.Oblong(new(0, 2.7f, 0), half + new Vector2(0.8f)).Skip(1))
                mesh.Bulb(corner, 0.42f, Paint.Neon(Lanterns[0]));
            stage.Lamp(-half.X, -half.Y, Lanterns[1], 6, 0.4f);
        }
    }

    private static void Tenement(Stage stage, Vector2 size, int storeys, bool isNear)
    {
        // Three storeys give 9.4. The ground floor is the shop, so the rows of windows start from
        // storey 1, the first at 4.7.
        var (dice, height) = (stage.Dice, storeys * Buildings.Storey + 0.4f);
        stage.FlatRoofed(size, height, dice.Pick(Bricks), Color.Hex(0x565074));
        stage.OnFacades(size, width =>
        {
            stage.Shopfront(width, dice.Pick(Cloths));
            for (var storey = 1; storey < storeys; storey++)
                stage.Windows(width, storey * Buildings.Storey + 1.7f, new Vector2(1.2f, 1.6f), Buildings.HomeLights);
        });
        stage.RoofClutter(size, height);

        // This spot is clear of the roof clutter, whose duct keeps to negative x and whose
        // skylight keeps to negative z.
        var spot = new Vector3(size.X / 5, height, size.Y / 4);
        if (stage.Chance(0.5f))
        {
            // The board is 3 high and centred 1.5 above the roof, so it stands on it. On a near
            // lot its figure flickers, and elsewhere null keeps it steady.
            stage.NeonBoard(
                spot + Vector3.UnitY * 1.5f, new Vector2(4, 3), dice.Pick(Lanterns),
                dice.Pick([Palette.Cyan, Palette.Magenta]), isNear ? CCNeonFlash.SwitchMode.broken : null);
            return;
        }

        stage.Mesh.Lathe(
            spot, [new(0.6f, 0), new(1.2f, 0.8f), new(1.2f, 2.5f), new(1.4f, 2.5f), new(0, 3.3f)],
            Paint.Grounded(Palette.Wood), 8, smooth: false);
    }
}
