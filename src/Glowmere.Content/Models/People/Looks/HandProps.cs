/*
 * Models what a hand can hold, with the grip at the origin. The cue is a mesh of its own, made
 * once with the class, while the dart, shaker and clipboard are extras that a `Look` runs once per
 * level of detail. Those three set the prop bone first, because `Look` hands them the sculptor set
 * to the head.
 */
namespace Glowmere.Content.Models.People.Looks;

/// <summary>The things that people hold, each modelled round the point at which it is held.</summary>
internal static class HandProps
{
    public const float CueLength = 1.35f;

    /// <summary>From the grip to the point of the dart.</summary>
    public const float DartLength = 0.24f;

    public static readonly Mesh Cue = MeshBuilder.Make(mesh =>
    {
        mesh.Rod(new(0, 0, -0.4f), new(0, 0, 0.3f), 0.05f, Palette.DarkWood, 4, 0.045f);
        mesh.Rod(new(0, 0, 0.3f), new(0, 0, CueLength), 0.045f, Palette.Cream, 4, 0.028f);
    });

    public static void Dart(Sculptor s)
    {
        s.Bone = Bone.Prop;
        // From afar one red rod spans -0.24 to 0.24; close up it ends at the grip and a chrome
        // needle goes on to the same point.
        s.Mesh.Rod(new(0, 0, -0.24f), new(0, 0, s.Near ? 0 : DartLength), 0.11f, Paint.Lit(Palette.Red), 3, 0);
        if (s.Near)
            s.Mesh.Rod(new(0, 0, -0.1f), new(0, 0, DartLength), 0.04f, Palette.Chrome, 3, 0);
    }

    public static void Shaker(Sculptor s)
    {
        s.Bone = Bone.Prop;
        s.Mesh.Lathe(
            Vector3.Zero, [new(0, -0.2f), new(0.09f, -0.2f), new(0.135f, 0.1f), new(0.06f, 0.2f), new(0, 0.28f)],
            new Paint(Palette.Chrome, 0.4f), s.Pick(6, 3));
    }

    public static void Clipboard(Sculptor s)
    {
        s.Bone = Bone.Prop;
        s.Mesh.Box(Vector3.Zero, new(0.4f, 0.03f, 0.5f), Palette.Wood, underside: true);
        s.Mesh.Floor(new Rect(-0.16f, -0.21f, 0.32f, 0.4f), 0.04f, Paint.Lit(Palette.Cream));
    }
}
