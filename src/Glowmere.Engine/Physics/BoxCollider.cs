/*
 * Answers ray and distance queries in the node's local space, where the box stays axis-aligned
 * however the node is turned.
 */
namespace Glowmere.Engine.Physics;

/// <summary>A box that moves, turns and scales with its node.</summary>
public sealed class BoxCollider(Bounds local, LayerMask layer = default) : Collider(layer)
{
    public override Bounds Bounds => local.Transformed(Node.LocalToWorld);

    internal override float? DistanceAlong(Ray ray)
    {
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal);
        // Not normalised, so that distances along it remain those of the world ray, even under
        // scale.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var (toMin, toMax) = ((local.Min - origin) / direction, (local.Max - origin) / direction);
        var (near, far) = (Vector3.MinNumber(toMin, toMax), Vector3.MaxNumber(toMin, toMax));
        // The 0 makes a ray that starts inside enter at 0, and one with the box behind it miss.
        var enters = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return enters <= MathF.Min(MathF.Min(far.X, far.Y), far.Z) ? enters : null;
    }

    internal override float DistanceTo(Vector3 point) =>
        Vector3.Distance(point, Node.ToWorld(Vector3.Clamp(Node.ToLocal(point), local.Min, local.Max)));
}
