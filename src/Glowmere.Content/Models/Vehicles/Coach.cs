/*
 * Models the bus as one mesh, from the same Bodywork parts as the cars and with decoration drawn
 * straight into its builder. Flank runs mirrored on both sides, while Door and RoofDeck run once,
 * so the door is on the +X side alone. Half and Livery must stay above Mesh, whose model reads
 * them as soon as the field is set.
 */
namespace Glowmere.Content.Models.Vehicles;

/// <summary>The party bus: lit like the club that it is bound for, with a mirror ball on its roof.</summary>
public static class Coach
{
    public const float Width = 2.66f;
    public const float Length = 8.8f;
    public const float DoorZ = 1.9f;

    private const float Belt = 1.55f;
    private const float Roof = 2.7f;

    private static readonly Vector2 Half = new Vector2(Width, Length) / 2;
    private static readonly Color Livery = Color.Hex(0xe8389b);

    public static readonly Mesh Mesh = Bodywork.Make(bus =>
    {
        bus.Hull(Half, 0.36f, Belt, Livery);
        bus.Cabin(
            Half.X - 0.1f, Belt - 0.1f, Roof, new(-4.22f, 4.24f), new(-4.15f, 3.95f), Livery, Palette.Cream,
            sideWindows: 7);
        bus.Axle(Half.X, 3.05f, 0.55f);
        bus.Axle(Half.X, -2.7f, 0.55f);
        bus.Ends(Half, 0.9f, 1);
        bus.BothSides(() => Flank(bus.Mesh));
        Door(bus.Mesh);
        RoofDeck(bus.Mesh);
    });

    private static void Flank(MeshBuilder mesh)
    {
        const float x = Width / 2 + 0.02f;
        // Nine points, 0.4 apart, zigzag from z = -1.95 to 1.25. That fits between the rear wheel,
        // which ends at -2.15, and the door, which begins at 1.375.
        Vector3[] wave =
            [.. Enumerable.Range(0, 9).Select(i => new Vector3(x, i % 2 == 0 ? 0.72f : 1.1f, -1.95f + 0.4f * i))];
        mesh.Stroke(wave, 0.12f, Vector3.UnitX, Paint.Neon(Palette.Amber));
        mesh.Stroke([new(x, 1.3f, -4.05f), new(x, 1.3f, 4.05f)], 0.1f, Vector3.UnitX, Paint.Neon(Palette.Cyan));
    }

    private static void Door(MeshBuilder mesh)
    {
        // The yaw turns the panels' -Z face to +X. At 0.04 off the body the door covers the cyan
        // line, which lies at 0.02 and runs on behind it.
        using (mesh.At(new Vector3(Half.X + 0.04f, 1.4f, DoorZ), -90))
        {
            mesh.Panel(Vector3.Zero, 1.05f, 2.1f, Palette.Ink);
            mesh.Panel(new(-0.24f, 0, -0.01f), 0.4f, 1.9f, Paint.Lit(Palette.WarmLight));
            mesh.Panel(new(0.24f, 0, -0.01f), 0.4f, 1.9f, Paint.Lit(Palette.WarmLight));
        }
    }

    private static void RoofDeck(MeshBuilder mesh)
    {
        Color[] lights = [Palette.Magenta, Palette.Cyan, Palette.Amber, Palette.Violet];
        // A step in x moves two colours on and a step in z moves one, so tiles that touch, even at
        // a corner, differ: the rows go magenta and amber, cyan and violet, amber and magenta.
        mesh.Tiles(
            new Rect(-0.75f, -3.6f, 1.5f, 4.5f), Roof + 0.01f, 2, 6,
            (x, z) => Paint.Neon(lights[(2 * x + z) % 4], 1.2f));
        mesh.Sphere(new(0, Roof + 0.25f, 2.8f), 0.36f, Paint.Neon(Palette.Chrome, 1.1f));
        mesh.Box(new(0, Roof, 1.6f), new(1.5f, 0.3f, 0.7f), Palette.Ink, bevel: 0.05f, top: Palette.Slate);
    }
}
