/*
 * Models hair as a shell over the skull, to which most styles add balls, cones or a tail. Shell
 * builds rings from the hem up to the crown and is open to other paints too; hair goes on to Comb,
 * which colours it lock by lock. Crop and Tied are the two base shells that other styles start
 * from, while Curls makes a dome of its own. Details fall away when s.Near is false.
 */
using static Glowmere.Content.Models.People.Anatomy;

namespace Glowmere.Content.Models.People.Looks;

/// <summary>Hair styles. From above they are most of a person, so each has an outline of its own.</summary>
internal static class Hair
{
    /// <summary>
    /// Three shades in turn. Shell uses 12 or 6 sides, both multiples of 3, so no two neighbouring
    /// locks match, even where the circle closes.
    /// </summary>
    private static readonly float[] LockShades = [1, 0.84f, 0.94f];

    /// <summary>
    /// The hem comes 48 degrees down at the brow, 92 at the ears and 125 at the nape.
    /// </summary>
    public static void Crop(Sculptor s) => Shell(s, Dye.Hair, new(48, 92, 125), 1.08f);

    public static void Quiff(Sculptor s)
    {
        Crop(s);
        using (s.Mesh.At(Skull + new Vector3(0.04f, 0.31f, 0.21f), new Vector3(8, 25, 14)))
            s.Ball(Vector3.Zero, new(0.38f, 0.19f, 0.3f), Dye.Hair);
    }

    public static void Spikes(Sculptor s)
    {
        Crop(s);
        // Degrees of tilt about X and Z. The first three run along the middle of the head and are
        // the ones kept from afar, so their place in the list matters.
        Vector2[] leans = [new(38, 0), new(-2, 0), new(-42, 0), new(18, 34), new(18, -34), new(-22, 36), new(-22, -36)];
        foreach (var lean in leans.Take(s.Pick(7, 3)))
        {
            // The spikes start 0.35 from the skull's centre, inside the head, so their open ends
            // stay hidden.
            using (s.Mesh.At(Skull, new Vector3(lean.X, 0, lean.Y)))
                s.Mesh.Lathe(Vector3.Zero, [new(0.19f, 0.35f), new(0, 0.66f)], Dye.Hair, s.Pick(4, 3));
        }
    }

    public static void Curls(Sculptor s)
    {
        // Tipped back, so that the rim of the dome is the hairline.
        using var cloud = s.Mesh.At(Skull + new Vector3(0, 0.17f, -0.11f), new Vector3(-50, 0, 0), new Vector3(0.92f));
        var sides = s.Pick(14, 7);
        Vector2[] profile = s.Near
            ? [new(0.3f, -0.3f), new(0.53f, -0.24f), new(0.6f, 0), new(0.53f, 0.25f), new(0.31f, 0.43f), new(0, 0.5f)]
            : [new(0.4f, -0.3f), new(0.64f, -0.05f), new(0.45f, 0.36f), new(0, 0.5f)];
        s.Mesh.Loft([.. profile.Select(Ring)], Dye.Hair, smooth: true);

        // Pushes every other point out to 1.08 and the rest in to 0.98, shifted by one on the next
        // ring, which makes the bumps. Sides must be even for the pattern to meet itself: 14 is.
        // The tip has radius 0 and is left out, so it stays one point.
        Vector3[] Ring(Vector2 at, int ring) =>
        [
            .. Polygons.Circle(Vector3.UnitY * at.Y, at.X, sides)
                .Select((point, i) => point * (s.Near && at.X > 0 && (i + ring) % 2 == 0 ? 1.08f : 0.98f)),
        ];
    }

    public static void Bob(Sculptor s) => Shell(s, Dye.Hair, new(59, 132, 128), 1.17f, hangs: true);

    public static void Long(Sculptor s) => Shell(s, Dye.Hair, new(52, 140, 172), 1.18f, hangs: true, parting: 8);

    public static void Ponytail(Sculptor s)
    {
        // The shell comes before the change of bone, so that it stays with the head and only the
        // tail swings.
        Tied(s);
        s.Bone = Bone.Tail;
        using var tie = s.Mesh.At(Tail + new Vector3(0, 0.12f, 0.02f), new Vector3(22, 0, 0));
        if (s.Near)
            s.Limb(
                Vector3.Zero, Dye.Hair, new(0, -0.78f), new(0.15f, -0.5f), new(0.18f, -0.16f), new(0.1f, 0.02f),
                new(0, 0.06f));
        else
            s.Limb(Vector3.Zero, Dye.Hair, new(0, -0.78f), new(0.24f, -0.2f), new(0, 0.08f));
    }

    public static void Buns(Sculptor s)
    {
        Tied(s);
        s.BothSides(_ => s.Ball(Skull + new Vector3(0.36f, 0.38f, -0.06f), new Vector3(0.19f), Dye.Hair));
    }

    public static void TopKnot(Sculptor s)
    {
        Tied(s);
        s.Ball(Skull + new Vector3(0, 0.5f, -0.13f), new(0.22f, 0.19f, 0.22f), Dye.Hair);
    }

    public static void Beard(Sculptor s) =>
        s.Mesh.Egg(
            Skull + new Vector3(0, -0.28f, 0.14f), new(0.37f, 0.19f, 0.27f), Dye.Hair, s.Pick(8, 4), s.Pick(3, 2));

    public static void Moustache(Sculptor s) => s.BothSides(_ =>
        s.OnFace(
            Dye.Hair, 8, new(0, -0.035f), new(0.1f, -0.05f), new(0.24f, -0.04f), new(0.15f, -0.135f), new(0, -0.1f)));

    /// <summary>A cover over the skull, for hair and hats alike.</summary>
    /// <param name="hem">How far down it comes at the brow, the ears and the nape, in degrees from the crown.</param>
    /// <param name="hangs">Below the ears it falls straight instead of following the skull.</param>
    /// <param name="parting">Degrees by which the fringe is swept to one side.</param>
    public static void Shell(Sculptor s, Paint paint, Vector3 hem, float size, bool hangs = false, float parting = 0)
    {
        var around = Polygons.Circle(Vector3.Zero, 1, s.Pick(12, 6));
        var bands = s.Pick(hangs ? 4 : 3, 2);
        // The far shell is larger, 0.1 against 0.03, because with 6 sides it cuts further inside
        // the round shape and could let the skull through.
        var radii = SkullRadii * (size + (s.Near ? 0.03f : 0.1f));
        var rings = new Vector3[bands + 1][];
        for (var band = 0; band <= bands; band++)
        {
            // Runs from 1 at band 0, the hem, to 0 at the crown, so rings[0] is the lower edge.
            var share = 1 - band / (float)bands;
            rings[band] = Array.ConvertAll(around, way => Skull + radii * Strand(way, share));
        }

        if (paint == Dye.Hair)
            Comb(s, rings);
        else
            s.Mesh.Loft(rings, paint, smooth: true);
        // Closes the hanging hair from below with a darker lining between the skull's centre and
        // the hem.
        if (hangs)
            s.Mesh.Loft([Array.ConvertAll(around, _ => Skull), rings[0]], paint.Darker(0.6f));

        Vector3 Strand(Vector3 way, float share)
        {
            // +Z is the face. Near the temples, with Z between 0.6 and 0.8, the fringe comes 22
            // degrees lower. Behind the ears the hem slides towards the nape: Crop at Z = -0.5 is
            // 65% of the way from 92 to 125, about 113 degrees.
            var end = way.Z switch
            {
                > 0.6f => hem.X + parting * way.X + (way.Z < 0.8f ? 22 : 0),
                > -0.1f => hem.Y,
                _ => float.Lerp(hem.Y, hem.Z, MathF.Min(1, -1.3f * way.Z)),
            };
            var angle = float.DegreesToRadians(end * share);
            var drop = angle - MathF.PI / 2;
            // Beyond 90 degrees hanging hair goes down instead of curling under. Long at the nape
            // has 172 degrees, a drop of 1.43, which gives 0.84 outwards and 1.22 down, in radii.
            // At a drop of 0 both formulas agree, so no step shows.
            return hangs && drop > 0
                ? way * (1 - 0.08f * drop * drop) - Vector3.UnitY * drop * 0.85f
                : way * MathF.Sin(angle) + Vector3.UnitY * MathF.Cos(angle);
        }
    }

    /// <summary>Lighter and darker locks side by side, which tell hair from a bald head or a helmet.</summary>
    private static void Comb(Sculptor s, Vector3[][] rings)
    {
        var sides = rings[0].Length;
        for (var side = 0; side < sides; side++)
        {
            // No ring lies below the first one, so that pass adds corners and no triangles.
            var below = -1;
            for (var band = 0; band < rings.Length; band++)
            {
                // The lock's shade is multiplied by 0.78 at the hem, rising to 1.1 at the crown.
                var shade = LockShades[side % LockShades.Length] * float.Lerp(0.78f, 1.1f, band / (rings.Length - 1f));
                var (here, next) = (rings[band][side], rings[band][(side + 1) % sides]);
                // Each lock has two corners of its own on each ring. Sharing them with the next
                // lock would blend the shades.
                var first = s.Mesh.AddCorner(here, here - Skull, Dye.Hair.Darker(shade));
                s.Mesh.AddCorner(next, next - Skull, Dye.Hair.Darker(shade));
                if (below >= 0)
                {
                    s.Mesh.AddTriangle(below, below + 1, first + 1);
                    s.Mesh.AddTriangle(below, first + 1, first);
                }

                below = first;
            }
        }
    }

    /// <summary>
    /// The base for hair that is tied up. The negative parting sweeps the fringe the opposite way
    /// from Long.
    /// </summary>
    private static void Tied(Sculptor s) => Shell(s, Dye.Hair, new(52, 100, 128), 1.08f, parting: -10);
}
