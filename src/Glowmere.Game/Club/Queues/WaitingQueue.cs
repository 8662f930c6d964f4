namespace Glowmere.Game.Club.Queues;

/// <summary>A line of places to wait in.</summary>
public sealed class WaitingQueue : Component
{
    public int SpacesLeft { get; set; }
}
