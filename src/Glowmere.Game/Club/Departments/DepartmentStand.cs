/*
 * Serves the guests of one queue, one at a time. Department calls Setup first, since the queue
 * length, price and processing time come from its data, and then Activate, which shows the stand
 * and starts the DepartmentWork loop. Each round takes the first guest, walks it to the slot, runs
 * the progress bar and animation, charges if the department uses a price, and sends the guest to
 * the exit.
 */
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Economy;

namespace Glowmere.Game.Club.Departments;

/// <summary>One service place of a department. It is authored shown, and hides itself until it is bought.</summary>
public sealed class DepartmentStand : Component
{
    public required ProgressBar progressBar;
    public required WaitingQueue waitingQueue;
    public required Vector3 localSlotPosition;
    public required Vector3 localExitPosition;
    public required DepartmentAnimationBase animation;
    public bool useLookatPosition;
    public Vector3 localLookatPosition;

    private Department? department;

    /// <summary>Bought and shown.</summary>
    public bool IsActive { get; private set; }

    public Vector3 SlotPosition { get; private set; }

    public Vector3 ExitPosition { get; private set; }

    public Vector3 LookatPosition { get; private set; }

    public bool UseLookatPosition => useLookatPosition;

    public int CurrentQueueCount => waitingQueue.CurrentQueueCount;

    /// <summary>By the queue length that is bought, not by the places that are authored.</summary>
    public int QueueSpacesLeft => Data.CurrentQueueQueueCount - CurrentQueueCount;

    public bool CanAddGuest => QueueSpacesLeft > 0;

    /// <summary>
    /// Three guests in a bought queue of four give 0.75. An inactive stand counts as full and never
    /// reads Data.
    /// </summary>
    public float Occupancy => IsActive ? (float)CurrentQueueCount / Data.CurrentQueueQueueCount : 1;

    private DepartmentData Data =>
        department?.DepartmentData ?? throw new InvalidOperationException($"'{Node}' belongs to no department yet.");

    public void Setup(Department owner) => department = owner;

    /// <summary>
    /// Each call starts another work loop, so call it only on an inactive stand, as Department
    /// does.
    /// </summary>
    public void Activate()
    {
        IsActive = true;
        Node.SetActive(true);
        Run(DepartmentWork());
    }

    public void Deactivate()
    {
        IsActive = false;
        Node.SetActive(false);
    }

    public void AddGuest(Guest guest) => waitingQueue.AddGuest(guest, byEntrance: true);

    protected override void OnWake()
    {
        Deactivate();
        // The local positions are plain offsets, unaffected by the node's rotation or scale. They
        // are added once, on waking, so a node moved later would leave these points behind.
        SlotPosition = Node.Position + localSlotPosition;
        ExitPosition = Node.Position + localExitPosition;
        LookatPosition = Node.Position + localLookatPosition;
    }

    private IEnumerator<Wait> DepartmentWork()
    {
        while (true)
        {
            // The wait comes before the queue check, so that an empty queue costs one look per
            // frame; without it, continue would spin forever inside a single frame.
            yield return Wait.Frame;
            if (waitingQueue.GetFirstFromQueue() is not Guest guest)
                continue;

            guest.MoveTo(SlotPosition);
            if (useLookatPosition)
                guest.SetLookAtTarget(LookatPosition);
            yield return Wait.Frame;
            yield return guest.UntilArrived;
            yield return Wait.Frame;

            progressBar.Show();
            yield return Wait.Frame;

            var start = Time.Now;
            // Animation and guest travel as an argument, so the static lambda captures nothing.
            Guard.Run(static visit => visit.animation.PlayAnimation(visit.guest), (animation, guest));

            // The time is read anew every frame, so that upgrades and offers act on the guest who is being served.
            while (!progressBar.Track(start, Data.ProcessingTime))
                yield return Wait.Frame;
            yield return Wait.Frame;

            Guard.Run(static visit => visit.animation.StopAnimation(visit.guest), (animation, guest));
            yield return Wait.Frame;

            progressBar.Hide();
            // Payment comes after the animation has stopped and before the guest leaves;
            // departments without a price skip it.
            if (Data.UsePrice)
                guest.Attend(Data);
            guest.LeaveBy(ExitPosition);
            yield return Wait.Frames(2);
        }
    }
}
