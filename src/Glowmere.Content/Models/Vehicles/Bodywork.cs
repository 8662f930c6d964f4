/*
 * Builds a vehicle's mesh out of a few shared parts. Make runs the caller's model twice, once on a
 * near and once on a distant MeshBuilder, and joins the two results, so a model must be repeatable
 * and asks Near before it adds fine detail. The parts work in the vehicle's own space: y up from
 * the road, z along its length and x = 0 in the middle. Hull makes the lower body, Cabin stands on
 * it, and Axle and Ends add wheels and lamps, in pairs through BothSides.
 */
namespace Glowmere.Content.Models.Vehicles;

/// <summary>The parts that vehicles are made of, at one of two levels of detail. The front is towards +Z.</summary>
internal sealed class Bodywork(MeshBuilder mesh, bool near)
{
    public static readonly Paint Glass = new(Color.Hex(0x5aa5e6), 0.4f) { Foot = Color.Hex(0x151c4a) };

    private const float Pillar = 0.13f;
    private static readonly Paint Tyre = Color.Hex(0x1b1830);

    public MeshBuilder Mesh => mesh;

    public bool Near => near;

    public static Mesh Make(Action<Bodywork> model)
    {
        MeshBuilder close = new(), distant = new();
        model(new Bodywork(close, true));
        model(new Bodywork(distant, false));
        return close.Build(distant.Build());
    }

    /// <summary>A lamp that the material's emission switches.</summary>
    public static Paint Lamp(Color color) => new(color, 0, ColorSlot.Emission);

    /// <summary>
    /// Runs the part as it is and then again with x negated, so a part describes the +X side only.
    /// The mirror nests inside the transform in force, which lets Ends use it in a turned frame.
    /// </summary>
    public void BothSides(Action part)
    {
        part();
        using (mesh.At(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1)))
            part();
    }

    /// <summary>The body up to the windows, with rounded corners and shoulders, and a nose that may dip.</summary>
    public void Hull(Vector2 half, float sill, float belt, Paint paint, float noseDip = 0)
    {
        const float corner = 0.3f, shoulder = 0.17f;
        Vector3[] foot = Ring(sill, 0, 0), waist = Ring(belt - shoulder, 0, noseDip);
        var deck = Ring(belt, shoulder, noseDip);
        mesh.Loft([foot, waist], paint with { Foot = paint.Color.Shade(0.72f) });
        mesh.Loft([waist, deck], paint);
        mesh.Face(deck, Vector3.UnitY, paint);
        // A skirt stands 0.04 outside the hull, from 0.06 below the sill to 0.1 above it, and
        // closes onto the body over the last 0.03.
        if (near)
            mesh.Loft(
                [Ring(sill - 0.06f, -0.04f, 0), Ring(sill + 0.1f, -0.04f, 0), Ring(sill + 0.13f, 0, 0)], Palette.Slate);

        // The dip grows evenly from tail to nose. With half.Y = 2.06 and a dip of 0.08, a point
        // sinks by 0 at z = -2.06, by 0.04 at z = 0 and by 0.08 at z = 2.06. Waist and deck share
        // this slope; the foot passes 0 and stays level.
        Vector3[] Ring(float y, float inset, float dip) => Array.ConvertAll(
            Polygons.Oblong(Vector3.UnitY * y, half - new Vector2(inset), corner - inset / 2),
            point => point - Vector3.UnitY * dip * (point.Z / half.Y + 1) / 2);
    }

    /// <summary>
    /// Windows all round under a roof. The two stretches are from back to front, at the belt and at the roof.
    /// </summary>
    public void Cabin(
        float halfWidth, float belt, float height, Vector2 foot, Vector2 roof, Paint paint, Paint roofPaint,
        int sideWindows = 2)
    {
        Vector3[] low = Ring(belt, halfWidth, foot), high = Ring(height - 0.08f, halfWidth - 0.13f, roof);
        var crown = Ring(height, halfWidth - 0.24f, roof + new Vector2(0.12f, -0.12f));
        // From afar the whole band is plain glass. From close by it takes the body's paint, and
        // the loop below lays panes over it.
        mesh.Loft([low, high], near ? paint : Glass);
        mesh.Loft([high, crown], roofPaint);
        mesh.Face(crown, Vector3.UnitY, roofPaint);
        for (var side = 0; near && side < low.Length; side++)
        {
            var next = (side + 1) % low.Length;
            // Edges 0 and 2 get the side windows, 1 and 3 a single pane, so this relies on Oblong
            // listing a side edge first.
            Glaze(low[side], low[next], high[side], high[next], side % 2 == 0 ? sideWindows : 1);
        }

        // Turns a stretch into a middle and a half length: (-1.5, 0.85) gives -0.325 and 1.175.
        // The back must come first, or the length turns negative.
        static Vector3[] Ring(float y, float half, Vector2 stretch) =>
            Polygons.Oblong(
                new Vector3(0, y, (stretch.X + stretch.Y) / 2), new Vector2(half, (stretch.Y - stretch.X) / 2));
    }

    public void Axle(float halfWidth, float z, float radius) => BothSides(() =>
    {
        // The turn lays the wheel's axis along x, pointing outwards. The hub sits at 0.93 of the
        // radius, so the tyre sinks slightly into the road.
        using var hub = mesh.At(new Vector3(halfWidth - 0.2f, radius * 0.93f, z), new Vector3(0, 0, -90));
        if (near)
        {
            mesh.Cylinder(Vector3.Zero, radius, 0.27f, Tyre, 10);
            mesh.Disc(Vector3.UnitY * 0.28f, radius * 0.52f, Palette.Chrome, 6);
            return;
        }

        mesh.Disc(Vector3.UnitY * 0.26f, radius * 1.05f, Tyre, 6);
        mesh.Disc(Vector3.UnitY * 0.27f, radius * 0.5f, Palette.Chrome, 4);
    });

    /// <summary>
    /// Lamps at both ends, each in a lens that shows when it is off; from close by, a grille and plates.
    /// </summary>
    public void Ends(Vector2 half, float front, float rear)
    {
        // End draws at -Z, the tail; a yaw of 180 carries the same drawing round to the nose.
        End(0, rear, Palette.Red, 0.2f);
        End(180, front, Palette.WarmLight, 0.26f);

        void End(float yaw, float y, Color light, float height)
        {
            using var end = mesh.At(Vector3.Zero, yaw);
            var lamp = new Vector3(half.X - 0.5f, y, -half.Y - 0.01f);
            BothSides(() =>
            {
                // The lamp lies 0.01 off the body and its larger lens 0.005, so the lens shows
                // only as a rim around it.
                mesh.Panel(lamp, 0.34f, height - 0.08f, Lamp(light));
                if (near)
                    mesh.Panel(lamp + Vector3.UnitZ * 0.005f, 0.46f, height + 0.04f, light.Mix(Color.White, 0.25f));
            });
            if (near)
                mesh.Panel(lamp with { X = 0, Y = y - 0.05f }, 0.36f, 0.17f, yaw == 0 ? Palette.Cream : Palette.Ink);
        }
    }

    private void Glaze(Vector3 lowA, Vector3 lowB, Vector3 highA, Vector3 highB, int panes)
    {
        // The corners' order decides which way this points; the panes are pushed 0.01 along it to
        // lie clear of the paint.
        var outward = Vector3.Normalize(Vector3.Cross(lowB - lowA, highA - lowA));
        // Half a pillar as a share of the low edge. On an edge 2.35 long it is 0.028, so two panes
        // span 0.028 to 0.472 and 0.528 to 0.972, with a full pillar between them. An edge must be
        // longer than 0.13 per pane.
        var margin = Pillar / Vector3.Distance(lowA, lowB) / 2;
        for (var pane = 0; pane < panes; pane++)
        {
            var (from, to) = ((float)pane / panes + margin, (pane + 1f) / panes - margin);
            mesh.Face([At(from, 0.12f), At(to, 0.12f), At(to, 0.95f), At(from, 0.95f)], outward, Glass);
        }

        Vector3 At(float along, float up) =>
            Vector3.Lerp(Vector3.Lerp(lowA, lowB, along), Vector3.Lerp(highA, highB, along), up) + outward * 0.01f;
    }
}
