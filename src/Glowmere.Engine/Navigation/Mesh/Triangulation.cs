using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Triangulate.Polygon;

namespace Glowmere.Engine.Navigation;

/// <summary>Cuts the floor on which an agent's centre may stand into triangles.</summary>
internal static class Triangulation
{
    /// <summary>Floors grow by this much first, so that two that only touch are surely joined.</summary>
    private const float Seam = 0.01f;

    // Outlines snap to a millimetre, which keeps rounding noise from leaving slivers.
    private static readonly PrecisionModel Millimetres = new(1000);
    private static readonly GeometryFactory Shapes = new(Millimetres);
    private static readonly BufferParameters SquareCorners = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    /// <summary>Three anticlockwise corners for each triangle, and the island that it belongs to.</summary>
    public static (Vector2[] Corners, int[] Islands) Cut(Footprint[] floors, Footprint[] obstacles, float radius)
    {
        var free = BufferOp.Buffer(Merge(floors, Seam), -radius - Seam, SquareCorners);
        if (obstacles.Length > 0)
            free = OverlayNG.Overlay(free, Merge(obstacles, radius), OverlayNG.DIFFERENCE, Millimetres);

        List<Vector2> corners = [];
        List<int> islands = [];
        foreach (var (island, outline) in PolygonExtracter.GetPolygons(free).Index())
        {
            if (outline.IsEmpty)
                continue;

            foreach (var triangle in new ConstrainedDelaunayTriangulator(outline).GetTriangles())
            {
                var (a, b, c) = (Corner(0), Corner(1), Corner(2));
                corners.AddRange(Plane2D.Cross(b - a, c - a) > 0 ? [a, b, c] : [a, c, b]);
                islands.Add(island);

                Vector2 Corner(int i) => new((float)triangle.GetCoordinate(i).X, (float)triangle.GetCoordinate(i).Y);
            }
        }

        return ([.. corners], [.. islands]);
    }

    // Buffering by nothing is the library's quickest union.
    private static Geometry Merge(Footprint[] footprints, float margin) =>
        Shapes.CreateGeometryCollection([.. footprints.Select(footprint => Outline(footprint, margin))]).Buffer(0);

    private static Polygon Outline(Footprint footprint, float margin)
    {
        var along = Vector2.Normalize(footprint.Side) * margin;
        var across = Vector2.Normalize(footprint.OtherSide) * margin;
        var corner = footprint.Corner - along - across;
        var (side, otherSide) = (footprint.Side + 2 * along, footprint.OtherSide + 2 * across);
        Vector2[] ring = [corner, corner + side, corner + side + otherSide, corner + otherSide, corner];
        return Shapes.CreatePolygon(Array.ConvertAll(ring, Snapped));
    }

    private static Coordinate Snapped(Vector2 point) =>
        new(Millimetres.MakePrecise(point.X), Millimetres.MakePrecise(point.Y));
}
