using Glowmere.Content.Balance;

namespace Glowmere.Content.Rooms;

/// <summary>
/// A piece of the club that a city's plan places. It is never rotated, has its origin at its near corner, brings its
/// own floor, far walls, obstacles and lamps, and is entered from -Z.
/// </summary>
public abstract class Room
{
    /// <summary>The footprint, along X and Z.</summary>
    public abstract Vector2 Size { get; }

    public abstract Node Build(GameAssets assets);
}
