namespace Glowmere.Engine.Graphics;

/// <summary>A picture by its name; whoever draws it picks the size.</summary>
public readonly record struct Sprite(string Name);
