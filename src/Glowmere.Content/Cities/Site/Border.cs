namespace Glowmere.Content.Cities.Site;

/// <summary>A straight edge on the ground, along X or Z, and the direction that leads out across it.</summary>
public readonly record struct Border(Vector2 From, Vector2 To, Vector2 Outward)
{
    public float Length => Vector2.Distance(From, To);

    public Vector2 Middle => (From + To) / 2;

    /// <summary>The outside lies behind the edge, as the camera sees it.</summary>
    public bool IsFar => Outward.X + Outward.Y > 0;

    /// <summary>The yaw that lays a model's X along the edge, with its -Z towards the camera.</summary>
    public float Yaw => Outward.X == 0 ? 0 : 90;

    /// <summary>The ground just outside the edge.</summary>
    public Rect Strip(float depth) => Rect.Between(From, To + Outward * depth);
}
