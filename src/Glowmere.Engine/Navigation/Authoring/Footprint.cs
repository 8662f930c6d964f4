namespace Glowmere.Engine.Navigation;

/// <summary>
/// A rectangle on the floor of the world, turned any way: a corner and the two sides that meet in it.
/// </summary>
public readonly record struct Footprint(Vector2 Corner, Vector2 Side, Vector2 OtherSide)
{
    public static Footprint Of(Rect local, Node node)
    {
        var corner = At(local.Min);
        return new(corner, At(new(local.Max.X, local.Y)) - corner, At(new(local.X, local.Max.Y)) - corner);

        Vector2 At(Vector2 point) => node.ToWorld(point.InWorld()).OnFloor();
    }

    public bool Contains(Vector2 point) => IsCrossedBy(point, point);

    public bool IsCrossedBy(Vector2 from, Vector2 to)
    {
        var (start, way) = (InSides(from), InSides(to) - InSides(from));
        var (toLow, toHigh) = (-start / way, (Vector2.One - start) / way);
        var (near, far) = (Vector2.MinNumber(toLow, toHigh), Vector2.MaxNumber(toLow, toHigh));
        return MathF.Max(0, MathF.Max(near.X, near.Y)) < MathF.Min(1, MathF.Min(far.X, far.Y));
    }

    /// <summary>Whether the two share any ground: they do unless one of the four sides parts them.</summary>
    public bool Overlaps(Footprint other) =>
        MeetsAlong(other, Side) && MeetsAlong(other, OtherSide)
        && MeetsAlong(other, other.Side) && MeetsAlong(other, other.OtherSide);

    /// <summary>How far the two reach into each other, on the side's direction on which they do so least.</summary>
    public float Depth(Footprint other) => MathF.Max(0, MathF.Min(
        MathF.Min(DepthAlong(other, Side), DepthAlong(other, OtherSide)),
        MathF.Min(DepthAlong(other, other.Side), DepthAlong(other, other.OtherSide))));

    /// <summary>What it covers of a line through the origin, in lengths of the given direction.</summary>
    public (float Low, float High) Span(Vector2 axis)
    {
        var (side, otherSide) = (Vector2.Dot(Side, axis), Vector2.Dot(OtherSide, axis));
        var low = Vector2.Dot(Corner, axis) + MathF.Min(0, side) + MathF.Min(0, otherSide);
        return (low, low + MathF.Abs(side) + MathF.Abs(otherSide));
    }

    private bool MeetsAlong(Footprint other, Vector2 axis)
    {
        var ((low, high), (otherLow, otherHigh)) = (Span(axis), other.Span(axis));
        return low < otherHigh && otherLow < high;
    }

    private float DepthAlong(Footprint other, Vector2 side)
    {
        var axis = Vector2.Normalize(side);
        var ((low, high), (otherLow, otherHigh)) = (Span(axis), other.Span(axis));
        return MathF.Min(high, otherHigh) - MathF.Max(low, otherLow);
    }

    private Vector2 InSides(Vector2 point) => new(
        Vector2.Dot(point - Corner, Side) / Side.LengthSquared(),
        Vector2.Dot(point - Corner, OtherSide) / OtherSide.LengthSquared());
}
