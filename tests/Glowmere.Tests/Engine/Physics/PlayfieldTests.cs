using Glowmere.Engine.Physics;

namespace Glowmere.Tests.Engine.Physics;

public sealed class PlayfieldTests : IDisposable
{
    private static readonly Rect Area = new(-1, 0, 2, 8);

    private readonly HeadlessHost host = new HeadlessHost().Start();
    private readonly Node table = new() { LocalPosition = new(5, 1, 5) };

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 10f)]
    public void AFastBallPassesItsSpeedOnAndEverythingComesToRestInsideTheRim(float frameSeconds)
    {
        var (cue, held, target) = (Put(Ball(), 0, 1), Put(Ball(), 0, 2), Put(Ball(), 0.05f, 4));
        var field = Open();
        host.FrameSeconds = frameSeconds;
        (cue.IsKinematic, target.IsKinematic) = (false, false);

        cue.AddForce(Vector3.UnitZ * 12 / Time.FixedDelta);
        host.RunUntil(() => target.IsMoving, limitSeconds: 0.5);
        host.Run(0.1);

        Assert.True(target.Node.LocalPosition.Z > cue.Node.LocalPosition.Z + 0.5f);
        Assert.True(target.Node.LocalPosition.X > 0.05f && cue.Node.LocalPosition.X < 0, "A glancing blow parts them.");
        host.RunUntil(() => field.IsAsleep, limitSeconds: 20);
        Assert.All(
            [cue, target],
            ball => Assert.True(Area.Contains(new(ball.Node.LocalPosition.X, ball.Node.LocalPosition.Z))));
        Assert.Equal(new Vector3(0, 0, 2), held.Node.LocalPosition);
    }

    [Fact]
    public void OnlyAPinThatIsHitFallsAndItFallsAwayFromTheBlow()
    {
        var (ball, hit, missed) = (Put(Ball(), 0, 1), Put(Pin(), 0, 3), Put(Pin(), 0.7f, 2));
        var field = Open();
        (ball.IsKinematic, hit.IsKinematic, missed.IsKinematic) = (false, false, false);

        ball.AddForce(Vector3.UnitZ * 4 / Time.FixedDelta);
        host.RunUntil(() => hit.IsMoving);
        host.Step(3);
        Assert.True(hit.Node.Up.Z > 0.1f);

        host.RunUntil(() => field.IsAsleep);
        Assert.Equal(0, hit.Node.Up.Y, 0.01f);
        Assert.Equal(0.15f, hit.Node.LocalPosition.Y, 0.01f);
        Assert.Equal(Vector3.UnitY, missed.Node.Up);
    }

    private static BallBody Ball() => new(0.12f, 1) { Friction = 1 };

    private static PinBody Pin() => new(0.15f, 0.3f, 1) { Friction = 6 };

    private RigidBody Put(RigidBody body, float x, float z) => table.AddPoint("Body", new(x, 0, z)).Attach(body);

    private Playfield Open()
    {
        var field = table.Attach(new Playfield(Area));
        host.Add(table);
        return field;
    }
}
