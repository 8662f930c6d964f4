namespace Glowmere.Engine.Navigation;

/// <summary>A point of the mesh and the triangle that holds it.</summary>
internal readonly record struct Spot(Vector2 Point, int Triangle);
