using Glowmere.Content.Models;
using Glowmere.Content.Models.People;

namespace Glowmere.Content.Rooms.Kit;

/// <summary>
/// A stand still to be bought, shown as it will be: its own model, dim and in the room's neon, within a lit outline of
/// the ground that it will take. A room that has only its first stand still reads as the room it is to become.
/// </summary>
internal static class PlannedStand
{
    /// <summary>How much of the neon the brightest part takes; the darkest keeps to the night.</summary>
    private const float Tint = 0.5f;

    /// <summary>Enough of its own light to keep its shape in the dark, too little to look bought.</summary>
    private const float Shine = 0.3f;

    private const float OutlineWidth = 0.09f;

    /// <summary>A still copy of what the stand shows, for the room to show in its place until it is bought.</summary>
    /// <remarks>
    /// It costs the triangles of the stand that it stands for and no more, and never both at once, so a club drawn
    /// with its plans is no dearer than the same club fully built.
    /// </remarks>
    public static Mesh Model(Node stand, Rect spot, Color neon)
    {
        var mesh = new MeshBuilder();
        Matrix4x4.Invert(stand.LocalToWorld, out var toStand);
        foreach (var renderer in Shown(stand))
        {
            using (mesh.At(renderer.Node.LocalToWorld * toStand))
                mesh.Add(renderer.Mesh);
        }

        mesh.Retouch(corner => Dimmed(corner, neon));
        var (low, high) = (spot.Min.At(Floors.Layer * 3), spot.Max.At(Floors.Layer * 3));
        mesh.Stroke(
            [low, low with { X = high.X }, high, high with { X = low.X }, low], OutlineWidth, Vector3.UnitY,
            Paint.Lit(neon.Shade(0.8f)));
        return mesh.Build();
    }

    /// <summary>
    /// The solid, still parts of the stand: not who works there, nor beams, screens and bars that show only in use.
    /// </summary>
    private static IEnumerable<MeshRenderer> Shown(Node node)
    {
        if (node is Figure || !node.ActiveSelf)
            yield break;

        foreach (var renderer in node.FindAll<MeshRenderer>().Where(renderer => renderer.Node == node))
        {
            if (renderer is { Pose: null, Material.Shader: Shader.Standard })
                yield return renderer;
        }

        foreach (var renderer in node.Children.SelectMany(Shown))
            yield return renderer;
    }

    private static Vertex Dimmed(Vertex corner, Color neon)
    {
        var color = corner.Color;
        var lightness = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        var dim = Palette.Night.Mix(neon, Tint * MathF.Min(1, 0.35f + lightness));
        return corner with { Color = dim with { A = color.A }, Glow = Shine, Slot = ColorSlot.None };
    }
}
