/*
 * Shapes a launch, a yacht and a buoy from simple solids. Hull scales one flat outline to the size
 * asked for and stacks copies of it into sides, rim and deck, and Boat adds a cabin, a mast and
 * perhaps sails on top.
 */
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Models;

/// <summary>What floats in the harbour. The origin is on the waterline, and a bow points to +Z.</summary>
public static class Boats
{
    /// <summary>
    /// The outline is 1 long and 1 wide, so multiplying it by a size gives the hull's measures
    /// directly.
    /// </summary>
    private static readonly Vector3[] Outline = Polygons.Level(
        Vector3.Zero,
        [
            new(0, 0.5f), new(0.4f, 0.3f), new(0.5f, 0), new(0.42f, -0.5f), new(-0.42f, -0.5f), new(-0.5f, 0),
            new(-0.4f, 0.3f),
        ]);

    public static void Hull(this MeshBuilder mesh, Vector3 size, Color color, Color deck)
    {
        var foam = Paint.Lit(Color.Hex(0x2f7fa6));
        // Ring multiplies by the size, so dividing by it first gives fixed distances: the foam
        // lies 0.04 above the water and gains 1.2 in length on a boat of any size. Neither size.Y
        // nor size.Z may be zero.
        mesh.Face(Ring(0.04f / size.Y, 0.88f + 1.2f / size.Z), Vector3.UnitY, foam);
        mesh.Loft([Ring(0, 0.86f), Ring(0.75f, 1)], Paint.Grounded(color) with { Glow = 0.35f });
        mesh.Loft([Ring(0.75f, 1), Ring(1, 1.02f), Ring(1, 0.94f)], Palette.Cream);
        mesh.Face(Ring(1, 0.94f), Vector3.UnitY, deck);

        Vector3[] Ring(float height, float scale) =>
            Array.ConvertAll(Outline, point => (point * scale + Vector3.UnitY * height) * size);
    }

    /// <summary>A launch with a lit cabin, or with a sail a yacht.</summary>
    public static void Boat(this MeshBuilder mesh, Color color, bool hasSail)
    {
        mesh.Hull(new Vector3(3.4f, 1.2f, 8.5f), color, hasSail ? Palette.Wood : Palette.Steel);
        // The cabin is stacked from the deck at 1.2, the hull's height: 0.5 of base, 0.7 of lit
        // windows, then the roof at 2.4.
        mesh.Box(new(0, 1.2f, -1.2f), new(2.1f, 0.5f, 2.8f), Palette.Cream);
        mesh.Box(new(0, 1.7f, -1.2f), new(2, 0.7f, 2.7f), Paint.Lit(Buildings.HomeLights[0]), taper: 0.85f);
        mesh.Box(new(0, 2.4f, -1.2f), new(2.2f, 0.18f, 2.9f), color);

        var masthead = new Vector3(0, hasSail ? 8 : 3.8f, 0.9f);
        mesh.Rod(masthead with { Y = 1.2f }, masthead, 0.09f, Palette.Cream);
        mesh.Bulb(masthead, 0.22f, Paint.Neon(Palette.WarmLight));
        if (!hasSail)
            return;

        var canvas = new Paint(Palette.Cream.Shade(0.85f), 0.4f);
        // The mainsail runs aft from the mast and the jib forward to z = 4, just short of the bow
        // at 4.25.
        mesh.Face([new(0, 7.6f, 0.8f), new(0, 2.9f, 0.8f), new(0.4f, 2.9f, -3.3f)], Vector3.UnitX, canvas);
        mesh.Face(
            [new(0, 7, 1.05f), new(0.3f, 1.9f, 1.2f), new(0, 1.6f, 4)], Vector3.UnitX, canvas with { Color = color });
    }

    public static void Buoy(this MeshBuilder mesh, Color color)
    {
        Vector2[] profile = [new(0.8f, 0), new(0.8f, 0.35f), new(0.35f, 0.45f), new(0.1f, 1.7f)];
        mesh.Lathe(Vector3.Zero, profile, new Paint(color, 0.3f), 6, smooth: false);
        mesh.Bulb(new(0, 1.9f, 0), 0.28f, Paint.Neon(color));
    }
}
