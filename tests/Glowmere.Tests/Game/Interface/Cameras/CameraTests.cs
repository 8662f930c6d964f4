/*
 * Drives the camera rig with pointer, wheel and finger input, frame by frame, and checks where it
 * stands and how large its view is. The constructor lays a ground, builds the rig at the origin
 * with bounds of 60 units to each side, and runs half a second before a test begins. Expected
 * values come from geometry or from the glide's formula, so a change to the rig's speeds or limits
 * has to be matched here.
 */
using Glowmere.Content.Cities;
using Glowmere.Engine.Input;
using Glowmere.Engine.Physics;
using Glowmere.Game.Club;
using Glowmere.Game.Interface.Cameras;

namespace Glowmere.Tests.Game.Interface.Cameras;

public sealed class CameraTests : IDisposable
{
    private const float Edge = 60;

    private static readonly Vector2 Middle = new(640, 360);

    private readonly HeadlessHost host = new HeadlessHost().Start();
    private readonly KelmCam rig;

    public CameraTests()
    {
        host.Add(new Node { new BoxCollider(new Bounds(-Vector3.UnitY, new(2000, 2, 2000)), Layers.Ground) });
        rig = host.Add(CameraRig.Build(Vector3.Zero, new Rect(-Edge, -Edge, 2 * Edge, 2 * Edge))).Require<KelmCam>();
        host.Run(0.5);
    }

    private Vector3 Position => rig.Node.Position;

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheGrabbedGroundStaysUnderThePointerAndStaysPutWhenLetGoAtRest()
    {
        // The ground point is taken before the press. After each move it must project to within a
        // tenth of a pixel of the pointer.
        var grabbed = rig.GetWorldPoint(Middle);
        host.Press(Middle);
        foreach (var pointer in (Vector2[])[new(700, 380), new(300, 100), new(900, 600)])
        {
            host.MoveMouse(pointer);
            Assert.InRange(Vector2.Distance(pointer, rig.Camera.ToScreen(grabbed)), 0, 0.1f);
        }

        // The pointer rests for five frames before the release, so that no speed is left over to
        // turn the release into a flick.
        host.Step(5);
        var left = Position;
        host.Release(new(900, 600));
        host.Run(1);

        Assert.Equal(left, Position);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    public void ADragStopsAtTheBoundsAndTurnsRoundAtOnce(float x, float z)
    {
        var outward = new Vector3(x, 0, z);
        // This is the pointer movement that shifts the camera by one unit: pulling the ground
        // inward moves the camera outward.
        var unit = rig.Camera.ToScreen(-outward) - Middle;
        host.Press(Middle);
        for (var pulled = 1; pulled <= 2 * Edge; pulled++)
            host.MoveMouse(Middle + unit * pulled);
        // The pointer pulls 120 units, twice the way to the edge, in steps of one. The camera may
        // halt up to about one step short of 60.
        var stop = Vector3.Dot(Position, outward);
        Assert.InRange(stop, Edge - 1.01f, Edge);

        // Going back 3 of the 120 units must move the camera back 3 at once; the distance pulled
        // beyond the bounds must not have to be undone first.
        host.MoveMouse(Middle + unit * (2 * Edge - 3));

        Assert.Equal(stop - 3, Vector3.Dot(Position, outward), 0.05f);
    }

    [Fact]
    public void AFlickGlidesAndDiesAwayOrEndsAtTheBounds()
    {
        // 30 units a second, which lose 94 % in each second and are down to 1 after 1.21 of them.
        Flick(unitsPerFrame: 0.5f);
        host.Run(1.15);
        var nearlyThere = Position.X;
        host.Run(0.1);
        var end = Position.X;
        host.Run(1);

        Assert.True(nearlyThere < end && end == Position.X);
        // The drag itself covers 10 frames of 0.5, which is 5 units. The glide from speed 30 down
        // to 1 adds 29 / 2.81, about 10.3, so the camera ends near 15.3.
        Assert.Equal(5 + 29 / -MathF.Log(0.06f), end, 0.5f);

        // At 180 units a second the drag reaches about 45 and the free glide would add over 60
        // more, so the bounds must stop it, at most one frame's 3 units short.
        Flick(unitsPerFrame: 3);
        host.Run(2);
        Assert.InRange(Position.X, Edge - 3, Edge);

        void Flick(float unitsPerFrame)
        {
            // The target is the screen place of a point left of the camera, so dragging the ground
            // there moves the camera right by ten frames' worth.
            var to = rig.Camera.ToScreen(Position - Vector3.UnitX * (10 * unitsPerFrame));
            host.Drag(Middle, to, frames: 10);
        }
    }

    [Theory]
    [InlineData(-1, 45, 49.5f)]
    [InlineData(1, 12, 12 / 1.1f)]
    public void TheWheelStretchesTheSizeALittlePastItsLimitAndItSpringsBack(float notch, float limit, float farthest)
    {
        for (var turns = 0; turns < 20; turns++)
        {
            host.TurnWheel(notch);
            host.Step(3);
        }

        // The quotient is the share of the permitted overshoot in use. Both differences change
        // sign together, so one range serves the far limit (45 to 49.5) and the near one (12 down
        // to about 10.9).
        Assert.InRange((rig.Camera.Size - limit) / (farthest - limit), 0.1f, 1);

        host.Run(0.4);
        Assert.Equal(limit, rig.Camera.Size, 0.001f);
    }

    [Theory]
    [InlineData(3000, 400)]
    [InlineData(3000, 1)]
    [InlineData(300, 2000)]
    public void NeitherASpunWheelNorALockLooksPastTheSceneryInAnyWindow(int width, int height)
    {
        host.Device.ScreenSize = new Vector2(width, height);
        rig.LockTo(rig.Node, 16);
        for (var frame = 0; frame < 120; frame++)
        {
            host.TurnWheel(frame is 80 or 100 ? -60 : 0);
            // The limit depends on the window's shape: 3000 by 400 allows 13.3, less than the 16
            // the lock asks for, while 300 by 2000 is held by the 55. The wheel spins at frame 80
            // under the lock and at frame 100 after the unlock at 90.
            Assert.InRange(rig.Camera.Size, 0, MathF.Min(55, 100f * height / width));
            if (frame == 90)
                rig.Unlock();
        }
    }

    [Fact]
    public void TwoFingersZoomAndTheOneThatStaysDownNoLongerDrags()
    {
        host.Press(Middle);
        host.World.Input.ReportPress(Finger.Mouse + 1, Middle + new Vector2(100, 0));
        host.Step(2);
        host.World.Input.ReportMove(Finger.Mouse + 1, Middle + new Vector2(125, 0));
        host.Step();
        host.World.Input.ReportRelease(Finger.Mouse + 1, Middle + new Vector2(125, 0));
        host.Step();
        host.MoveMouse(Middle + new Vector2(200, 0));
        host.Run(1);

        // The fingers move from 100 to 125 pixels apart, so the size shrinks from 25 to 25 * 100 /
        // 125 = 20. The finger still down then moves 200 pixels, which must not shift the camera.
        Assert.Equal(20, rig.Camera.Size, 0.01f);
        Assert.InRange(Position.Length(), 0, 0.01f);
    }

    [Fact]
    public void ALockFollowsItsTargetCloseUpAndUnlockingReturnsPromptlyToTheRestingSize()
    {
        // A slight overshoot leaves the spring with a speed of next to nothing.
        rig.Camera.Size = 45.01f;
        host.TurnWheel(0);
        host.Run(1);
        var target = host.Add(new Node { LocalPosition = new Vector3(30, 5, 0) });

        rig.LockTo(target, 8);
        Assert.True(rig.IsLocking);
        // IsLocking covers only the approach. The target is moved after it ends to show that the
        // camera keeps following.
        host.RunUntil(() => !rig.IsLocking, limitSeconds: 1);
        target.Position += Vector3.UnitZ * 10;
        host.Run(3);
        Assert.Equal(8, rig.Camera.Size, 0.001f);
        // The target's height of 5 is left out: the camera follows along the ground only.
        Assert.InRange(Vector3.Distance(new Vector3(30, 0, 10), Position), 0, 0.01f);

        rig.Unlock();
        // The target leaves after the unlock, so an X that is still 30 proves that the camera has
        // let go of it.
        target.Position = Vector3.Zero;
        host.Run(0.15);
        Assert.Equal(25, rig.Camera.Size, 0.001f);
        Assert.Equal(30, Position.X, 0.01f);
    }
}
