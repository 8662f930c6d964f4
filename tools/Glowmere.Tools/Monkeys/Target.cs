namespace Glowmere.Tools.Monkeys;

/// <summary>A point of the screen, and what is there.</summary>
internal readonly record struct Target(string Name, Vector2 Point);
