using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Interface.Cameras;

namespace Glowmere.Game.Interface.Customization;

/// <summary>
/// Is enabled while any customisation screen is open, and gives the floor and the camera back afterwards.
/// </summary>
public sealed class CustomizeMode : Component
{
    // A pop-up may have come between, and returning from it is no tap on the floor.
    protected override void OnEnabled() => DanceFloor.Instance?.ActivateCustomizeMode();

    protected override void OnDisabled()
    {
        DanceFloor.Instance?.DeactivateCustomizeMode();
        KelmCam.Instance?.Unlock();
    }
}
