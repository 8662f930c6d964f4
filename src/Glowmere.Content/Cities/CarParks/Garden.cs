/*
 * Fills a lawn of any given size with two crossing paths, a round plaza with the neighbourhood's
 * ornament, and a tree, a lamp and perhaps a flower bed at each corner. Build measures from the
 * stage's origin, so the caller puts that at the lawn's middle. FlowerBed stands alone and also
 * serves the row of beds beside the car park's sign.
 */
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Cities.Site;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.CarParks;

/// <summary>
/// The little park between the street and the lanes: a path round an ornament, trees and flower beds.
/// </summary>
internal static class Garden
{
    private const float Circle = 4.2f;
    private const float Path = 2;

    /// <summary>Builds it round the stage's origin.</summary>
    public static void Build(Stage stage, Vector2 size, CityPlan plan)
    {
        var (mesh, half, paving) = (stage.Mesh, size / 2, plan.Colors.Pavement.Color.Shade(1.1f));
        // The two paths and the disc overlap in the middle, so each lies one Marking higher than
        // the last; at equal heights they would flicker.
        mesh.Floor(Area.Centred(Path, size.Y), Ground.Marking, paving);
        mesh.Floor(Area.Centred(size.X, Path), 2 * Ground.Marking, paving);
        mesh.Disc(Vector3.UnitY * 3 * Ground.Marking, MathF.Min(Circle, half.X), paving, 14);
        plan.Neighbourhood.Ornament(stage);

        foreach (var corner in Polygons.Oblong(Vector3.Zero, half - new Vector2(1.8f)))
        {
            stage.Put(plan.Neighbourhood.Tree, corner.X, corner.Z, stage.Dice.Range(0f, 360), 0.85f);
            stage.Lamp(corner.X, corner.Z, plan.Colors.Lamplight, 6, 0.45f);

            // The bed moves from the corner towards the middle of the longer side. On a lawn of 20
            // by 14 the corner (8.2, 5.2) gives (4.1, 5.2), 6.6 from the centre, and the bed is
            // built. On 12 by 10 it would be 3.8 away, on the plaza, and is left out.
            var bed = corner * (half.X > half.Y ? new Vector3(0.5f, 0, 1) : new Vector3(1, 0, 0.55f));
            if (bed.Length() > Circle + 1)
                stage.Put(spot => FlowerBed(spot, plan.Colors), bed.X, bed.Z);
        }
    }

    /// <summary>A raised bed, 2.4 across.</summary>
    public static void FlowerBed(Stage stage, CityColors colors)
    {
        stage.Mesh.Cylinder(Vector3.Zero, 1.2f, 0.35f, colors.Kerb, 6, top: Palette.DarkWood);
        stage.Mesh.Egg(new(0, 0.35f, 0), new(0.95f, 0.6f, 0.95f), Paint.Grounded(Palette.Leaf), 6, 2, 0.5f);
        foreach (var (index, bloom) in Polygons.Circle(new(0, 0.8f, 0), 0.55f, 5).Index())
            stage.Mesh.Disc(
                bloom + Vector3.UnitY * 0.1f, 0.2f, Paint.Lit(index % 2 == 0 ? colors.Neon : colors.SecondNeon), 4);
        stage.Lamp(0, 0, colors.Lamplight, 3, 0.4f);
        stage.Occupy(2, 2);
    }
}
