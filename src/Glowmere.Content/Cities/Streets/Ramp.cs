/*
 * Draws a sloping road as one tilted quad, walls it in at both sides and at the far end, and
 * paints a crossing on the slope, with the quad and the crossing both placed by the vector fall.
 */
using Glowmere.Content.Cities.Plans;
using Glowmere.Content.Models;

namespace Glowmere.Content.Cities.Streets;

/// <summary>A road that falls between two parapets, from the origin towards +Z and into the dark.</summary>
internal static class Ramp
{
    private const float Parapet = 0.35f;
    private const float ParapetHeight = 0.5f;

    /// <param name="size">Its width, depth and run.</param>
    public static void Build(Stage stage, Vector3 size, CityColors colors, Color light)
    {
        var (mesh, width, depth, run) = (stage.Mesh, size.X, size.Y, size.Z);
        var (fall, concrete) = (new Vector3(0, -depth, run), Paint.Grounded(Palette.Steel, 0.3f));
        var rail = Paint.Neon(light, 1.4f);
        mesh.Quad(
            new(-width / 2, 0, 0), Vector3.UnitX * width, fall, Vector3.UnitY,
            new Paint(colors.Tarmac.Shade(0.4f)) { Foot = colors.Tarmac });
        mesh.Panel(
            new(0, -depth / 2, run), width, depth, Paint.Lit(Palette.Night) with { Foot = light.Shade(0.4f) });
        // A box stands on the Y it is given, so these start at -depth and end 0.5 above the street
        // along the whole run.
        foreach (var side in (int[])[-1, 1])
            mesh.Box(
                new(side * width / 2, -depth, run / 2), new(Parapet, depth + ParapetHeight, run), concrete, top: rail);
        mesh.Box(new(0, 0, run + Parapet / 2), new(width + Parapet, ParapetHeight, Parapet), Palette.Steel, top: rail);

        // A third of the way down, tilted by the slope's own angle so that the stripes lie on it:
        // a depth of 3 over a run of 4 gives about 36.9 degrees.
        using (mesh.At(fall / 3, new Vector3(float.RadiansToDegrees(MathF.Atan2(depth, run)), 0, 0)))
            mesh.Zebra(width - 1, 0.5f);
    }
}
