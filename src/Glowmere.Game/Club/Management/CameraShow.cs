using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;

namespace Glowmere.Game.Club.Management;

/// <summary>A short trip of the camera to something new, once no panel hides it.</summary>
internal static class CameraShow
{
    private const float CameraSize = 12;
    private const float LingerSeconds = 0.5f;

    public static IEnumerator<Wait> Visit(Node? target, IEnumerator<Wait>? onArrival = null)
    {
        yield return Wait.Until(() => UiEventConstants.Current.UIClosed);
        var rig = KelmCam.Current;
        if (target is not null)
            rig.LockTo(target, CameraSize);
        yield return Wait.Frame;
        yield return Wait.While(() => rig.IsLocking);

        if (onArrival is not null)
            yield return Wait.For(onArrival);
        yield return Wait.Seconds(LingerSeconds);

        // A lesson, a preview or a later show may have taken the camera meanwhile, and will let go of it in turn.
        if (target is null || rig.Follows(target))
            rig.Unlock();
    }
}
