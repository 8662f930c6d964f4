/*
 * Models the club's loose furniture, each piece round the origin of its own stage. Lounge combines
 * two sofas, a table and a floor lamp by putting each at its place, and shares Drinks with
 * HighTable. The pieces that stand on the floor also claim their ground, through Occupy for a
 * single piece or Block for the whole lounge, while the emblem lies flat and claims none.
 */
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Models;

/// <summary>What stands between the club's rooms. All of it is low, and faces -Z.</summary>
public static class Furniture
{
    /// <summary>Two sofas round a table on a rug, 6 by 5.</summary>
    public static void Lounge(Stage stage, CityColors colors)
    {
        var mesh = stage.Mesh;
        // The gold oblong is 0.2 larger on each side than the cloth laid over it, which leaves a
        // border showing.
        mesh.Face(Polygons.Oblong(new(0, Ground.Marking, 0), new(3, 2.5f), 0.7f), Vector3.UnitY, Palette.Gold.Shade(0.7f));
        mesh.Face(Polygons.Oblong(new(0, 2 * Ground.Marking, 0), new(2.8f, 2.3f), 0.6f), Vector3.UnitY, colors.Upholstery.Shade(0.45f));
        stage.Put(sofa => Sofa(sofa, colors), -0.7f, 1.6f);
        stage.Put(sofa => Sofa(sofa, colors), 2.1f, -0.6f, 90, 0.9f);
        mesh.Cylinder(new(-0.6f, 0, -0.6f), 0.5f, 0.55f, Palette.Ink, 8, 0.95f, Palette.Cream);
        Drinks(stage, new Vector3(-0.6f, 0.55f, -0.6f), colors);
        stage.Put(lamp => FloorLamp(lamp, colors), 2.1f, 1.7f);
        // The blocked area measures 4.2 by 3.6, less than the rug, so the rug's outer edge is left
        // free. It is fixed by hand and must follow the furniture if that moves.
        stage.Block(Area.Of(-1.6f, 2.6f, -1.6f, 2));
    }

    public static void Sofa(Stage stage, CityColors colors)
    {
        var (mesh, cloth) = (stage.Mesh, Paint.Grounded(colors.Upholstery));
        // The back stands at +Z, which is what makes the sofa face -Z.
        mesh.Box(new(0, 0, 0.45f), new(3, 1.2f, 0.45f), cloth, bevel: 0.12f);
        foreach (var side in (int[])[-1, 1])
        {
            // Each seat is 1.44 wide and centred 0.72 from the middle, so the two meet at x = 0
            // and reach just under the arms, which begin at 1.41.
            mesh.Box(new(side * 0.72f, 0, -0.2f), new(1.44f, 0.58f, 0.95f), cloth, 0.1f, top: colors.Upholstery.Shade(1.2f));
            mesh.Box(new(side * 1.6f, 0, 0), new(0.38f, 0.88f, 1.4f), cloth, bevel: 0.1f);
        }

        mesh.Box(new(-0.9f, 0.58f, 0.1f), new(0.6f, 0.5f, 0.25f), Palette.Gold, taper: 0.85f);
        stage.Occupy(3.5f, 1.4f);
    }

    /// <summary>A standing table between two stools.</summary>
    public static void HighTable(Stage stage, CityColors colors)
    {
        var mesh = stage.Mesh;
        mesh.Lathe(Vector3.Zero, [new(0.4f, 0), new(0.08f, 0.2f), new(0.08f, 1)], Palette.Chrome, 5);
        mesh.Cylinder(new(0, 1, 0), 0.7f, 0.12f, Paint.Neon(colors.SecondNeon, 1.5f), top: Palette.Ink);
        // The foot is 1 high and the top 0.12 thick, so the glasses stand at 1.12.
        Drinks(stage, new Vector3(0, 1.12f, 0), colors);
        foreach (var x in (float[])[-1.15f, 1.15f])
            mesh.Cylinder(new(x, 0, 0), 0.22f, 0.7f, Palette.Slate, 6, 0.4f, colors.Upholstery.Shade(1.2f));
        stage.Lamp(0, 0, Palette.WarmLight, 3, 0.4f);
        stage.Occupy(2.8f, 1.2f);
    }

    public static void Plant(Stage stage, CityColors colors)
    {
        stage.Mesh.Cylinder(Vector3.Zero, 0.36f, 0.8f, Paint.Grounded(Palette.Cream), 6, 0.52f, Palette.DarkWood);
        Plants.Fronds(stage.Mesh, new Vector3(0, 0.85f, 0), 1.15f, Palette.Leaf);
        // A second tuft, turned by 25 degrees and drawn narrow and tall, fills the gaps of the
        // first and gives the plant its height.
        using (stage.Mesh.At(new Vector3(0, 0.9f, 0), new Vector3(0, 25, 0), new Vector3(0.65f, 2.2f, 0.65f)))
            Plants.Fronds(stage.Mesh, Vector3.Zero, 1, Palette.Leaf.Shade(1.2f));
        stage.Lamp(0, 0, colors.SecondNeon, 2.4f, 0.35f);
        stage.Occupy(0.9f, 0.9f);
    }

    public static void Speaker(Stage stage, CityColors colors)
    {
        var mesh = stage.Mesh;
        mesh.Box(Vector3.Zero, new(1.3f, 2.2f, 1.1f), Paint.Grounded(Palette.Slate), bevel: 0.08f);
        foreach (var (height, radius) in new[] { (0.7f, 0.48f), (1.65f, 0.3f) })
        {
            // Rings and discs are made lying flat, and the quarter turn stands them up to face -Z.
            // At -0.58 they clear the cabinet's front, which is at -0.55. The frame closes after
            // each pass, so the second cone does not inherit the first one's place.
            using var front = mesh.At(new Vector3(0, height, -0.58f), new Vector3(-90, 0, 0));
            mesh.Ring(Vector3.Zero, radius - 0.09f, radius, Paint.Neon(colors.Neon), 8);
            mesh.Disc(Vector3.Zero, radius - 0.09f, Palette.Night, 8);
        }

        stage.Occupy(1.3f, 1.1f);
    }

    /// <summary>The club's emblem, let into the floor.</summary>
    public static void Emblem(Stage stage, CityColors colors)
    {
        var mesh = stage.Mesh;
        mesh.Disc(new(0, Ground.Marking, 0), 2.3f, colors.Trim.Shade(0.5f), 20);
        mesh.Ring(new(0, Ground.Marking, 0), 2.3f, 2.45f, Paint.Neon(colors.SecondNeon, 1.2f), 20);
        using (stage.At(0, 0, 45))
        {
            // Twice the marking height lifts the star clear of the disc and ring beneath it.
            var star = NeonFigures.Star.Skip(1).Select(point => (point * 1.8f).At(2 * Ground.Marking));
            mesh.Face([.. star], Vector3.UnitY, new Paint(Palette.Gold, 0.4f));
        }

        stage.Lamp(0, 0, colors.Neon, 6, 0.35f);
    }

    private static void FloorLamp(Stage stage, CityColors colors)
    {
        stage.Mesh.Rod(Vector3.Zero, new(0, 1.7f, 0), 0.06f, Palette.Gold);
        // The shade starts at 1.6, below the end of the pole at 1.7, so that the pole's tip is
        // hidden inside it.
        stage.Mesh.Cylinder(new(0, 1.6f, 0), 0.48f, 0.6f, Paint.Neon(colors.Lamplight, 1.4f), 6, 0.28f);
        stage.Lamp(-1.5f, -1.5f, Palette.WarmLight, 5, 0.5f);
    }

    /// <summary>
    /// The point given is the middle of the table's upper surface, not its foot. The glasses stand
    /// on opposite sides of it, one flared and one straight.
    /// </summary>
    private static void Drinks(Stage stage, Vector3 table, CityColors colors)
    {
        stage.Mesh.Cylinder(table + new Vector3(-0.25f, 0, 0.1f), 0.08f, 0.3f, Paint.Neon(colors.Neon, 1.4f), 4, 0.17f);
        stage.Mesh.Cylinder(table + new Vector3(0.25f, 0, -0.1f), 0.11f, 0.36f, Paint.Neon(Palette.Amber, 1.4f), 4);
    }
}
