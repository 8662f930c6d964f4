namespace Glowmere.Engine.Physics;

/// <summary>A ball at a height above its node. Its radius is in world units, whatever the node's scale.</summary>
public sealed class SphereCollider(float radius, LayerMask layer = default, float height = 0) : Collider(layer)
{
    public override Bounds Bounds => new(Center, new Vector3(2 * radius));

    private Vector3 Center => Node.Position + new Vector3(0, height, 0);

    internal override float? DistanceAlong(Ray ray)
    {
        var toCenter = Center - ray.Origin;
        var along = Vector3.Dot(toCenter, ray.Direction);
        var depthSquared = radius * radius - (toCenter - ray.Direction * along).LengthSquared();
        if (depthSquared < 0)
            return null;

        var depth = MathF.Sqrt(depthSquared);
        return along + depth >= 0 ? MathF.Max(0, along - depth) : null;
    }

    internal override float DistanceTo(Vector3 point) => MathF.Max(0, Vector3.Distance(point, Center) - radius);
}
