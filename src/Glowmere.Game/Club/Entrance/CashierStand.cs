using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Queues;
using Glowmere.Game.Economy;

namespace Glowmere.Game.Club.Entrance;

/// <summary>One entrance desk: it checks the guests of its queue one by one and lets them in, free of charge.</summary>
public sealed class CashierStand : Component
{
    public required ProgressBar progressBar;
    public required WaitingQueue waitingQueue;
    public required Vector3 localSlotPosition;
    public required Vector3 localExitPosition;
    public Action? startEvent;
    public Action? stopEvent;
    public required StatsSO stats;

    private CashierData.CashierStandData? cashierStandData;
    private Routine work;

    public WaitingQueue WaitingQueue => waitingQueue;

    /// <summary>Hired and shown.</summary>
    public bool IsActive { get; private set; }

    /// <summary>It has taken a guest and has not found its queue empty since.</summary>
    public bool IsWorking { get; private set; }

    public Vector3 SlotPosition { get; private set; }

    public Vector3 ExitPosition { get; private set; }

    public int ClubbersWaiting => waitingQueue.CurrentQueueCount + (IsWorking ? 1 : 0);

    private float ProcessingTime => cashierStandData?.ProcessingTime ?? 0;

    /// <summary>Every load activates the hired desks again, and each must keep its one loop.</summary>
    public void Activate(CashierData.CashierStandData record)
    {
        cashierStandData = record;
        IsActive = true;
        Node.SetActive(true);
        if (!work.IsRunning)
            work = Run(CashierWork());
    }

    public void Deactivate()
    {
        IsActive = false;
        Node.SetActive(false);
    }

    protected override void OnWake()
    {
        if (!IsActive)
            Deactivate();
        SlotPosition = Node.Position + localSlotPosition;
        ExitPosition = Node.Position + localExitPosition;
    }

    private IEnumerator<Wait> CashierWork()
    {
        while (true)
        {
            yield return Wait.Frame;
            var guest = waitingQueue.GetFirstFromQueue() as Guest;
            IsWorking = guest is not null;
            if (guest is null)
                continue;

            guest.MoveTo(SlotPosition);
            yield return guest.UntilArrived;

            progressBar.Show();
            yield return Wait.Frame;

            var start = Time.Now;
            Guard.Run(startEvent);
            while (!progressBar.Track(start, ProcessingTime))
                yield return Wait.Frame;
            yield return Wait.Frame;

            Guard.Run(stopEvent);
            yield return Wait.Frame;

            progressBar.Hide();
            guest.LeaveBy(ExitPosition);
            stats.AddNewClubber();
        }
    }
}
