/*
 * Models the club's furniture as extension methods on a Stage, each round its own origin. A method
 * adds shapes to the stage's mesh, then claims its floor space through Occupy, or through Shadow
 * and Block where the two differ. Drinks claims no floor, since it only dresses a table top that
 * the caller gives, as HighTable does.
 */
namespace Glowmere.Content.Models;

/// <summary>The club's furniture. All of it is low, and faces -Z.</summary>
public static class Furniture
{
    public static void Sofa(this Stage stage, Color upholstery)
    {
        var (mesh, cloth) = (stage.Mesh, Paint.Grounded(upholstery));
        // The back stands at +Z because the sofa faces -Z.
        mesh.Box(new(0, 0, 0.45f), new(3, 1.2f, 0.45f), cloth, bevel: 0.12f);
        foreach (var side in (int[])[-1, 1])
        {
            // Two seats 1.44 wide, centred 0.72 to each side, meet in the middle. Their height of
            // 0.58 is also where the gold cushion rests.
            mesh.Box(new(side * 0.72f, 0, -0.2f), new(1.44f, 0.58f, 0.95f), cloth, 0.1f, top: upholstery.Shade(1.2f));
            mesh.Box(new(side * 1.6f, 0, 0), new(0.38f, 0.88f, 1.4f), cloth, bevel: 0.1f);
        }

        mesh.Box(new(-0.9f, 0.58f, 0.1f), new(0.6f, 0.5f, 0.25f), Palette.Gold, taper: 0.85f);
        stage.Occupy(3.5f, 1.4f);
    }

    /// <summary>A standing table between two stools.</summary>
    public static void HighTable(this Stage stage, Color neon, Color upholstery)
    {
        var mesh = stage.Mesh;
        mesh.Lathe(Vector3.Zero, [new(0.4f, 0), new(0.08f, 0.2f), new(0.08f, 1)], Palette.Chrome, 5);
        // The top ends at 1 + 0.12 = 1.12, the height at which the drinks are set down.
        mesh.Cylinder(new(0, 1, 0), 0.7f, 0.12f, Paint.Neon(neon, 1.5f), top: Palette.Ink);
        Drinks(stage, new Vector3(0, 1.12f, 0), neon);
        foreach (var x in (float[])[-1.15f, 1.15f])
            mesh.Cylinder(new(x, 0, 0), 0.22f, 0.7f, Palette.Slate, 6, 0.4f, upholstery.Shade(1.2f));
        stage.Lamp(0, 0, Palette.WarmLight, 3, 0.4f);
        stage.Occupy(2.8f, 1.2f);
    }

    public static void Plant(this Stage stage)
    {
        stage.Mesh.Cylinder(Vector3.Zero, 0.36f, 0.8f, Paint.Grounded(Palette.Cream), 6, 0.52f, Palette.DarkWood);
        Plants.Fronds(stage.Mesh, new Vector3(0, 0.85f, 0), 1.15f, Palette.Leaf);
        // The same fronds again, narrower, taller and turned by 25 degrees, fill the middle of the
        // plant.
        using (stage.Mesh.At(new Vector3(0, 0.9f, 0), new Vector3(0, 25, 0), new Vector3(0.65f, 2.2f, 0.65f)))
            Plants.Fronds(stage.Mesh, Vector3.Zero, 1, Palette.Leaf.Shade(1.2f));

        // The leaves arch out at hip height, well beyond the pot.
        stage.Shadow(Area.Centred(0.9f, 0.9f));
        stage.Block(Area.Centred(2, 2));
    }

    public static void Speaker(this Stage stage, Color neon)
    {
        var mesh = stage.Mesh;
        mesh.Box(Vector3.Zero, new(1.3f, 2.2f, 1.1f), Paint.Grounded(Palette.Slate), bevel: 0.08f);
        foreach (var (height, radius) in new[] { (0.7f, 0.48f), (1.65f, 0.3f) })
        {
            // The turn makes shapes that lie flat face -Z. The box's front is at -0.55, so -0.58
            // keeps the cones 0.03 clear of it. The offset ends with each pass of the loop, so the
            // two cones do not add up.
            using var front = mesh.At(new Vector3(0, height, -0.58f), new Vector3(-90, 0, 0));
            mesh.Ring(Vector3.Zero, radius - 0.09f, radius, Paint.Neon(neon), 8);
            mesh.Disc(Vector3.Zero, radius - 0.09f, Palette.Night, 8);
        }

        stage.Occupy(1.3f, 1.1f);
    }

    public static void Drinks(this Stage stage, Vector3 table, Color neon)
    {
        // The point given is on the table's surface, from which both glasses rise.
        stage.Mesh.Cylinder(table + new Vector3(-0.25f, 0, 0.1f), 0.08f, 0.3f, Paint.Neon(neon, 1.4f), 4, 0.17f);
        stage.Mesh.Cylinder(table + new Vector3(0.25f, 0, -0.1f), 0.11f, 0.36f, Paint.Neon(Palette.Amber, 1.4f), 4);
    }
}
