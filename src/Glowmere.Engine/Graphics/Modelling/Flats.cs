namespace Glowmere.Engine.Graphics;

/// <summary>One-sided shapes without thickness: floors, markings, screens and pictures.</summary>
public static class Flats
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A flat outline without holes, of any shape and in either order, facing roughly outward.</summary>
        public void Face(ReadOnlySpan<Vector3> outline, Vector3 outward, Paint paint)
        {
            var winding = Polygons.Normal(outline);
            if (winding == Vector3.Zero)
                return;

            var normal = Vector3.Dot(winding, outward) >= 0 ? winding : -winding;
            var (low, high) = Polygons.HeightRange(outline);
            var last = 0;
            foreach (var point in outline)
                last = mesh.AddCorner(point, normal, paint, high > low ? (point.Y - low) / (high - low) : 1);

            var first = last + 1 - outline.Length;
            foreach (var (a, b, c) in Polygons.Triangulate(outline, winding))
                mesh.AddTriangle(first + a, first + b, first + c);
        }

        /// <summary>A parallelogram from a corner along two edges. UV runs over it from 0 to the given size.</summary>
        public void Quad(
            Vector3 corner, Vector3 alongU, Vector3 alongV, Vector3 outward, Paint paint, Vector2? uv = null)
        {
            var size = uv ?? Vector2.One;
            var normal = Vector3.Cross(alongU, alongV);
            normal = Vector3.Dot(normal, outward) >= 0 ? normal : -normal;
            var a = mesh.AddCorner(corner, normal, paint, 0);
            var b = mesh.AddCorner(corner + alongU, normal, paint, 0, size with { Y = 0 });
            var c = mesh.AddCorner(corner + alongU + alongV, normal, paint, 1, size);
            var d = mesh.AddCorner(corner + alongV, normal, paint, 1, size with { X = 0 });
            mesh.AddTriangle(a, b, c);
            mesh.AddTriangle(a, c, d);
        }

        /// <summary>A level rectangle that faces up.</summary>
        public void Floor(Rect area, float y, Paint paint, Vector2? uv = null) =>
            mesh.Quad(new(area.X, y, area.Y), new(area.Width, 0, 0), new(0, 0, area.Height), Vector3.UnitY, paint, uv);

        /// <summary>Tiles side by side, each painted by its column and row.</summary>
        public void Tiles(Rect area, float y, int columns, int rows, Func<int, int, Paint> paint)
        {
            var (width, depth) = (area.Width / columns, area.Height / rows);
            for (var row = 0; row < rows; row++)
            {
                for (var column = 0; column < columns; column++)
                    mesh.Floor(
                        new Rect(area.X + column * width, area.Y + row * depth, width, depth), y, paint(column, row));
            }
        }

        /// <summary>An upright rectangle round a centre that faces -Z. A yaw of 90 makes it face -X.</summary>
        public void Panel(Vector3 centre, float width, float height, Paint paint, Vector2? uv = null) =>
            mesh.Quad(
                centre - new Vector3(width, height, 0) / 2, new(width, 0, 0), new(0, height, 0), -Vector3.UnitZ,
                paint, uv);

        /// <summary>A level disc that faces up. A pitch of -90 makes it face -Z.</summary>
        public void Disc(Vector3 centre, float radius, Paint paint, int sides = 12) =>
            mesh.Face(Polygons.Circle(centre, radius, sides), Vector3.UnitY, paint);

        /// <summary>A level ring that faces up; its paint's foot is its outer edge.</summary>
        public void Ring(Vector3 centre, float inner, float outer, Paint paint, int sides = 16)
        {
            var (inside, outside) = (Polygons.Circle(centre, inner, sides), Polygons.Circle(centre, outer, sides));
            var first = 0;
            for (var i = sides - 1; i >= 0; i--)
            {
                first = mesh.AddCorner(inside[i], Vector3.UnitY, paint) - 2 * (sides - 1);
                mesh.AddCorner(outside[i], Vector3.UnitY, paint, 0);
            }

            for (var i = 0; i < sides; i++)
            {
                var (here, next) = (first + 2 * i, first + 2 * ((i + 1) % sides));
                mesh.AddTriangle(here, here + 1, next + 1);
                mesh.AddTriangle(here, next + 1, next);
            }
        }

        /// <summary>A flat line of even width through points: a neon stroke or a road marking.</summary>
        public void Stroke(ReadOnlySpan<Vector3> points, float width, Vector3 outward, Paint paint)
        {
            var previous = -1;
            var closed = points[0] == points[^1];
            for (var i = 0; i < points.Length; i++)
            {
                var before = i > 0 ? points[i] - points[i - 1]
                    : closed ? points[0] - points[^2]
                    : points[1] - points[0];
                var after = i < points.Length - 1 ? points[i + 1] - points[i] : closed ? points[1] - points[0] : before;
                var (sideBefore, sideAfter) = (Side(before), Side(after));
                var straightness = MathF.Max(0.5f, 1 + Vector3.Dot(sideBefore, sideAfter));
                var mitre = (sideBefore + sideAfter) * (width / 2 / straightness);
                var left = mesh.AddCorner(points[i] - mitre, outward, paint);
                mesh.AddCorner(points[i] + mitre, outward, paint);
                if (previous >= 0)
                {
                    mesh.AddTriangle(previous, previous + 1, left + 1);
                    mesh.AddTriangle(previous, left + 1, left);
                }

                previous = left;
            }

            Vector3 Side(Vector3 direction) => Vector3.Normalize(Vector3.Cross(direction, outward));
        }
    }
}
