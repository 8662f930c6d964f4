/*
 * Builds the skin between neighbouring rings, one quad of two triangles per side and band, and
 * puts it into a MeshBuilder. Faceted gives each quad four corners of its own with one flat
 * normal, while Smooth shares corners between quads and averages their normals. Both need rings of
 * equal length, since the first ring's length serves for all.
 */
namespace Glowmere.Engine.Graphics;

/// <summary>The two ways to stretch faces over a stack of rings.</summary>
internal static class Lofts
{
    public static void Faceted(MeshBuilder mesh, ReadOnlySpan<Vector3[]> rings, Paint paint)
    {
        var sides = rings[0].Length;
        for (var band = 0; band < rings.Length - 1; band++)
        {
            var (low, high) = (rings[band], rings[band + 1]);
            // Shade follows the ring's number, not its real height: three rings give 0, 0.5 and 1.
            var (lowShade, highShade) = (band / (rings.Length - 1f), (band + 1) / (rings.Length - 1f));
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                var normal = FacetNormal(low, high, side);
                if (normal == Vector3.Zero)
                    continue;

                var a = mesh.AddCorner(low[side], normal, paint, lowShade);
                var b = mesh.AddCorner(low[next], normal, paint, lowShade);
                var c = mesh.AddCorner(high[next], normal, paint, highShade);
                var d = mesh.AddCorner(high[side], normal, paint, highShade);
                mesh.AddTriangle(a, b, c);
                mesh.AddTriangle(a, c, d);
            }
        }
    }

    public static void Smooth(MeshBuilder mesh, ReadOnlySpan<Vector3[]> rings, Paint paint)
    {
        var sides = rings[0].Length;
        var last = 0;
        for (var ring = 0; ring < rings.Length; ring++)
        {
            var height = ring / (rings.Length - 1f);
            for (var side = 0; side < sides; side++)
                last = mesh.AddCorner(rings[ring][side], CornerNormal(rings, ring, side), paint, height);
        }

        // The mesh may already hold corners, so this steps back to the loft's first: two rings of
        // four ending at 17 start at 10.
        for (var low = last + 1 - rings.Length * sides; low + sides <= last; low += sides)
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                mesh.AddTriangle(low + side, low + next, low + sides + next);
                mesh.AddTriangle(low + side, low + sides + next, low + sides + side);
            }
        }
    }

    private static Vector3 CornerNormal(ReadOnlySpan<Vector3[]> rings, int ring, int side)
    {
        var before = (side + rings[0].Length - 1) % rings[0].Length;
        var sum = Vector3.Zero;
        // The bands below and above meet here; an end ring has only one.
        for (var band = Math.Max(0, ring - 1); band <= Math.Min(ring, rings.Length - 2); band++)
            sum += FacetNormal(rings[band], rings[band + 1], before) + FacetNormal(rings[band], rings[band + 1], side);
        // The fallback keeps AddCorner from normalizing a zero vector into NaN.
        return sum == Vector3.Zero ? Vector3.UnitY : sum;
    }

    private static Vector3 FacetNormal(Vector3[] low, Vector3[] high, int side)
    {
        var next = (side + 1) % low.Length;
        // This order points outward only for rings that face up and are stacked upwards.
        return Polygons.Normal([low[side], low[next], high[next], high[side]]);
    }
}
