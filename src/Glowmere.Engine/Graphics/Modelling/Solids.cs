namespace Glowmere.Engine.Graphics;

/// <summary>Shapes with a body.</summary>
public static class Solids
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A box on a point: 10 triangles, 8 more with a bevel, twice as many with cut corners.</summary>
        /// <param name="bevel">Cuts the top edges.</param>
        /// <param name="corner">Cuts the upright edges.</param>
        /// <param name="taper">The top's size as a share of the foot's.</param>
        /// <param name="top">Another paint for the top and its bevel.</param>
        public void Box(
            Vector3 foot, Vector3 size, Paint paint,
            float bevel = 0, float corner = 0, float taper = 1, Paint? top = null, bool underside = false)
        {
            var half = new Vector2(size.X, size.Z) / 2;
            var shoulder = Polygons.Oblong(foot + Vector3.UnitY * (size.Y - bevel), half * taper, corner);
            var crown = Polygons.Oblong(
                foot + Vector3.UnitY * size.Y, half * taper - new Vector2(bevel), corner * 0.7f);
            var sole = Polygons.Oblong(foot, half, corner);
            var topPaint = top ?? paint with { Foot = null };

            mesh.Loft([sole, shoulder], paint);
            if (bevel > 0)
                mesh.Loft([shoulder, crown], topPaint);
            mesh.Face(bevel > 0 ? crown : shoulder, Vector3.UnitY, topPaint);
            if (underside)
                mesh.Face(sole, -Vector3.UnitY, paint);
        }

        /// <summary>A box over a stretch of ground, between two heights.</summary>
        public void Slab(Rect area, float bottom, float height, Paint paint, float bevel = 0, Paint? top = null) =>
            mesh.Box(
                new(area.Center.X, bottom, area.Center.Y), new(area.Width, height, area.Height), paint, bevel,
                top: top);

        /// <summary>An upright cylinder, or with another top radius a cone.</summary>
        public void Cylinder(
            Vector3 foot, float radius, float height, Paint paint,
            int sides = 8, float? topRadius = null, Paint? top = null)
        {
            mesh.Lathe(foot, [new(radius, 0), new(topRadius ?? radius, height)], paint, sides);
            mesh.Disc(foot + Vector3.UnitY * height, topRadius ?? radius, top ?? paint with { Foot = null }, sides);
        }

        public void Sphere(Vector3 centre, float radius, Paint paint, int sides = 8, int bands = 4) =>
            mesh.Egg(centre, new Vector3(radius), paint, sides, bands);

        /// <summary>A sphere with three radii. A share below 1 leaves only that much of its top: a dome.</summary>
        public void Egg(Vector3 centre, Vector3 radii, Paint paint, int sides = 8, int bands = 4, float share = 1)
        {
            var profile = new Vector2[bands + 1];
            for (var i = 0; i <= bands; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * share * (bands - i) / bands);
                profile[i] = new Vector2(MathF.Max(sin, 0), cos);
            }

            using (mesh.At(centre, Vector3.Zero, radii))
                mesh.Lathe(Vector3.Zero, profile, paint, sides);
        }

        /// <summary>Turns a profile of (radius, height) points, from the foot up, round the upright axis.</summary>
        public void Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, Paint paint, int sides = 8, bool smooth = true)
        {
            var rings = new Vector3[profile.Length][];
            for (var i = 0; i < rings.Length; i++)
                rings[i] = Polygons.Circle(foot + Vector3.UnitY * profile[i].Y, profile[i].X, sides);
            mesh.Loft(rings, paint, smooth);
        }

        /// <summary>An outline on the ground, of (x, z) points, raised to a height.</summary>
        public void Prism(Vector3 foot, ReadOnlySpan<Vector2> outline, float height, Paint paint, Paint? top = null)
        {
            var sole = Polygons.Level(foot, outline);
            var crown = Array.ConvertAll(sole, point => point + Vector3.UnitY * height);
            mesh.Loft([sole, crown], paint);
            mesh.Face(crown, Vector3.UnitY, top ?? paint with { Foot = null });
        }

        /// <summary>A side view, of (z, y) points, given a width along X: a cabinet, a sofa, a car.</summary>
        public void Profile(Vector3 foot, ReadOnlySpan<Vector2> side, float width, Paint paint, Paint? flanks = null)
        {
            // Stood on its flank, the side view is an outline on the ground.
            var outline = Array.ConvertAll(side.ToArray(), point => new Vector2(point.Y, point.X));
            var left = Polygons.Level(-Vector3.UnitY * width / 2, outline);
            var right = Polygons.Level(Vector3.UnitY * width / 2, outline);
            using (mesh.At(foot, new Vector3(0, 0, 90)))
            {
                mesh.Loft([left, right], paint with { Foot = null });
                mesh.Face(left, -Vector3.UnitY, (flanks ?? paint) with { Foot = null });
                mesh.Face(right, Vector3.UnitY, (flanks ?? paint) with { Foot = null });
            }
        }

        /// <summary>An open-ended rod between two points; its paint's foot is at the first.</summary>
        public void Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 4, float? endRadius = null)
        {
            var aim = Rotations.Facing(to - from, Quaternion.Identity) * Rotations.Euler(90, 0, 0);
            var near = Polygons.Circle(Vector3.Zero, radius, sides);
            var far = Polygons.Circle(Vector3.Zero, endRadius ?? radius, sides);
            for (var i = 0; i < sides; i++)
                (near[i], far[i]) = (from + Vector3.Transform(near[i], aim), to + Vector3.Transform(far[i], aim));
            mesh.Loft([near, far], paint, smooth: true);
        }

        /// <summary>Rods from point to point: a rope, a rail, a cable.</summary>
        public void Tube(ReadOnlySpan<Vector3> points, float radius, Paint paint, int sides = 4)
        {
            for (var i = 1; i < points.Length; i++)
                mesh.Rod(points[i - 1], points[i], radius, paint, sides);
        }

        /// <summary>
        /// A skin over rings of equally many points, from the foot up, each running as <see cref="Polygons"/> has it.
        /// </summary>
        public void Loft(ReadOnlySpan<Vector3[]> rings, Paint paint, bool smooth = false)
        {
            if (smooth)
                Lofts.Smooth(mesh, rings, paint);
            else
                Lofts.Faceted(mesh, rings, paint);
        }
    }
}
