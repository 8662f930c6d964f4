namespace Glowmere.Engine.Physics;

/// <summary>A shape that rays, overlap queries and triggers can find while it is live.</summary>
public abstract class Collider(LayerMask layer) : Listed<Collider>
{
    public LayerMask Layer => layer;

    /// <summary>The axis-aligned box round the shape, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>How far along a ray the shape begins, if the ray meets it.</summary>
    internal abstract float? DistanceAlong(Ray ray);

    /// <summary>How far a point is from the shape; 0 inside it.</summary>
    internal abstract float DistanceTo(Vector3 point);
}
