namespace Glowmere.Game.Club.Traffic;

/// <summary>A passage between a lane and the club: whoever steps in at one end comes out at the other.</summary>
public sealed class UndergroundTeleport : Component
{
    /// <summary>The lane's end.</summary>
    public required Node Outside;

    /// <summary>The club's end.</summary>
    public required Node Inside;
}
