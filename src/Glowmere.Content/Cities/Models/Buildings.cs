using Glowmere.Content.Models;
using Glowmere.Game.Club.Props;

namespace Glowmere.Content.Cities.Models;

/// <summary>
/// The pieces from which the neighbours are built. Only the two sides that the camera sees are dressed.
/// </summary>
public static class Buildings
{
    public const float Storey = 3;

    /// <summary>Just in front of a facade.</summary>
    public const float Proud = -0.05f;

    public static readonly Color[] HomeLights = [Color.Hex(0xf5c06a), Color.Hex(0xf0a455), Color.Hex(0xf2d496)];

    /// <summary>
    /// Dresses both facades of a footprint round the origin, each as a wall that faces -Z, by its width.
    /// </summary>
    public static void OnFacades(this Stage stage, Vector2 size, Action<float> dress)
    {
        using (stage.At(0, -size.Y / 2))
            dress(size.X);
        using (stage.At(-size.X / 2, 0, 90))
            dress(size.Y);
    }

    /// <summary>Walls, and a flat roof inside a parapet.</summary>
    public static void FlatRoofed(this Stage stage, Vector2 size, float height, Color wall, Color roof)
    {
        var (mesh, top) = (stage.Mesh, Vector3.UnitY * height);
        var (outer, inner) = (size / 2 + new Vector2(0.2f), size / 2 - new Vector2(0.35f));
        var lip = top + Vector3.UnitY * 0.45f;
        mesh.Loft(
            [Polygons.Oblong(Vector3.Zero, size / 2), Polygons.Oblong(top, size / 2)], Paint.Grounded(wall, 0.7f));
        mesh.Loft(
            [
                Polygons.Oblong(top, outer), Polygons.Oblong(lip, outer), Polygons.Oblong(lip, inner),
                Polygons.Oblong(top, inner),
            ],
            wall.Shade(1.2f));
        mesh.Face(Polygons.Oblong(top, inner), Vector3.UnitY, roof);
        stage.Shadow(Area.Centred(size.X + 1, size.Y + 1));
    }

    /// <summary>Walls under a pitched roof whose ridge runs along Z.</summary>
    public static void Gabled(this Stage stage, Vector2 size, float eaves, float rise, Color wall, Paint roof)
    {
        var (half, over) = (size.X / 2, size.X / 2 + 0.7f);
        var low = eaves - 0.7f * rise / half;
        using (stage.At(0, 0, 90))
        {
            stage.Mesh.Profile(
                Vector3.Zero,
                [new(-half, 0), new(-half, eaves), new(0, eaves + rise), new(half, eaves), new(half, 0)],
                size.Y, wall);
            stage.Mesh.Profile(
                Vector3.Zero,
                [
                    new(-over, low), new(-over, low + 0.5f), new(0, eaves + rise + 0.5f), new(over, low + 0.5f),
                    new(over, low), new(0, eaves + rise),
                ],
                size.Y + 1.2f, roof);
        }

        stage.Shadow(Area.Centred(size.X + 1, size.Y + 1));
    }

    /// <summary>A row of windows along a facade, some of them lit.</summary>
    public static void Windows(
        this Stage stage, float width, float height, Vector2 pane, Color[] lights, float litShare = 0.55f)
    {
        foreach (var x in Area.Spread(width - 1, pane.X * 2))
        {
            var light = stage.Dice.Pick(lights);
            var paint = stage.Chance(litShare) ? Paint.Lit(light) with { Foot = light.Shade(0.72f) } : Palette.Ink;
            stage.Mesh.Panel(new(x, height, Proud), pane.X, pane.Y, paint);
        }
    }

    /// <summary>A lit shop window under a striped awning, and its light on the pavement.</summary>
    public static void Shopfront(this Stage stage, float width, Color awning)
    {
        var light = stage.Dice.Pick(HomeLights);
        foreach (var x in Area.Spread(width - 1.5f, 2.2f))
            stage.Mesh.Panel(new(x, 1.05f, Proud), 1.7f, 1.6f, Paint.Lit(light) with { Foot = light.Shade(0.6f) });
        stage.Awning(width - 1, new Vector3(0, 2.85f, 0), new Vector3(0, -0.45f, -0.9f), awning);
        stage.Lamp(0, -1.5f, light, width * 0.55f, 0.6f);
    }

    /// <summary>Striped cloth that runs from the middle of its upper edge down a slope.</summary>
    public static void Awning(this Stage stage, float width, Vector3 top, Vector3 slope, Color color)
    {
        var stripes = (int)(width / 1.5f) * 2 + 1;
        var stripe = Vector3.UnitX * width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var paint = new Paint(i % 2 == 0 ? color : Palette.Cream, 0.25f);
            stage.Mesh.Quad(top + stripe * (i - stripes / 2f), stripe, slope, Vector3.UnitY, paint);
        }
    }

    /// <summary>A board that faces -Z, with a neon border and a neon figure, which may flash.</summary>
    public static void NeonBoard(
        this Stage stage, Vector3 centre, Vector2 size, Color border, Color figure,
        CCNeonFlash.SwitchMode? flash = null)
    {
        var mesh = stage.Mesh;
        mesh.Box(centre - Vector3.UnitY * size.Y / 2, new(size.X, size.Y, 0.25f), Palette.Ink);
        using var face = mesh.At(centre - Vector3.UnitZ * 0.16f);
        mesh.NeonFrame(size - new Vector2(0.3f), Paint.Neon(border, 1.7f));

        var (shape, radius) = (stage.Dice.Pick(NeonFigures.All), MathF.Min(size.X, size.Y) * 0.33f);
        if (flash is not { } mode)
        {
            mesh.NeonFigure(shape, radius, Paint.Neon(figure));
            return;
        }

        var tube = MeshBuilder.Make(bent => bent.NeonFigure(shape, radius, Paint.Of(ColorSlot.Emission)));
        stage.Flash(tube, figure, mode, mode == CCNeonFlash.SwitchMode.broken ? 0.12f : 0.8f);
    }

    /// <summary>Air ducts and a skylight, for a flat roof.</summary>
    public static void RoofClutter(this Stage stage, Vector2 size, float height)
    {
        var (mesh, dice) = (stage.Mesh, stage.Dice);
        var duct = new Vector3(dice.Range(-0.3f, -0.1f) * size.X, height, dice.Range(-0.25f, 0.25f) * size.Y);
        mesh.Box(duct, new(1.7f, 0.9f, 1.3f), Paint.Grounded(Palette.Steel));
        mesh.Disc(duct + Vector3.UnitY * 0.93f, 0.5f, Palette.Ink, 6);
        var skylight = new Vector3(0.2f * size.X, height, -0.2f * size.Y);
        mesh.Box(skylight, new(2, 0.4f, 1.5f), Palette.Slate, taper: 0.8f, top: new Paint(dice.Pick(HomeLights), 0.6f));
    }
}
