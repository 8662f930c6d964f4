/*
 * Sends each arriving guest to the active desk whose queue has the most space, and opens the
 * cashier window. On waking it links every desk to its record in CashierData, so that the record
 * can reach the desk in the scene.
 */
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface;

namespace Glowmere.Game.Club.Entrance;

/// <summary>The club's entrance, where every arriving guest is sent to one of the desks.</summary>
public sealed class Cashier : Singleton<Cashier>
{
    public required CashierData CashierData;
    public required Vector3 localCashierEntryPoint;

    /// <summary>In the order of the desk records.</summary>
    public required IReadOnlyList<CashierStand> allCashierStands;
    public required Node tutorialPointCone;
    public required Node tutorialPointLock;

    public Vector3 CashierEntryPoint { get; private set; }

    public List<CashierStand> ActiveCashierStands => [.. allCashierStands.Where(desk => desk.IsActive)];

    /// <summary>
    /// With no active desk RoomiestDesk returns null, the pattern fails and the answer is false;
    /// AddGuest would then do nothing.
    /// </summary>
    public bool CanAddGuest() => RoomiestDesk() is { WaitingQueue.CanAddGuest: true };

    public void AddGuest(Guest guest) => RoomiestDesk()?.WaitingQueue.AddGuest(guest, byEntrance: true);

    public void ShowUiPanel()
    {
        VibrationsManager.Instance?.SimpleTouch();
        ViewFlow.Send(UiEventConstants.CASHIER_WINDOWS_SHOW);
    }

    protected override void OnWake()
    {
        base.OnWake();
        CashierEntryPoint = Node.Position + localCashierEntryPoint;
        // Desk and record are paired by index, so there must be at least as many records as desks.
        for (var i = 0; i < allCashierStands.Count; i++)
            CashierData.CashierStandDatas[i].CashierStandReference = allCashierStands[i];
    }

    private CashierStand? RoomiestDesk()
    {
        CashierStand? roomiest = null;
        for (var i = 0; i < allCashierStands.Count; i++)
        {
            var desk = allCashierStands[i];
            // Only a strictly larger space replaces the choice, so the earlier desk wins a tie:
            // spaces of 2, 3 and 3 pick the second desk.
            if (desk.IsActive && (roomiest is null || desk.WaitingQueue.SpacesLeft > roomiest.WaitingQueue.SpacesLeft))
                roomiest = desk;
        }

        return roomiest;
    }
}
