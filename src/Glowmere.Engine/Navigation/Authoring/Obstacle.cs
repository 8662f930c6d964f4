namespace Glowmere.Engine.Navigation;

/// <summary>
/// The true outline of a wall or prop, given from its node. It blocks whether or not the node is active.
/// </summary>
public sealed class Obstacle(Rect area) : Component
{
    public Footprint Footprint => Footprint.Of(area, Node);
}
