namespace Glowmere.Game.Club.Queues;

/// <summary>Someone or something that can be sent to a point and can stand in a queue.</summary>
public interface IMoveable
{
    /// <summary>Cancels the move under way, whose callback then never runs.</summary>
    void MoveTo(Vector3 point, Action? onArrivedAction = null);

    void SetWaitingInQueue(bool waiting);
}
