/*
 * Models the clothed body into the Sculptor, which carries the mesh, the level of detail and the
 * current bone. Corners belong to the bone that is set when they are added, so each part sets
 * s.Bone before it draws. Model makes the chest and seat once and the limbs for both sides, with
 * the look choosing cut and dye. Where s.Near is false, simpler shapes with fewer rings take over.
 * Neighbouring parts overlap, so that joints can bend without opening a gap.
 */
using static Glowmere.Content.Models.People.Anatomy;

namespace Glowmere.Content.Models.People.Looks;

/// <summary>A person from the neck down, dressed.</summary>
internal static class Body
{
    private const float SkirtHem = 0.53f;

    public static void Model(Sculptor s, Look look)
    {
        Chest(s, look);
        Seat(s, look);
        s.BothSides(side =>
        {
            Arm(s, look, side);
            Leg(s, look, side);
            Shoe(s, side);
        });
    }

    private static void Chest(Sculptor s, Look look)
    {
        s.Bone = Bone.Chest;
        // Half widths. The rings below read as half width, height and half depth, and one of width
        // 0 closes the trunk to a point.
        var (waist, shoulders) = look.IsWoman ? (0.235f, 0.29f) : (0.285f, 0.32f);
        var paint = Dye.Top with { Foot = Color.White.Shade(0.86f) };
        // The hem is at 0.9, below the top of the seat at 1, and wider than it (0.235 against 0.18
        // for a woman), so the top covers the waistband.
        Vector3 hem = new(waist, 0.9f, 0.2f), top = new(shoulders, 1.3f, 0.205f);
        // The far version drops the ring at 1.41 and lifts the shoulders to 1.36 in its place.
        if (s.Near)
            s.Trunk(paint, hem, top, new(shoulders - 0.06f, 1.41f, 0.15f), new(0, 1.47f, 0));
        else
            s.Trunk(paint, hem, top with { Y = 1.36f }, new(0, 1.5f, 0));
    }

    private static void Seat(Sculptor s, Look look)
    {
        s.Bone = Bone.Hips;
        var waist = new Vector3(look.IsWoman ? 0.18f : 0.24f, 1, 0.15f);
        if (look.Legwear is Legwear.Skirt or Legwear.Dress)
            Skirt(s, waist, look.Legwear == Legwear.Dress ? Dye.Top : Dye.Bottom);
        else if (s.Near)
            s.Trunk(Dye.Bottom, new(0, 0.68f, 0), new(0.315f, 0.76f, 0.21f), waist);
        else
            s.Trunk(Dye.Bottom, new(0.28f, 0.72f, 0.19f), waist);
    }

    /// <summary>Each half of the hem goes with its thigh, so that no knee comes through the cloth.</summary>
    private static void Skirt(Sculptor s, Vector3 waist, Paint paint)
    {
        // Points on a unit circle. Adding UnitY and multiplying by a ring's measures gives a
        // place: (1, 0, 0) becomes (0.18, 1, 0) at a woman's waist and (0.4, 0.53, 0) at the hem.
        var circle = Polygons.Circle(Vector3.Zero, 1, s.Pick(10, 6));
        var first = int.MaxValue;
        foreach (var point in circle)
        {
            var normal = point + Vector3.UnitY * 0.5f;
            s.Bone = Bone.Hips;
            // The minimum keeps the index of the first corner. From there waist and hem alternate:
            // first + 2i is at the waist and the one after it at the hem.
            first = Math.Min(first, s.Mesh.AddCorner((point + Vector3.UnitY) * waist, normal, paint.Darker(0.88f)));
            s.Bone = point.X < 0 ? Bone.LeftThigh : Bone.RightThigh;
            s.Mesh.AddCorner((point + Vector3.UnitY) * new Vector3(0.4f, SkirtHem, 0.3f), normal, paint);
        }

        for (var i = 0; i < circle.Length; i++)
        {
            // The remainder joins the last side to the first: with 10 sides, i = 9 gives next =
            // first.
            var (here, next) = (first + 2 * i, first + 2 * ((i + 1) % circle.Length));
            s.Mesh.AddTriangle(here, here + 1, next + 1);
            s.Mesh.AddTriangle(here, next + 1, next);
        }
    }

    private static void Arm(Sculptor s, Look look, int side)
    {
        var cloth = look.Sleeves == Sleeves.Shirt ? Dye.Shirt : Dye.Top;
        var upper = look.Sleeves == Sleeves.None ? Dye.Skin : cloth;
        var toWrist = look.Sleeves is Sleeves.Long or Sleeves.Shirt;
        var lower = toWrist ? cloth : Dye.Skin;
        var girth = look.IsWoman ? 0.088f : 0.1f;

        // Bone puts each right limb straight after its left one, so side 0 gives LeftArm and side
        // 1 RightArm. The other limbs rely on the same order.
        s.Bone = Bone.LeftArm + side;
        if (!s.Near)
        {
            s.Limb(Elbow, upper, new(0.13f, -0.03f), new(0.15f, 0.35f), new(0, 0.43f));
            s.Bone = Bone.LeftForearm + side;
            s.Limb(Hand, lower, new(0.14f, 0.05f), new(0.12f, 0.38f));
            s.Limb(Hand, Dye.Skin, new(0, -0.15f), new(0.14f, 0.05f));
            return;
        }

        var cap = look.Sleeves == Sleeves.None ? girth + 0.01f : girth + 0.03f;
        // Radius and height above the elbow. A short sleeve stops 0.09 above it, and the skin
        // drawn next reaches up to 0.15, inside the sleeve. Otherwise the upper arm runs 0.02 past
        // the elbow.
        var cuff = look.Sleeves == Sleeves.Short ? new Vector2(cap, 0.09f) : new Vector2(girth, -0.02f);
        s.Limb(Elbow, upper, cuff, new(cap, 0.35f), new(0, 0.44f));
        if (look.Sleeves == Sleeves.Short)
            s.Limb(Elbow, Dye.Skin, new(girth - 0.01f, -0.02f), new(girth, 0.15f));

        s.Bone = Bone.LeftForearm + side;
        // A bare forearm narrows by 0.02 at the wrist, a sleeve does not. It ends 0.05 above the
        // hand's centre, inside the ball that follows.
        s.Limb(Hand, lower, new(girth - (toWrist ? 0 : 0.02f), 0.05f), new(girth, 0.35f), new(0, 0.43f));
        s.Ball(Hand, new Vector3(girth + 0.025f), Dye.Skin);
    }

    private static void Leg(Sculptor s, Look look, int side)
    {
        var skirted = look.Legwear is Legwear.Skirt or Legwear.Dress;
        var lower = look.Legwear == Legwear.Trousers ? Dye.Bottom : Dye.Skin;
        // 0.09 under a skirt and 0.115 in trousers or shorts when near; 0.04 more when far.
        var girth = (skirted ? 0.09f : 0.115f) + (s.Near ? 0 : 0.04f);

        s.Bone = Bone.LeftThigh + side;
        // Under a skirt the thigh ends 0.03 above the knee, at 0.5, just below the hem at 0.53.
        s.Limb(
            Knee, look.Legwear == Legwear.Dress ? Dye.Top : Dye.Bottom, new(girth + 0.02f, skirted ? 0.03f : -0.02f),
            new(girth + 0.015f, skirted ? 0.3f : 0.38f));
        s.Bone = Bone.LeftShin + side;
        var ankle = new Vector2(girth - (look.Legwear == Legwear.Trousers ? 0.01f : 0.03f), 0);
        if (s.Near)
            s.Limb(Ankle, lower, ankle, new(girth, 0.39f), new(0, 0.48f));
        else
            s.Limb(Ankle, lower, ankle, new(girth, 0.43f));
    }

    private static void Shoe(Sculptor s, int side)
    {
        s.Bone = Bone.LeftFoot + side;
        // Scales a profile of radius 1 to a shoe 0.27 wide and 0.46 long, moved 0.06 forward so
        // that the toes reach beyond the ankle. The scale holds until the method returns, for both
        // versions.
        using var foot = s.Mesh.At(Ankle with { Y = 0, Z = 0.06f }, Vector3.Zero, new Vector3(0.135f, 1, 0.23f));
        if (s.Near)
        {
            s.Mesh.Lathe(Vector3.Zero, [new(0, 0), new(1, 0), new(0.9f, 0.12f), new(0, 0.19f)], Dye.Shoes, 6);
            return;
        }

        s.Mesh.Lathe(Vector3.Zero, [new(1.3f, 0), new(0, 0.26f)], Dye.Shoes, 4);
    }
}
