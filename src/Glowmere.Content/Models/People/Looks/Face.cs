namespace Glowmere.Content.Models.People.Looks;

/// <summary>The head and what is drawn on it. The features sit high, since the camera looks down on them.</summary>
internal static class Face
{
    public static readonly Vector2 Eye = new(0.145f, 0.02f);

    private static readonly Paint Pupil = Color.Hex(0x1c1226);
    private static readonly Paint Blush = Dye.Skin with { Color = new Color(1, 0.76f, 0.76f) };

    public static void Model(Sculptor s, bool isWoman)
    {
        s.Bone = Bone.Head;
        s.Mesh.Egg(Anatomy.Skull, Anatomy.SkullRadii, Dye.Skin, s.Pick(12, 6), s.Pick(6, 3));
        if (!s.Near)
        {
            using (s.Mesh.At(new Vector3(0, 0, -0.04f)))
                s.BothSides(_ => s.OnFace(Pupil, 0, Sculptor.Oval(Eye with { X = 0.12f }, new(0.06f, 0.09f), 4)));
            return;
        }

        s.BothSides(_ =>
        {
            s.OnFace(Pupil, 1, Sculptor.Oval(Eye, new(0.05f, 0.07f), 8));
            s.OnFace(Paint.Lit(Color.White), 2, Sculptor.Oval(Eye + new Vector2(0.012f, 0.026f), new(0.022f), 4));
            s.OnFace(Blush, 0, Sculptor.Oval(new(0.24f, -0.085f), new(0.055f, 0.04f), 6));
            if (isWoman)
                s.OnFace(Pupil, 1, new(0.15f, 0.085f), new(0.235f, 0.085f), new(0.18f, 0.035f));
            else
                s.OnFace(Dye.Hair.Darker(), 1, new(0.08f, 0.12f), new(0.085f, 0.155f), new(0.21f, 0.14f), new(0.21f, 0.11f));
        });

        var lips = Color.Hex(isWoman ? 0xc92a55u : 0x7a2438u);
        s.OnFace(lips, 2, new(-0.095f, -0.1f), new(0.095f, -0.1f), new(0.06f, -0.165f), new(0, -0.185f), new(-0.06f, -0.165f));
        s.OnFace(Color.White, 3, new(-0.075f, -0.103f), new(0.075f, -0.103f), new(0.055f, -0.13f), new(-0.055f, -0.13f));
    }
}
