using Glowmere.Game.Club.Queues;
using Glowmere.Game.Economy;

namespace Glowmere.Game.Club.Entrance;

/// <summary>One entrance desk in the scene.</summary>
public sealed class CashierStand : Component
{
    public required WaitingQueue WaitingQueue { get; init; }

    public bool IsActive { get; private set; }

    public int ClubbersWaiting { get; set; }

    public void Activate(CashierData.CashierStandData data) => IsActive = true;
}
