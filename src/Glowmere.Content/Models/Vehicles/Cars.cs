/*
 * Models five cars and the light of their headlamps as meshes that are built once, when the class
 * is first used. Each car's model calls Chassis for hull, wheels and lamps, then adds a cabin and
 * its own extras through Bodywork. The fields are set from top to bottom and the models run at
 * once, so the two paints must stand above the meshes and All below them.
 */
namespace Glowmere.Content.Models.Vehicles;

/// <summary>The cars' shapes, and the paints that each of them comes in.</summary>
public static class Cars
{
    public static readonly IReadOnlyList<Color> Paints = Array.ConvertAll<uint, Color>(
        [0xffc83d, 0xf5404f, 0x35c6f4, 0xf2f0fa, 0x4fd67c, 0xff6fb5, 0x4a6df0, 0xff8a34, 0x9d6bff, 0x2fd6c0],
        Color.Hex);

    /// <summary>
    /// The body colour is left to the Variant slot, so one mesh serves all of Paints; Ivory keeps
    /// its cream whatever the variant.
    /// </summary>
    private static readonly Paint Lacquer = new(Color.White, 0.2f, ColorSlot.Variant);
    private static readonly Paint Ivory = new(Palette.Cream, 0.3f);

    /// <summary>What headlamps throw on the road before a bumper, to be drawn as added light.</summary>
    public static readonly Mesh Beams = MeshBuilder.Make(mesh =>
    {
        const float y = 0.09f;
        Vector3[] rim =
        [
            new(-0.8f, y, -0.1f), new(-1.3f, y, 1.8f), new(-0.7f, y, 3.2f), new(0.7f, y, 3.2f), new(1.3f, y, 1.8f),
            new(0.8f, y, -0.1f),
        ];
        // A fan of triangles: half opaque at the core, fading to nothing at the rim.
        var core = mesh.AddCorner(new(0, y, 0.6f), Vector3.UnitY, Paint.Lit(Palette.WarmLight.WithAlpha(0.5f)));
        foreach (var point in rim)
            mesh.AddCorner(point, Vector3.UnitY, Paint.Lit(Palette.WarmLight.WithAlpha(0)));
        // The rim's corners were added right after the core, so rim[i] has the index core + 1 + i.
        // The remainder closes the fan: the last triangle joins core + 6 to core + 1.
        for (var i = 0; i < rim.Length; i++)
            mesh.AddTriangle(core, core + 1 + i, core + 1 + (i + 1) % rim.Length);
    });

    public static readonly Mesh Hatchback = Bodywork.Make(car =>
    {
        Chassis(car, new(0.93f, 1.7f), belt: 1.05f, wheel: 0.38f);
        // The cabin starts at 0.95, below the belt of 1.05, because the bonnet dips: at the
        // windscreen's foot, z = 0.85, the deck is down to 0.99 and still hides the cabin's lower
        // edge.
        car.Cabin(0.78f, 0.95f, 1.85f, new(-1.5f, 0.85f), new(-1.3f, 0.4f), Lacquer, Ivory);
    });

    public static readonly Mesh Saloon = Bodywork.Make(car =>
    {
        Chassis(car, new(0.93f, 2.06f), belt: 1.05f, wheel: 0.4f);
        car.Cabin(0.78f, 0.95f, 1.75f, new(-1.35f, 1), new(-0.9f, 0.45f), Lacquer, Lacquer);
        car.Mesh.Floor(new Rect(-0.32f, -0.3f, 0.64f, 0.42f), 1.76f, Color.Hex(0x27356e));
    });

    public static readonly Mesh Coupe = Bodywork.Make(car =>
    {
        // Named because Bonnet needs the same values as the hull; change them here and the stripes
        // follow.
        const float belt = 1, dip = 0.24f, nose = 2.02f;
        Chassis(car, new(0.93f, nose), belt, wheel: 0.37f, dip);
        car.Cabin(0.76f, 0.84f, 1.48f, new(-1.45f, 0.85f), new(-0.75f, 0.1f), Lacquer, Lacquer, sideWindows: 1);
        car.Mesh.Box(new(0, 1.2f, -1.8f), new(1.8f, 0.07f, 0.36f), Palette.Ink, top: Lacquer);
        car.BothSides(() =>
        {
            // The roof stripe covers the crown's full length, -0.63 to -0.02, and lies 0.01 above
            // it.
            car.Mesh.Floor(new Rect(0.05f, -0.63f, 0.17f, 0.61f), 1.49f, Color.White);
            car.Mesh.Quad(
                new(0.05f, Bonnet(0.8f), 0.8f), new(0.17f, 0, 0), new(0, Bonnet(1.85f) - Bonnet(0.8f), 1.05f),
                Vector3.UnitY, Color.White);
            if (car.Near)
                car.Mesh.Rod(new(0.55f, 0.95f, -1.7f), new(0.55f, 1.2f, -1.8f), 0.06f, Palette.Ink, 3);
        });

        // Repeats Hull's dip formula, raised by 0.01 so that the stripes clear the paint. It gives
        // about 0.842 at z = 0.8 and 0.780 at z = 1.85, where the deck ends.
        static float Bonnet(float z) => belt + 0.01f - dip * (z / nose + 1) / 2;
    });

    public static readonly Mesh Camper = Bodywork.Make(car =>
    {
        Chassis(car, new(0.93f, 2), belt: 1.25f, wheel: 0.4f, noseDip: 0);
        car.Cabin(0.82f, 1.18f, 2.1f, new(-1.82f, 1.7f), new(-1.72f, 1.35f), Ivory, Ivory, sideWindows: 3);
        car.Mesh.Prism(
            new(0.1f, 2.12f, -0.2f),
            [new(0, 1.35f), new(0.3f, 0.5f), new(0.22f, -1.1f), new(-0.22f, -1.1f), new(-0.3f, 0.5f)],
            0.09f, Lacquer);
    });

    public static readonly Mesh Pickup = Bodywork.Make(car =>
    {
        Chassis(car, new(0.93f, 2.06f), belt: 1.22f, wheel: 0.47f, noseDip: 0);
        car.Cabin(0.78f, 1.15f, 2, new(-0.45f, 1.1f), new(-0.38f, 0.7f), Lacquer, Lacquer, sideWindows: 1);
        // The load bed is only a dark floor laid 0.01 above the closed deck; the box below stands
        // on it.
        car.Mesh.Floor(new Rect(-0.62f, -1.75f, 1.24f, 1.22f), 1.23f, Palette.Ink);
        if (!car.Near)
            return;

        car.Mesh.Box(new(0.2f, 1.23f, -1), new(0.6f, 0.4f, 0.6f), Palette.Wood, bevel: 0.04f);
        car.Mesh.Box(new(0, 2, 0.4f), new(0.9f, 0.1f, 0.16f), Bodywork.Lamp(Palette.Amber), top: Palette.Chrome);
    });

    public static readonly IReadOnlyList<Mesh> All = [Hatchback, Saloon, Coupe, Camper, Pickup];

    private static void Chassis(Bodywork car, Vector2 half, float belt, float wheel, float noseDip = 0.08f)
    {
        // The sill follows the wheel's size, so bigger wheels lift the body.
        car.Hull(half, wheel * 0.7f, belt, Lacquer, noseDip);
        car.Axle(half.X, half.Y - 0.78f, wheel);
        car.Axle(half.X, 0.78f - half.Y, wheel);
        // Front lamps sink with the nose but stop at 0.5. The hatchback's come to 0.62; the
        // coupe's would be at 0.41 and are held at 0.5.
        car.Ends(half, MathF.Max(0.5f, belt - noseDip - 0.35f), belt - 0.33f);
    }
}
