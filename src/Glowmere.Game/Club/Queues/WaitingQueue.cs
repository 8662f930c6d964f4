using Glowmere.Game.Club.Guests;

namespace Glowmere.Game.Club.Queues;

/// <summary>A row of standing places. It moves its members and keeps their order; its owner serves the head.</summary>
public sealed class WaitingQueue : Component
{
    /// <summary>The head first.</summary>
    public required IReadOnlyList<Vector3> localPositionList;
    public required Vector3 localEntrancePosition;
    public required Vector3 localLookPosition;

    private readonly List<IMoveable> guestList = [];

    public IReadOnlyList<Vector3> PositionList { get; private set; } = [];

    public Vector3 EntrancePosition { get; private set; }

    public Vector3 LookPosition { get; private set; }

    /// <summary>Those who stand in the queue and those on their way to it.</summary>
    public int CurrentQueueCount { get; private set; }

    public int SpacesLeft => localPositionList.Count - CurrentQueueCount;

    public bool CanAddGuest => SpacesLeft > 0;

    /// <summary>Reserves a place at once. Which one is settled when the member reaches the entrance.</summary>
    public void AddGuest(IMoveable guest, bool byEntrance)
    {
        if (byEntrance)
            guest.MoveTo(EntrancePosition, () => TakeCare(guest));
        else
            TakeCare(guest);
        CurrentQueueCount++;
    }

    public IMoveable? FirstInQueue() => guestList.Count > 0 ? guestList[0] : null;

    /// <summary>Takes the head out and moves everyone up.</summary>
    public IMoveable? GetFirstFromQueue()
    {
        if (FirstInQueue() is not { } first)
            return null;

        first.SetWaitingInQueue(false);
        guestList.RemoveAt(0);
        for (var i = 0; i < guestList.Count; i++)
            guestList[i].MoveTo(PositionList[i]);
        CurrentQueueCount--;
        return first;
    }

    /// <summary>Takes over the back half of another queue.</summary>
    public void AddFromOtherQueue(WaitingQueue other)
    {
        foreach (var guest in other.TakeLastGuests(other.CurrentQueueCount / 2))
            AddGuest(guest, byEntrance: false);
    }

    public List<Guest> TakeLastGuests(int count)
    {
        List<Guest> taken = [.. guestList.TakeLast(count).Cast<Guest>()];
        guestList.RemoveRange(guestList.Count - taken.Count, taken.Count);
        CurrentQueueCount -= taken.Count;
        return taken;
    }

    protected override void OnWake()
    {
        PositionList = Node.WorldPoints(localPositionList);
        EntrancePosition = Node.Position + localEntrancePosition;
        LookPosition = Node.Position + localLookPosition;
    }

    private void TakeCare(IMoveable member)
    {
        member.SetWaitingInQueue(true);
        (member as Guest)?.SetLookAtTarget(LookPosition);
        guestList.Add(member);
        member.MoveTo(PositionList[guestList.Count - 1]);
    }
}
