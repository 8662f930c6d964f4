namespace Glowmere.Engine.Navigation;

/// <summary>Floor that agents may walk on, given from its node. Areas that touch or overlap are one floor.</summary>
public sealed class WalkableArea(Rect area) : Component
{
    public Footprint Footprint => Footprint.Of(area, Node);
}
