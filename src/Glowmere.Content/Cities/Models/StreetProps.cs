/*
 * Supplies street furniture as extensions of the stage, and small shapes such as Bulb as
 * extensions of the mesh builder. Each prop is built round its origin with y = 0 as the ground,
 * except Festoon, whose two ends are given as points. A prop adds its own lamp, shadow or occupied
 * ground where it has one, so a caller has just to place it. Sag supplies the curve for Festoon,
 * and Bulb serves several of the props.
 */
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Models;

/// <summary>What stands about in every city's streets.</summary>
public static class StreetProps
{
    private static readonly Color Orange = Color.Hex(0xff7a2e);

    public static void LampPost(this Stage stage, Color light)
    {
        var mesh = stage.Mesh;
        mesh.Lathe(Vector3.Zero, [new(0.3f, 0), new(0.12f, 0.7f), new(0.09f, 3.7f)], Palette.Slate, 4, smooth: false);
        // A taper above 1 widens the lantern upwards, from 0.4 to 0.6, and the cap sits on its top
        // at 3.7 + 0.65 = 4.35.
        mesh.Box(new(0, 3.7f, 0), new(0.4f, 0.65f, 0.4f), Paint.Neon(light, 2.2f), taper: 1.5f);
        mesh.Lathe(new(0, 4.35f, 0), [new(0.5f, 0), new(0, 0.35f)], Palette.Slate, 4, smooth: false);
        stage.Lamp(0, 0, light, 8.5f, 0.85f);
        stage.Occupy(0.4f, 0.4f);
    }

    /// <summary>A little lamp: an eight-sided gem.</summary>
    public static void Bulb(this MeshBuilder mesh, Vector3 centre, float radius, Paint paint) =>
        mesh.Lathe(centre, [new(0, -radius), new(radius, 0), new(0, radius)], paint, 4);

    /// <summary>Points along a line that hangs between two others.</summary>
    public static Vector3[] Sag(Vector3 from, Vector3 to, float drop, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(step => (float)step / steps)
            .Select(share => Vector3.Lerp(from, to, share) - Vector3.UnitY * drop * 4 * share * (1 - share)),
    ];

    /// <summary>A string of lights between two poles.</summary>
    public static void Festoon(this Stage stage, Vector3 start, Vector3 end, float size, params Color[] colors)
    {
        // The number of steps follows from the span and the bulb size: 10.9 with bulbs of 0.45
        // gives 10.9 / 1.8, cut to 6 steps, so 7 points and 5 bulbs. The span must hold at least
        // one step, as Sag divides by their number. The cord hangs 0.7 lower at its middle.
        var points = Sag(start, end, 0.7f, (int)(Vector3.Distance(start, end) / (0.9f + 2 * size)));
        stage.Mesh.Rod(start with { Y = 0 }, start, 0.09f, Palette.DarkWood);
        stage.Mesh.Rod(end with { Y = 0 }, end, 0.09f, Palette.DarkWood);
        stage.Mesh.Stroke(points, 0.06f, Vector3.UnitY, Palette.Ink);
        // The two end points belong to the poles and get no bulb. Each bulb hangs by its own
        // radius, so that its tip touches the cord. The colours repeat in turn, starting from the
        // second, and at least one must be given.
        for (var i = 1; i < points.Length - 1; i++)
            stage.Mesh.Bulb(points[i] - Vector3.UnitY * size, size, Paint.Neon(colors[i % colors.Length], 1.7f));
        stage.Lamp((start.X + end.X) / 2, (start.Z + end.Z) / 2, colors[0], Vector3.Distance(start, end) * 0.6f, 0.45f);
    }

    /// <summary>For sitters who face -Z.</summary>
    public static void Bench(this Stage stage)
    {
        // The outline is a side view, from front to back, drawn out 2.4 along X. The seat is at
        // 0.55 and the back rises behind it at the +Z end.
        stage.Mesh.Profile(
            Vector3.Zero,
            [new(-0.3f, 0), new(-0.4f, 0.55f), new(0.2f, 0.55f), new(0.3f, 1.15f), new(0.45f, 1.15f), new(0.35f, 0)],
            2.4f, Palette.Wood, Palette.Slate);
        stage.Occupy(2.4f, 0.9f);
    }

    public static void Cone(this Stage stage)
    {
        // Each band is a lathe of its own because it has its own paint. A band starts with the
        // radius and height at which the last one ended, so no gap shows.
        stage.Mesh.Lathe(Vector3.Zero, [new(0.36f, 0), new(0.2f, 0.4f)], new Paint(Orange, 0.3f), 5);
        stage.Mesh.Lathe(Vector3.Zero, [new(0.2f, 0.4f), new(0.13f, 0.62f)], new Paint(Palette.Cream, 0.3f), 5);
        stage.Mesh.Lathe(Vector3.Zero, [new(0.13f, 0.62f), new(0, 0.95f)], new Paint(Orange, 0.3f), 5);
    }

    /// <summary>A striped trestle along X.</summary>
    public static void Barrier(this Stage stage)
    {
        foreach (var x in Area.Spread(4, 2))
            stage.Mesh.Box(new(x, 0, 0.2f), new(0.2f, 1.05f, 0.3f), Palette.Steel);
        // Five boards of 0.56 lie edge to edge round the middle, 2.8 in all, and the even ones are
        // orange, so both ends are.
        for (var i = 0; i < 5; i++)
            stage.Mesh.Box(
                new((i - 2) * 0.56f, 0.6f, 0), new(0.56f, 0.4f, 0.1f),
                new Paint(i % 2 == 0 ? Orange : Palette.Cream, 0.25f));
        stage.Mesh.Bulb(new(1, 1.2f, 0.2f), 0.17f, Paint.Neon(Palette.Amber));
    }

    /// <summary>A market stall that serves towards -Z.</summary>
    public static void Stall(this Stage stage, Color cloth)
    {
        var mesh = stage.Mesh;
        mesh.Box(
            new(0, 0, -0.5f), new(3.4f, 1, 1.4f), Paint.Grounded(Palette.Wood),
            top: new Paint(Palette.WarmLight, 0.6f));
        mesh.Box(new(0, 0, 1.1f), new(3.4f, 2.9f, 0.3f), new Paint(Palette.Amber.Shade(0.8f), 0.6f));
        // The cloth falls from 3.15 at the back to 2.6 at z = -0.6, and the lamps hang right under
        // that front edge, their tips at 2.55.
        stage.Awning(3.9f, new Vector3(0, 3.15f, 1.3f), new Vector3(0, -0.55f, -1.9f), cloth);
        // The goods are bulbs centred at 1.1 over a counter 1 high, so their lower parts sink into
        // it and they look heaped. Each draws its own colour.
        foreach (var x in Area.Spread(3, 1))
            mesh.Bulb(
                new(x, 1.1f, -0.8f), 0.36f, stage.Dice.Pick([Palette.Red, Palette.Leaf, Palette.Gold, Palette.Cream]));
        foreach (var x in Area.Spread(7, 3.5f))
            mesh.Bulb(new(x, 2.25f, -0.6f), 0.3f, Paint.Neon(Palette.Amber));
        stage.Lamp(0, -1.5f, Palette.Amber, 5, 0.7f);
        stage.Occupy(3.4f, 2.5f);
    }

    public static void Parasol(this Stage stage, Color cloth)
    {
        stage.Mesh.Rod(Vector3.Zero, new(0, 2.4f, 0), 0.06f, Palette.Chrome);
        stage.Mesh.Cylinder(Vector3.Zero, 0.3f, 0.8f, Palette.Slate, 6, 0.75f, Palette.Cream);
        stage.Mesh.Lathe(new(0, 2.2f, 0), [new(1.5f, 0), new(0, 0.65f)], new Paint(cloth, 0.3f), 8, smooth: false);
        stage.Shadow(Area.Centred(1.8f, 1.8f));
    }

    /// <summary>A round basin with a lit jet.</summary>
    public static void Fountain(this Stage stage, Color stone, Color water)
    {
        var mesh = stage.Mesh;
        // The profile climbs the outer wall, crosses the rim and goes down inside to 0.4. The
        // water has the same radius there and the same ten sides, so it closes the basin without a
        // gap.
        mesh.Lathe(
            Vector3.Zero, [new(2.7f, 0), new(2.7f, 0.6f), new(2.3f, 0.6f), new(2.3f, 0.4f)], stone, 10, smooth: false);
        mesh.Disc(new(0, 0.4f, 0), 2.3f, new Paint(water.Shade(0.7f), 0.9f), 10);
        mesh.Cylinder(new(0, 0.4f, 0), 0.3f, 1, stone, 8, 1.1f, Paint.Lit(water));
        mesh.Lathe(
            new(0, 1.4f, 0), [new(0.1f, 0), new(0.4f, 1.1f), new(0, 1.4f)],
            Paint.Neon(water.Mix(Color.White, 0.5f), 1.4f), 5);
        stage.Lamp(0, 0, water, 7, 0.7f);
        stage.Occupy(5, 5);
    }
}
