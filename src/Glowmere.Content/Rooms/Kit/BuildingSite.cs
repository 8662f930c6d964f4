/*
 * Models the construction site that stands where a room can be built. Build lays the floor and a
 * half-finished back wall, sets the large props, lets Strew scatter the small ones and tapes off
 * the front with a gap for the gate. The room's style shows through in one finished bay, the
 * billboard and the paint. Randomness comes from the stage's dice, so an extra draw anywhere
 * shifts the results of the draws after it.
 */
using Glowmere.Content.Models;

namespace Glowmere.Content.Rooms.Kit;

/// <summary>A room before it is built: bare concrete, half a wall, and a blueprint of what is to come.</summary>
public static class BuildingSite
{
    private const float GateWidth = 4;

    private static readonly Color Concrete = Color.Hex(0x7a7893);
    private static readonly Color Block = Color.Hex(0x9a8f9f);
    private static readonly Color Timber = Color.Hex(0xd9a05b);
    private static readonly Color Hazard = Color.Hex(0xffcf33);
    private static readonly Color Orange = Color.Hex(0xff7a2e);
    private static readonly Color Blueprint = Color.Hex(0x2357c4);

    public static void Build(Stage stage, Vector2 size, RoomStyle style)
    {
        var (mesh, dice) = (stage.Mesh, stage.Dice);
        // The cast comes before the division, so tiles are counted in whole numbers and stretched
        // to fit: a width of 13 gives 4 tiles of 3.25.
        mesh.Tiles(
            new Rect(0, 0, size.X, size.Y), 0, (int)size.X / 3, (int)size.Y / 3,
            (_, _) => Concrete.Shade(dice.Range(0.85f, 1.05f)));
        for (var bay = 0; bay < 6; bay++)
        {
            // The last two bays get one unit more, and the very last already wears the room's wall
            // colour.
            var height = 0.5f * dice.Range(1, 4) + (bay > 3 ? 1 : 0);
            mesh.Slab(
                new Rect(bay * size.X / 6, size.Y - 0.4f, size.X / 6, 0.4f), 0, height,
                Paint.Grounded(bay == 5 ? style.Wall : Block));
        }

        stage.Put(Scaffold, size.X - 2.9f, size.Y - 1.3f);
        stage.Put(board => Billboard(board, style), 2.3f, size.Y - 1.6f);
        stage.Put(WorkLamp, size.X - 0.8f, size.Y - 3);
        Strew(stage, size, [Crates, Boards, Sand, Mixer, Barrow, paint => PaintPots(paint, style)]);

        // For a width of 13 the gate runs from 4.5 to 8.5.
        var (left, right) = (size.X / 2 - GateWidth / 2, size.X / 2 + GateWidth / 2);
        // A tape has no post at its end, so the next one starts in the corner where this one
        // stops, and the cones mark the ends at the gate. Reversing a tape would leave the corner
        // without a post.
        Tape(mesh, new(0.3f, 0, size.Y - 0.8f), new(0.3f, 0, 0.3f));
        Tape(mesh, new(0.3f, 0, 0.3f), new(left, 0, 0.3f));
        Tape(mesh, new(size.X - 0.3f, 0, 0.3f), new(right, 0, 0.3f));
        Cone(mesh, new(left, 0, 0.3f));
        Cone(mesh, new(right, 0, 0.3f));
    }

    /// <summary>Deals the props out to places round the doorway, so that no two sites look alike.</summary>
    private static void Strew(Stage stage, Vector2 size, Action<Stage>[] props)
    {
        // Fractions of the site's size: in a site of 13 by 10 the first place is at (2.47, 2.4).
        Vector2[] places =
            [new(0.19f, 0.24f), new(0.85f, 0.27f), new(0.24f, 0.55f), new(0.62f, 0.58f), new(0.86f, 0.5f)];
        // A shuffle by random keys. It runs when the loop asks for the first prop, so its draws
        // come before those for the angles.
        var dealt = props.OrderBy(_ => stage.Dice.NextDouble());
        // There are more props than places, so one is left out on sites wider than 11 and two on
        // the others.
        foreach (var (place, prop) in places.Take(size.X > 11 ? 5 : 4).Zip(dealt))
            stage.Put(prop, place.X * size.X, place.Y * size.Y, stage.Dice.Range(-20f, 20f));
    }

    private static void Scaffold(Stage stage)
    {
        var mesh = stage.Mesh;
        foreach (var x in (float[])[-2, 0, 2])
        {
            foreach (var z in (float[])[-0.5f, 0.5f])
                mesh.Rod(new(x, 0, z), new(x, 3.4f, z), 0.07f, Palette.Steel);
        }

        mesh.Tube([new(-2, 0.1f, -0.5f), new(0, 1.4f, -0.5f), new(2, 0.1f, -0.5f)], 0.05f, Orange);
        mesh.Rod(new(-2, 3.2f, -0.5f), new(2, 3.2f, -0.5f), 0.05f, Orange);
        mesh.Box(new(0, 1.4f, 0), new(4.4f, 0.12f, 0.9f), Timber);
        mesh.Box(new(1, 2.5f, 0), new(2.4f, 0.12f, 0.9f), Timber);
        stage.Shadow(Area.Centred(4, 1));
    }

    private static void Billboard(Stage stage, RoomStyle style)
    {
        foreach (var x in (float[])[-1.1f, 1.1f])
            stage.Mesh.Box(new(x, 0, 0.1f), new(0.18f, 3, 0.18f), Timber);
        stage.Mesh.Frame(new(0, 2.1f, 0), 3, 2.7f, Palette.Cream, new Paint(Blueprint, 0.6f));
        // Frame puts its board 0.085 in front of the centre, so the drawing at 0.1 clears it.
        style.Pictogram.Draw(stage.Mesh, new(0, 2.1f, -0.1f), 1, Paint.Lit(Color.Hex(0xdcebff)));
        stage.Shadow(Area.Centred(2.6f, 0.4f));
    }

    private static void Crates(Stage stage)
    {
        (Vector3, float, float)[] stack =
            [(new(0, 0, 0.7f), 1.3f, 0), (new(-0.3f, 0, -0.7f), 1.05f, 14), (new(0, 1.3f, 0.7f), 0.85f, -16)];
        foreach (var (foot, side, yaw) in stack)
        {
            // The crate is modelled as a unit cube and scaled by its side, so the trim grows with
            // it. The third crate's foot is at 1.3, the height of the crate beneath.
            using var placed = stage.Mesh.At(foot, new Vector3(0, yaw, 0), new Vector3(side));
            stage.Mesh.Box(Vector3.Zero, Vector3.One, Timber);
            foreach (var face in (float[])[0, 90])
            {
                using var turned = stage.Mesh.At(Vector3.Zero, face);
                stage.Mesh.Panel(new(0, 0.5f, -0.51f), 0.74f, 0.74f, Palette.Wood.Shade(0.8f));
                stage.Mesh.Stroke(
                    [new(-0.36f, 0.14f, -0.52f), new(0.36f, 0.86f, -0.52f)], 0.14f, -Vector3.UnitZ, Timber);
            }
        }

        stage.Shadow(Area.Centred(1.4f, 2.6f));
    }

    private static void Boards(Stage stage)
    {
        // The scope lasts to the end of the method, so the shadow is turned along with the boards.
        using var lengthwise = stage.At(0, 0, 90, 0.85f);
        // Integer division makes layers: boards 0 to 2 lie at z = -0.42, 0 and 0.42, and boards 3
        // and 4 rest on them at 0.18, moved to -0.22 and 0.2.
        for (var i = 0; i < 5; i++)
            stage.Mesh.Box(
                new(i % 2 * 0.25f, i / 3 * 0.18f, i % 3 * 0.42f + i / 3 * 0.2f - 0.42f), new(3, 0.18f, 0.36f),
                new Paint(Timber.Shade(1 - i % 3 * 0.1f), 0.4f));
        stage.Shadow(Area.Centred(3, 1.2f));
    }

    private static void PaintPots(Stage stage, RoomStyle style)
    {
        stage.Mesh.Disc(new(-0.5f, Floors.Layer, -0.4f), 0.6f, style.Wall, 7);
        stage.Mesh.Cylinder(Vector3.Zero, 0.3f, 0.55f, Palette.Chrome, 6, top: style.Wall);
        stage.Mesh.Cylinder(new(0.7f, 0, -0.2f), 0.26f, 0.45f, Palette.Chrome, 6, top: style.Neon);
    }

    private static void Sand(Stage stage)
    {
        stage.Mesh.Lathe(
            Vector3.Zero, [new(1.15f, 0), new(0.45f, 0.6f), new(0, 0.78f)], Paint.Grounded(Color.Hex(0xdcc08a), 0.75f),
            7, smooth: false);
        // The handle starts inside the heap, so that it looks stuck in.
        stage.Mesh.Rod(new(0.2f, 0.4f, -0.2f), new(0.6f, 1.6f, -0.5f), 0.05f, Palette.DarkWood);
    }

    private static void Mixer(Stage stage)
    {
        var mesh = stage.Mesh;
        foreach (var x in (float[])[-0.6f, 0.6f])
            mesh.Tube([new(x, 0, -0.5f), new(x, 1.05f, 0), new(x, 0, 0.5f)], 0.07f, Palette.Steel);
        // The drum's profile runs from below to above its origin, so it tips about its middle,
        // which hangs at the top of the two stands.
        using (mesh.At(Vector3.UnitY * 1.05f, new Vector3(-55, -15, 0)))
        {
            mesh.Lathe(
                Vector3.Zero, [new(0, -0.55f), new(0.45f, -0.5f), new(0.62f, 0), new(0.35f, 0.7f)],
                new Paint(Orange, 0.3f), smooth: false);
            mesh.Disc(Vector3.UnitY * 0.68f, 0.35f, Concrete, 8);
        }

        stage.Shadow(Area.Centred(1.2f, 1));
    }

    private static void Barrow(Stage stage)
    {
        var mesh = stage.Mesh;
        mesh.Box(new(0, 0.4f, 0), new(0.6f, 0.45f, 0.9f), Palette.Leaf, taper: 1.5f, top: Block);
        mesh.Box(new(0.05f, 0.85f, 0), new(0.35f, 0.2f, 0.6f), Palette.Red.Shade(0.8f));
        foreach (var x in (float[])[-0.35f, 0.35f])
            mesh.Tube([new(x, 0.85f, 1.4f), new(x, 0.55f, 0.5f), new(x, 0, 0.5f)], 0.05f, Palette.Steel);
        // Turned on its side, the cylinder runs from x = 0.08 to -0.08, which centres the wheel.
        using (mesh.At(new Vector3(0.08f, 0.28f, -0.7f), new Vector3(0, 0, 90)))
            mesh.Cylinder(Vector3.Zero, 0.3f, 0.16f, Palette.Ink, top: Palette.Slate);
        stage.Shadow(Area.Centred(0.7f, 1.4f));
    }

    private static void WorkLamp(Stage stage)
    {
        stage.Mesh.Lathe(Vector3.Zero, [new(0.4f, 0), new(0.05f, 0.4f), new(0.05f, 1.9f)], Hazard, 4);
        using (stage.Mesh.At(Vector3.UnitY * 1.8f, 60))
        {
            stage.Mesh.Box(Vector3.Zero, new(0.75f, 0.55f, 0.25f), Hazard);
            stage.Mesh.Panel(new(0, 0.27f, -0.14f), 0.6f, 0.4f, Paint.Neon(Palette.WarmLight));
        }

        // The lamp stands by the right edge, so its light is thrown 3 to the left, into the site.
        stage.Lamp(-3, -1.2f, Palette.WarmLight, 7, 0.5f);
    }

    private static void Cone(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Box(foot, new(0.62f, 0.07f, 0.62f), Orange);
        // The three bands share radius and height where they meet, at 0.36 and 0.56, so the cone
        // has no gaps.
        mesh.Lathe(foot, [new(0.27f, 0.07f), new(0.18f, 0.36f)], Orange, 6);
        mesh.Lathe(foot, [new(0.18f, 0.36f), new(0.12f, 0.56f)], Palette.Cream, 6);
        mesh.Lathe(foot, [new(0.12f, 0.56f), new(0, 0.9f)], Orange, 6);
    }

    /// <summary>Striped tape on posts, with a post at its beginning but none at its end.</summary>
    private static void Tape(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const int StripesPerPost = 6;
        // Rounding up keeps posts at most 4.5 apart: 8.9 gives two bays and 12 stripes, 4.2 gives
        // one bay and 6. If both ends coincide there are no stripes, and nothing is drawn.
        var stripes = StripesPerPost * (int)MathF.Ceiling(Vector3.Distance(from, to) / 4.5f);
        for (var i = 0; i < stripes; i++)
        {
            var (start, end) = (Sagging(i), Sagging(i + 1));
            var paint = i % 2 == 0 ? new Paint(Hazard, 0.5f) : Palette.Ink;
            // The slanted normal serves tapes along X as well as along Z. A stripe ends where the
            // next begins, so the band is unbroken.
            mesh.Quad(start, end - start, Vector3.UnitY * 0.22f, new Vector3(-1, 0, -1), paint);
            if (i % StripesPerPost == 0)
                mesh.Box(start with { Y = 0 }, new(0.16f, 1.05f, 0.16f), Orange, top: Palette.Cream);
        }

        // Hangs at 0.7 by a post and at 0.52 midway, where the sine reaches 1. Abs is needed
        // because the sine turns negative in every second bay, which would make the tape arch
        // upwards.
        Vector3 Sagging(int stripe) => Vector3.Lerp(from, to, (float)stripe / stripes)
            + Vector3.UnitY * (0.7f - 0.18f * MathF.Abs(MathF.Sin(MathF.PI * stripe / StripesPerPost)));
    }
}
