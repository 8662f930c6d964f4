/*
 * Models the head as an egg and lays flat features on it with OnFace. Paired features are given
 * once, for positive X, and BothSides repeats them on the other side; the mouth crosses the middle
 * and is drawn once. Seen from afar only the eyes remain.
 */
namespace Glowmere.Content.Models.People.Looks;

/// <summary>The head and what is drawn on it. The features sit high, since the camera looks down on them.</summary>
internal static class Face
{
    public static readonly Vector2 Eye = new(0.16f, 0.03f);

    private static readonly Paint Pupil = Color.Hex(0x1c1226);
    /// <summary>
    /// Keeps the skin's colour slot and changes only the tint, so the cheeks go with each person's
    /// own skin.
    /// </summary>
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
            // The number after the paint rises with what has to lie on top: the pupil has 1 and
            // the glint on it 3, the lips 2 and the teeth 3.
            s.OnFace(Pupil, 1, Sculptor.Oval(Eye, new(0.058f, 0.085f), 8));
            s.OnFace(Paint.Lit(Color.White), 3, Sculptor.Oval(Eye + new Vector2(0.012f, 0.03f), new(0.026f), 4));
            s.OnFace(Blush, 1, Sculptor.Oval(new(0.26f, -0.085f), new(0.065f, 0.045f), 6));
            // A woman gets a dark flick at the outer side of the eye, a man a brow in his darkened
            // hair colour.
            if (isWoman)
                s.OnFace(Pupil, 1, new(0.17f, 0.105f), new(0.26f, 0.09f), new(0.2f, 0.045f));
            else
                s.OnFace(
                    Dye.Hair.Darker(), 1, new(0.09f, 0.15f), new(0.095f, 0.185f), new(0.23f, 0.16f),
                    new(0.23f, 0.125f));
        });

        var lips = Color.Hex(isWoman ? 0xc92a55u : 0x7a2438u);
        s.OnFace(
            lips, 2, new(-0.12f, -0.08f), new(0.12f, -0.08f), new(0.08f, -0.17f), new(0, -0.2f), new(-0.08f, -0.17f));
        s.OnFace(
            Paint.Lit(Color.White), 3, new(-0.09f, -0.09f), new(0.09f, -0.09f), new(0.07f, -0.122f),
            new(-0.07f, -0.122f));
    }
}
