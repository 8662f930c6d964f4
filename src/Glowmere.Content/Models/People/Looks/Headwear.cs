/*
 * Adds what is worn on the head, as extras that a `Look` runs once for the near model and once for
 * the distant one. None of them sets a bone: they rely on `Look` choosing the head before each
 * extra. Shapes are placed from `Skull`, and paired ones are modelled on the +X side and mirrored
 * by `BothSides`, whose side number is ignored because both halves hang on the same bone.
 */
using static Glowmere.Content.Models.People.Anatomy;

namespace Glowmere.Content.Models.People.Looks;

/// <summary>Hats, glasses and headphones.</summary>
internal static class Headwear
{
    private static readonly Vector3 Ear = Skull + new Vector3(0.5f, 0, 0);

    public static void Cap(Sculptor s) => PeakedCap(s, 0);

    public static void BackwardCap(Sculptor s) => PeakedCap(s, 180);

    public static void Beanie(Sculptor s)
    {
        Hair.Shell(s, Dye.Accent, new(54, 88, 112), 1.14f);
        s.Ball(Skull + new Vector3(0, 0.53f, -0.04f), new Vector3(0.13f), Dye.Shirt);
    }

    public static void TopHat(Sculptor s)
    {
        using var tilt = s.Mesh.At(Skull + new Vector3(0, 0.33f, -0.08f), new Vector3(-16, 0, -6));
        var sides = s.Pick(10, 6);
        s.Mesh.Disc(Vector3.UnitY * 0.04f, 0.48f, Dye.Top, sides);
        s.Mesh.Lathe(Vector3.Zero, [new(0.31f, 0.04f), new(0.315f, 0.18f)], Dye.Accent with { Glow = 1.3f }, sides);
        s.Mesh.Cylinder(Vector3.UnitY * 0.18f, 0.3f, 0.36f, Dye.Top, sides, 0.35f);
    }

    public static void Bow(Sculptor s) => s.BothSides(_ =>
        s.Mesh.Rod(
            Skull + new Vector3(0.27f, 0.5f, 0.06f), Skull + new Vector3(0, 0.44f, 0.1f), 0.16f, Dye.Accent, 3, 0.02f));

    public static void Hairband(Sculptor s)
    {
        var pieces = s.Pick(6, 3);
        for (var i = 0; i < pieces; i++)
        {
            // The arc runs from -80 to 80 degrees about the crown, so six pieces span about 26.7
            // degrees each. Each piece ends where the next begins, and `from + to` points outwards
            // because both are measured from the skull's centre.
            var (from, to) = (Arc(i), Arc(i + 1));
            s.Mesh.Quad(Skull + from, to - from, new(0, -0.02f, 0.13f), from + to, Dye.Accent);
        }

        Vector3 Arc(int i) =>
            Vector3.Transform(Vector3.UnitY, Rotations.Euler(0, 0, 160f * i / pieces - 80)) * SkullRadii * 1.27f;
    }

    public static void Shades(Sculptor s) => Glasses(s, Color.Hex(0x120d22));

    public static void GlowingShades(Sculptor s) => Glasses(s, Dye.Accent with { Glow = 1.6f });

    public static void Headphones(Sculptor s) => s.BothSides(_ =>
    {
        using (s.Mesh.At(Ear, new Vector3(0, 0, -90)))
            s.Mesh.Cylinder(
                -Vector3.UnitY * 0.06f, 0.19f, 0.16f, Palette.Ink, s.Pick(8, 4), 0.15f,
                Dye.Accent with { Glow = 1.8f });
        // The band stops at x = 0, where its mirrored half meets it.
        s.Mesh.Tube(
            [Ear + new Vector3(0.04f, 0.1f, 0), Skull + new Vector3(0.36f, 0.42f, 0), Skull + new Vector3(0, 0.54f, 0)],
            0.06f, Palette.Chrome, s.Pick(4, 3));
    });

    /// <summary>A mirror ball of a helmet, with a visor and a crest of light.</summary>
    public static void StarHelmet(Sculptor s)
    {
        Hair.Shell(s, Dye.Top with { Glow = 0.4f }, new(58, 125, 135), 1.16f);
        for (var i = 0; i < 4; i++)
        {
            // Pitches of 40, 6, -28 and -62 degrees set the four spikes in a row from front to
            // back over the crown.
            using (s.Mesh.At(Skull, new Vector3(40 - 34 * i, 0, 0)))
                s.Mesh.Lathe(Vector3.Zero, [new(0.14f, 0.4f), new(0, 0.82f)], Paint.Neon(Palette.Magenta), 3);
        }
    }

    private static void PeakedCap(Sculptor s, float yaw)
    {
        Hair.Shell(s, Dye.Accent, new(50, 86, 112), 1.12f);
        // The peak is modelled in front, at +Z, and a yaw of 180 carries it to the back, where it
        // sits lower.
        using (s.Mesh.At(Skull + Vector3.UnitY * (yaw == 0 ? 0.27f : 0.05f), new Vector3(-2, yaw, 0)))
        {
            s.Mesh.Prism(
                Vector3.Zero, [new(-0.32f, 0.22f), new(0.32f, 0.22f), new(0.24f, 0.62f), new(-0.24f, 0.62f)], 0.035f,
                Dye.Shirt);
        }
    }

    private static void Glasses(Sculptor s, Paint lens) => s.BothSides(_ =>
    {
        // The outline starts at x = 0 so that the mirrored lenses join at the nose. The side piece
        // below begins at 0.26, under a lens that reaches 0.28, and its lower layer keeps the lens
        // on top.
        s.OnFace(lens, 10, new(0, 0.12f), new(0.28f, 0.13f), new(0.26f, -0.02f), new(0.09f, -0.06f), new(0, 0.04f));
        if (s.Near)
            s.OnFace(lens, 9, new(0.26f, 0.13f), new(0.42f, 0.1f), new(0.42f, 0.05f), new(0.26f, 0.06f));
    });
}
