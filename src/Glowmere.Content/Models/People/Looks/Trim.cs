/*
 * Adds the details that turn plain clothes into an outfit, as extras run by a `Look` for each
 * level of detail. Each one that draws sets its own bone, since `Look` starts every extra on the
 * head. Flat pictures on the chest are stacked by layer: shirt fronts and the star at 0, the tie
 * at 1, the bow tie at 2, each layer 0.006 further forward. Small pieces return or skip their
 * shape when the sculptor is not near.
 */
namespace Glowmere.Content.Models.People.Looks;

/// <summary>What makes an outfit of plain clothes. Most of it is too small to show from afar.</summary>
internal static class Trim
{
    public static void OpenJacket(Sculptor s)
    {
        s.Bone = Bone.Chest;
        s.OnChest(Dye.Shirt, 0, new(-0.08f, 0.9f), new(0.08f, 0.9f), new(0.11f, 1.33f), new(-0.11f, 1.33f));
    }

    public static void Suit(Sculptor s)
    {
        s.Bone = Bone.Chest;
        s.OnChest(Dye.Shirt, 0, new(0, 0.94f), new(0.14f, 1.34f), new(-0.14f, 1.34f));
    }

    public static void Tie(Sculptor s)
    {
        s.Bone = Bone.Chest;
        s.OnChest(
            Dye.Accent, 1, new(0, 0.98f), new(0.05f, 1.06f), new(0.025f, 1.34f), new(-0.025f, 1.34f),
            new(-0.05f, 1.06f));
    }

    public static void BowTie(Sculptor s)
    {
        s.Bone = Bone.Chest;
        // Each wing starts at x = -0.01, so the mirrored pair overlaps across the middle and
        // leaves no gap.
        s.BothSides(_ => s.OnChest(Dye.Accent, 2, new(-0.01f, 1.27f), new(0.13f, 1.2f), new(0.13f, 1.34f)));
    }

    public static void Star(Sculptor s)
    {
        if (!s.Near)
            return;

        s.Bone = Bone.Chest;
        var points = Sculptor.Oval(Vector2.Zero, new Vector2(0.13f), 10);
        // Every second one of the ten points is drawn in to 0.45 of the radius, 0.13 to about
        // 0.06, which gives five tips. The scaling comes before the move to height 1.12, so it
        // works about the star's own middle.
        s.OnChest(
            Dye.Shirt, 0, [.. points.Select((point, i) => new Vector2(0, 1.12f) + point * (i % 2 == 0 ? 1 : 0.45f))]);
    }

    public static void Stripe(Sculptor s) => Band(s, Dye.Shirt, new(0.31f, 1.06f, 0.213f), new(0.323f, 1.2f, 0.215f));

    public static void Belt(Sculptor s) => Band(s, Dye.Accent, new(0.27f, 0.89f, 0.235f), new(0.25f, 1.01f, 0.215f));

    public static void Hood(Sculptor s)
    {
        s.Bone = Bone.Chest;
        if (s.Near)
            s.Ball(new Vector3(0, 1.36f, -0.2f), new(0.3f, 0.17f, 0.18f), Dye.Shirt);
    }

    public static void Apron(Sculptor s)
    {
        s.Bone = Bone.Hips;
        s.Mesh.Face(
            [new(-0.26f, 0.5f, 0.3f), new(0.26f, 0.5f, 0.3f), new(0.18f, 0.93f, 0.21f), new(-0.18f, 0.93f, 0.21f)],
            Vector3.UnitZ, Dye.Shirt);
    }

    public static void Cape(Sculptor s)
    {
        s.Bone = Bone.Chest;
        Vector3[] cloth =
            [new(-0.3f, 1.42f, -0.18f), new(0.3f, 1.42f, -0.18f), new(0.46f, 0.5f, -0.44f), new(-0.46f, 0.5f, -0.44f)];
        // The same four corners are drawn twice with opposite normals, so that the cloth shows
        // from behind and, darker, from the front.
        s.Mesh.Face(cloth, -Vector3.UnitZ, Dye.Accent);
        s.Mesh.Face(cloth, Vector3.UnitZ, Dye.Accent.Darker());
    }

    public static void Armbands(Sculptor s)
    {
        s.BothSides(side =>
        {
            // Side 0 is the mirrored pass and side 1 the plain one, so the right arm's bone must
            // directly follow the left's in `Bone`.
            s.Bone = Bone.LeftArm + side;
            // The distant band has three sides instead of six, and their flats come closer to the
            // arm, so its radii are 0.03 larger.
            s.Limb(
                Anatomy.Elbow, Dye.Accent with { Glow = 0.8f }, new(s.Near ? 0.13f : 0.16f, 0.14f),
                new(s.Near ? 0.14f : 0.17f, 0.26f));
        });
    }

    public static void Wristband(Sculptor s)
    {
        s.Bone = Bone.RightForearm;
        if (s.Near)
            s.Limb(Anatomy.Hand, Dye.Wristband, new(0.115f, 0.09f), new(0.115f, 0.15f));
    }

    private static void Band(Sculptor s, Paint paint, Vector3 low, Vector3 high)
    {
        s.Bone = Bone.Chest;
        if (s.Near)
            s.Trunk(paint, low, high);
    }
}
