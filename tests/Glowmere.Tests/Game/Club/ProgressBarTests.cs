using Glowmere.Content.Models;

namespace Glowmere.Tests.Game.Club;

public sealed class ProgressBarTests
{
    /// <summary>A bar turns only when it must, and then faces the camera again, whichever has turned.</summary>
    [Fact]
    public void ABarFacesTheCameraWhicheverOfTheTwoTurns()
    {
        using var host = new HeadlessHost().Start();
        var camera = host.Add(new Node("camera") { LocalEuler = Camera.ViewAngle }).Attach(new Camera());
        var stand = host.Add(new Node("stand") { LocalRotation = Rotations.Yaw(30) });
        var bar = stand.AddProgressBar(Vector3.UnitY);
        bar.Show();
        var turns = new (string Turn, Action Make)[]
        {
            ("nothing", () => { }),
            ("the stand", () => stand.Turn(90)),
            ("the camera", () => camera.Node.LocalEuler = new Vector3(50, 120, 0)),
            ("the bar", () => bar.Node.LocalRotation = Quaternion.Identity),
        };

        foreach (var (turn, make) in turns)
        {
            make();
            host.Step();
            var facing = Vector3.Dot(bar.Node.Forward, -camera.Node.Forward);
            Assert.True(facing > 0.9999f, $"after {turn} turned, the bar faces the camera by {facing}");
        }
    }
}
