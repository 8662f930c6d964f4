/*
 * Builds the node that Studio puts under its subjects: a square floor of two triangles and an
 * atmosphere whose extent covers the same 200 by 200 area.
 */
namespace Glowmere.Tools.Shots;

/// <summary>A plain floor in the light of a club's interior.</summary>
internal static class StudioFloor
{
    private const float Reach = 100;

    /// <summary>Below the floors that subjects bring along.</summary>
    private const float Level = -0.03f;

    public static Node Build()
    {
        Vertex[] corners = [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)];
        return new Node("Studio")
        {
            new MeshRenderer(new Mesh(corners, [0, 1, 2, 0, 2, 3])) { IsStatic = true },
            new Atmosphere
            {
                Background = Color.Hex(0x14102c),
                Ambient = new Color(0.74f, 0.7f, 0.86f),
                Extent = new Rect(-Reach, -Reach, 2 * Reach, 2 * Reach),
            },
        };
    }

    /// <summary>
    /// Takes -1 or 1 for each axis and scales it by Reach, so the corners lie 100 from the origin
    /// along x and z.
    /// </summary>
    private static Vertex Corner(int x, int z) => new(
        new Vector3(x * Reach, Level, z * Reach), Vector3.UnitY, Color.Hex(0x3a3460), 0, ColorSlot.None, 0, default);
}
