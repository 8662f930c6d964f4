namespace Glowmere.Engine.Physics;

/// <summary>Questions about the live colliders. None of them allocates.</summary>
public static class Colliders
{
    /// <summary>The first collider of the layers that a ray meets.</summary>
    public static RayHit? Raycast(Ray ray, LayerMask layers)
    {
        Collider? first = null;
        var nearest = float.PositiveInfinity;
        foreach (var collider in Collider.All)
        {
            if (collider.Layer.Meets(layers) && collider.DistanceAlong(ray) is { } distance && distance < nearest)
                (first, nearest) = (collider, distance);
        }

        return first is null ? null : new RayHit(first, ray.At(nearest));
    }

    /// <summary>Of the layers' colliders that reach into a sphere, the nearest to its centre.</summary>
    public static Collider? OverlapSphere(Vector3 center, float radius, LayerMask layers, Node? except = null)
    {
        Collider? nearest = null;
        foreach (var collider in Collider.All)
        {
            if (!collider.Layer.Meets(layers) || collider.Node == except)
                continue;

            var distance = collider.DistanceTo(center);
            if (distance <= radius)
                (nearest, radius) = (collider, distance);
        }

        return nearest;
    }
}
