/*
 * Builds plants and rocks into a stage's mesh at its present placement, so callers move the stage
 * first, for instance with `Stage.Put`. The trees and the cactus end by asking for a contact
 * shadow, which the stage leaves out near the edge of its lit ground. `Fronds` needs only a mesh
 * builder, so it also works without a stage. `Rock` alone draws from the stage's dice, and so
 * affects whatever is drawn from them later.
 */
namespace Glowmere.Content.Models;

/// <summary>Trees, and the stones between them.</summary>
public static class Plants
{
    private static readonly Color Snow = Color.Hex(0xf2f7ff);

    public static void Tree(this Stage stage, Color leaves, float glow = 0)
    {
        var (mesh, crown) = (stage.Mesh, Paint.Grounded(leaves, 0.55f) with { Glow = glow });
        mesh.Rod(Vector3.Zero, new(0.1f, 2, 0), 0.3f, Palette.DarkWood, endRadius: 0.18f);
        // The crown starts at 1.9, just below the trunk's top at 2, which hides the trunk's end.
        // At size 1.55 it rises 1.45 times that, to about 4.15.
        Clump(new(0, 1.9f, 0), 1.55f);
        Clump(new(-0.9f, 1.5f, 0.6f), 1);
        Clump(new(0.85f, 1.6f, -0.7f), 1.05f);
        stage.Shadow(Area.Centred(2, 2));

        void Clump(Vector3 foot, float size) => mesh.Lathe(
            foot, [new(0.6f * size, 0), new(size, 0.55f * size), new(0.7f * size, 1.2f * size), new(0, 1.45f * size)],
            crown, 6, smooth: false);
    }

    public static void Pine(this Stage stage)
    {
        var needles = Paint.Grounded(Color.Hex(0x2a9480), 0.7f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Feet stand at 0.4, 1.55 and 2.7 with radii 1.6, 1.2 and 0.8. Each tier is 1.9 high,
            // so the next one starts below its tip and covers it.
            var (foot, radius) = (new Vector3(0, 0.4f + 1.15f * tier, 0), 1.6f - 0.4f * tier);
            Vector2 snowline = new(0.72f * radius, 0.5f);
            stage.Mesh.Lathe(foot, [new(radius, 0), snowline], needles, 5, smooth: false);
            stage.Mesh.Lathe(foot, [snowline, new(0, 1.9f)], new Paint(Snow, 0.25f), 5, smooth: false);
        }

        stage.Shadow(Area.Centred(2, 2));
    }

    public static void Palm(this Stage stage)
    {
        var top = new Vector3(0.5f, 4.2f, 0);
        stage.Mesh.Tube([Vector3.Zero, new(0.1f, 2.2f, 0), top], 0.2f, Palette.Wood);
        Fronds(stage.Mesh, top, 2.3f, Color.Hex(0x5fe08a));
        stage.Shadow(Area.Centred(1.2f, 1.2f));
    }

    /// <summary>A rosette of arching leaves.</summary>
    public static void Fronds(MeshBuilder mesh, Vector3 heart, float length, Color color)
    {
        for (var leaf = 0; leaf < 7; leaf++)
        {
            var (lift, paint) = (leaf % 2 == 0 ? 0.3f : 0.5f, color.Shade(leaf % 2 == 0 ? 0.85f : 1.1f));
            // Leaves are modelled at unit length and scaled here. The scope closes after each
            // leaf, so the turns of about 51.4 degrees are each taken from the start and do not
            // add up.
            using var turned = mesh.At(heart, new Vector3(0, leaf * 360f / 7, 0), new Vector3(length));
            Vector3 left = new(-0.19f, lift, 0.5f), right = new(0.19f, lift, 0.5f);
            mesh.Face([Vector3.Zero, left, right], Vector3.UnitY, paint.Shade(0.8f));
            mesh.Face([left, right, new(0, lift - 0.35f, 1.05f)], Vector3.UnitY, paint);
        }
    }

    public static void Cactus(this Stage stage)
    {
        var (mesh, green) = (stage.Mesh, Paint.Grounded(Color.Hex(0x4fc27a)) with { Glow = 0.3f });
        mesh.Lathe(Vector3.Zero, [new(0.36f, 0), new(0.4f, 2.6f), new(0, 3)], green, 5);
        foreach (var (side, height) in new[] { (-1, 1f), (1, 1.4f) })
        {
            var elbow = new Vector3(side * 0.65f, height, -side * 0.65f);
            // The arm starts on the trunk's axis, so its inner end is hidden, and the upright part
            // begins 0.2 below the elbow to cover the outer one.
            mesh.Rod(Vector3.UnitY * height, elbow, 0.22f, green);
            mesh.Lathe(elbow, [new(0.2f, -0.2f), new(0.27f, 0.8f), new(0, 1.05f)], green, 5);
        }

        stage.Shadow(Area.Centred(1, 1));
    }

    /// <summary>A crag with an uneven outline, banded from its foot to its top.</summary>
    public static void Rock(this Stage stage, Vector3 size, float taper, params Color[] bands)
    {
        // Every ring starts from this one uneven outline, which keeps the crag's shape from foot
        // to top; `Ring` then varies each corner by up to 8 percent.
        var outline = Array.ConvertAll(
            Polygons.Circle(Vector3.Zero, 0.5f, 7), corner => corner * stage.Dice.Range(0.8f, 1.1f));
        var below = Ring(0);
        for (var band = 0; band < bands.Length; band++)
        {
            var above = Ring((band + 1f) / bands.Length);
            stage.Mesh.Loft([below, above], Paint.Grounded(bands[band], 0.8f) with { Glow = 0.2f });
            // The ring is reused, not made again: a second call would roll new dice and the bands
            // would no longer meet.
            below = above;
        }

        // By now `below` is the topmost ring, level at the full height. At least one band is
        // needed, as the top takes the last one's colour.
        stage.Mesh.Face(below, Vector3.UnitY, bands[^1]);

        Vector3[] Ring(float height) => Array.ConvertAll(outline, corner =>
            (corner * float.Lerp(1, taper, height) * stage.Dice.Range(0.92f, 1.08f) + Vector3.UnitY * height) * size);
    }
}
