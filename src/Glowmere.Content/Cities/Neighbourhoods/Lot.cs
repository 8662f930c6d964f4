namespace Glowmere.Content.Cities.Neighbourhoods;

/// <summary>A piece of vacant ground round the stage's origin.</summary>
/// <param name="Headroom">How tall things may be on it without hiding the club.</param>
/// <param name="Distance">From the nearest thing that the player watches.</param>
public readonly record struct Lot(Vector2 Size, float Headroom, float Distance, bool IsWater)
{
    /// <summary>There is room for a house.</summary>
    public bool IsRoomy => MathF.Min(Size.X, Size.Y) >= 8;

    /// <summary>Close enough to the club for things to be worth moving or flashing.</summary>
    public bool IsNear => Distance < 25;
}
