using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Club.Guests;

public partial class Guest
{
    private readonly List<Vector3> wayHome = [];
    private Car? myCar;
    private bool parkedUnderground;
    private UndergroundTeleport? _undergroundTeleport;

    /// <summary>Walks home, however the guest came, and is put away there.</summary>
    public void ReturnToCar()
    {
        var parking = Parking.Current;

        // One who was turned away at the door has all its actions left, and no need of the way out of the club.
        var isInside = _actionsRemained <= 0;
        wayHome.Clear();
        if (myCar is null && !parkedUnderground)
        {
            wayHome.AddRange(parking.ExitWithoutCarRoutes.RandomElement().RoutePoints);
            if (!isInside)
                wayHome.RemoveAt(0);
            MoveTo(wayHome, Deactivate);
            return;
        }

        if (isInside || _undergroundTeleport is not null)
            wayHome.AddRange(parking.ExitWithCarRoutes.RandomElement().RoutePoints);

        if (myCar is null)
            FinishAt(parking.UndergroundSpawnPoint.Position, UndergroundReturn);
        else if (_undergroundTeleport is { } passage)
            FinishAt(passage.Inside.Position, LeavePassage);
        else
            FinishAt(myCar.PersonPosition, DriveOff);
    }

    private void FinishAt(Vector3 point, Action onArrived)
    {
        wayHome.Add(point);
        MoveTo(wayHome, onArrived);
    }

    private void LeavePassage()
    {
        if (_undergroundTeleport is null || myCar is null)
            return;

        navMeshAgent.Warp(_undergroundTeleport.Outside.Position);
        MoveTo(myCar.PersonPosition, DriveOff);
    }

    private void DriveOff()
    {
        myCar?.FreeUpParkingSpace();
        Deactivate();
    }

    private void UndergroundReturn()
    {
        Parking.Current.UndergroundUnpark();
        Deactivate();
    }
}
