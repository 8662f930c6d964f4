using Glowmere.Engine.Ui.Drawing;
using Glowmere.Game.Club;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Interface.Cameras;

namespace Glowmere.Content.Cities;

/// <summary>
/// The camera of a city, and what answers to clicks through it. The rig stands on the ground that it looks at.
/// </summary>
public static class CameraRig
{
    public static Node Build(Vector3 focus, Rect bounds)
    {
        var camera = new Camera();
        var boom = new Node("Boom") { LocalEuler = Camera.ViewAngle };
        boom.Add(new Node("Camera")
        {
            camera,
            new PostProcessing { Profile = new PostProfile() },
            new BlurSource { Enabled = false },
        });

        var rig = new Node("Camera rig")
        {
            new KelmCam
            {
                Camera = camera,
                CameraRect = bounds,
                _groundLayer = Layers.Ground,

                // Close enough to watch a game of pool.
                _minCameraSize = 12,
                perspectiveZoomValues = new(-24.5f, -140),
            },
            new KelmTouchManager { touchLayers = Layers.Touch },
            new NewDepartmentShow(),
            boom,
        };
        rig.LocalPosition = focus;
        return rig;
    }
}
