/*
 * Builds the small things that stand or lie between a club's rooms, each round the origin of the
 * stage it is given. Speaker, Table and Plant leave their shapes to methods of the stage, while
 * Lounge and Emblem put theirs together here. Floor pieces rise in steps of Ground.Marking, so
 * that one lying on another does not share its plane.
 */
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Clubhouse;

/// <summary>What a plan puts between the rooms, in its city's colours.</summary>
internal static class Fittings
{
    public static void Speaker(Stage stage, CityColors colors) => stage.Speaker(colors.Neon);

    public static void Table(Stage stage, CityColors colors) => stage.HighTable(colors.SecondNeon, colors.Upholstery);

    public static void Plant(Stage stage, CityColors colors)
    {
        stage.Plant();
        stage.Lamp(0, 0, colors.SecondNeon, 2.4f, 0.35f);
    }

    /// <summary>Two sofas round a table on a rug, 6 by 5.</summary>
    public static void Lounge(Stage stage, CityColors colors)
    {
        var mesh = stage.Mesh;
        mesh.Face(
            Polygons.Oblong(new(0, Ground.Marking, 0), new(3, 2.5f), 0.7f), Vector3.UnitY, Palette.Gold.Shade(0.7f));
        mesh.Face(
            Polygons.Oblong(new(0, 2 * Ground.Marking, 0), new(2.8f, 2.3f), 0.6f), Vector3.UnitY,
            colors.Upholstery.Shade(0.45f));
        stage.Put(sofa => sofa.Sofa(colors.Upholstery), -0.7f, 1.6f);
        stage.Put(sofa => sofa.Sofa(colors.Upholstery), 2.1f, -0.6f, 90, 0.9f);
        mesh.Cylinder(new(-0.6f, 0, -0.6f), 0.5f, 0.55f, Palette.Ink, 8, 0.95f, Palette.Cream);
        // The glasses stand at 0.55, the height of the table just made, so the two numbers must
        // change together.
        stage.Drinks(new Vector3(-0.6f, 0.55f, -0.6f), colors.Neon);
        stage.Put(lamp => FloorLamp(lamp, colors), 2.1f, 1.7f);
        stage.Block(Area.Of(-1.6f, 2.6f, -1.6f, 2));
    }

    /// <summary>The club's emblem, let into the floor.</summary>
    public static void Emblem(Stage stage, CityColors colors)
    {
        var mesh = stage.Mesh;
        mesh.Disc(new(0, Ground.Marking, 0), 2.3f, colors.Trim.Shade(0.5f), 20);
        mesh.Ring(new(0, Ground.Marking, 0), 2.3f, 2.45f, Paint.Neon(colors.SecondNeon, 1.2f), 20);
        using (stage.At(0, 0, 45))
        {
            // The builder was fetched before the turn, so the star relies on stage.At turning that
            // same builder.
            var star = NeonFigures.Star.Skip(1).Select(point => (point * 1.8f).At(2 * Ground.Marking));
            mesh.Face([.. star], Vector3.UnitY, new Paint(Palette.Gold, 0.4f));
        }

        stage.Lamp(0, 0, colors.Neon, 6, 0.35f);
    }

    private static void FloorLamp(Stage stage, CityColors colors)
    {
        stage.Mesh.Rod(Vector3.Zero, new(0, 1.7f, 0), 0.06f, Palette.Gold);
        stage.Mesh.Cylinder(new(0, 1.6f, 0), 0.48f, 0.6f, Paint.Neon(colors.Lamplight, 1.4f), 6, 0.28f);
        // The light falls away from the pole: with the lamp put at (2.1, 1.7), it lands at (0.6,
        // 0.2), near the middle of the rug.
        stage.Lamp(-1.5f, -1.5f, Palette.WarmLight, 5, 0.5f);
    }
}
