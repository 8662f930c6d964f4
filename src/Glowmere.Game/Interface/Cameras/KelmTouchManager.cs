using Glowmere.Engine.Input;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Entrance;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Club.Vending;

namespace Glowmere.Game.Interface.Cameras;

/// <summary>Turns a tap on the club into the action of the nearest thing under it. Lessons block whole kinds.</summary>
public sealed class KelmTouchManager : Singleton<KelmTouchManager>
{
    public required LayerMask touchLayers;

    public bool DisableDepartment { get; set; }

    public bool DisableParking { get; set; }

    public bool DisableCashier { get; set; }

    public bool DisableOffice { get; set; }

    public bool DisableDancefloor { get; set; }

    protected override void OnEnabled() => PlayerInput.Current.Tapped += OnTap;

    protected override void OnDisabled() => PlayerInput.Current.Tapped -= OnTap;

    private void OnTap(Finger finger)
    {
        // The press counts too: the button that it hit may have left the screen by the time the finger lifts.
        if (finger.IsOverInterface || finger.StartedOverInterface || KelmCam.Instance is not { } rig)
            return;
        if (Colliders.Raycast(rig.Camera.RayThrough(finger.Position), touchLayers) is not { } hit)
            return;

        var tapped = hit.Collider.Node;
        if (!DisableDepartment)
            tapped.Get<Department>()?.ShowUiPanel();
        if (!DisableParking)
            tapped.Get<Parking>()?.ShowUiPanel();
        if (!DisableCashier)
            tapped.Get<Cashier>()?.ShowUiPanel();
        if (!DisableOffice)
            tapped.Get<Office>()?.ShowPanel();
        if (!DisableDancefloor)
            tapped.Get<DanceFloor>()?.ShowPanel();
        tapped.Get<PassiveIncomeMachine>()?.Collect();
        tapped.Get<Manager>()?.Tap();
    }
}
