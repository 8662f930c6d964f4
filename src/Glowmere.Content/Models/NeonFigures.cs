/*
 * Holds the neon pictures as lists of points and draws them as one continuous stroke. NeonFigure
 * scales a list by the radius and hands it to the mesh; NeonFrame makes a rectangle's outline and
 * goes through the same method. A stroke closes only where its list repeats a point.
 */
namespace Glowmere.Content.Models;

/// <summary>Pictures bent from one neon tube, within -1 to 1 each way.</summary>
public static class NeonFigures
{
    public static readonly Vector2[] Star =
    [
        new(0, 1), new(0.26f, 0.33f), new(0.98f, 0.3f), new(0.42f, -0.17f), new(0.6f, -0.87f), new(0, -0.47f),
        new(-0.6f, -0.87f), new(-0.42f, -0.17f), new(-0.98f, 0.3f), new(-0.26f, 0.33f), new(0, 1),
    ];

    public static readonly Vector2[] Heart =
    [
        new(0, -0.9f), new(0.9f, 0.1f), new(0.9f, 0.55f), new(0.5f, 0.85f), new(0, 0.45f), new(-0.5f, 0.85f),
        new(-0.9f, 0.55f), new(-0.9f, 0.1f), new(0, -0.9f),
    ];

    public static readonly Vector2[] Bolt =
        [
            new(0.3f, 1), new(-0.6f, -0.15f), new(-0.05f, -0.15f), new(-0.3f, -1), new(0.6f, 0.2f), new(0.05f, 0.2f),
            new(0.3f, 1),
        ];

    /// <summary>
    /// Foot, stem and bowl in one stroke. It ends at the top of the stem, (0, -0.05), which it has
    /// passed before, and not at its first point.
    /// </summary>
    public static readonly Vector2[] Glass =
        [
            new(-0.5f, -0.95f), new(0.5f, -0.95f), new(0, -0.85f), new(0, -0.05f), new(0.85f, 0.85f),
            new(-0.85f, 0.85f), new(0, -0.05f),
        ];

    public static readonly Vector2[] Gem =
        [new(0, -0.9f), new(1, 0.3f), new(0.55f, 0.85f), new(-0.55f, 0.85f), new(-1, 0.3f), new(0, -0.9f)];

    /// <summary>
    /// Static fields are set from top to bottom, so this has to stay below the figures or it would
    /// collect nulls.
    /// </summary>
    public static readonly Vector2[][] All = [Star, Heart, Bolt, Glass, Gem];

    /// <summary>
    /// The width at radius 1 or less; above that it grows with the figure, so radius 2 gives 0.26.
    /// </summary>
    private const float TubeWidth = 0.13f;

    /// <summary>A figure round the origin that faces -Z.</summary>
    public static void NeonFigure(this MeshBuilder mesh, Vector2[] figure, float radius, Paint paint) =>
        mesh.Stroke(
            [.. figure.Select(point => new Vector3(point * radius, 0))], TubeWidth * MathF.Max(1, radius),
            -Vector3.UnitZ, paint);

    public static void NeonFrame(this MeshBuilder mesh, Vector2 size, Paint paint)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        // The corners are already at full size, so the radius is 1 and the tube stays 0.13 wide
        // whatever the frame's size.
        mesh.NeonFigure([new(-x, -y), new(x, -y), new(x, y), new(-x, y), new(-x, -y)], 1, paint);
    }
}
