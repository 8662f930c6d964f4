using Glowmere.Content.Animations;
using Glowmere.Content.Models.People;
using Glowmere.Content.Models.Vehicles;
using Glowmere.Engine.Animation;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.People;

namespace Glowmere.Tests.Content.People;

public sealed class FigureTests : IDisposable
{
    /// <summary>A fully upgraded and halved visit is little longer.</summary>
    private const float LatestEvent = 0.9f;

    private static readonly AnimatorParameter Walk = "walk";

    private readonly HeadlessHost host = new HeadlessHost().Start();
    private readonly Figure guest;

    public FigureTests() => guest = host.Add(Crowd.Figure(Crowd.Men[0]));

    private static IEnumerable<Transition> GuestActions => Controllers.Guest.Transitions
        .Where(way => way.On is not null || way.While is (var flag, true) && flag != Walk);

    public void Dispose() => host.Dispose();

    [Fact]
    public void EachActionCallsBackOnceAndEarlyWithTheHandOnItsProp()
    {
        var (moves, barman) = (guest.Animations, host.Add(Staff.Barman()));
        (Figure Who, Action<Action> Play, Vector3 Prop, float Distance)[] actions =
        [
            (guest, moves.PlayBowling, Reach.BallRelease, 0),
            (guest, moves.PlaySlot, Reach.LeverDown, 0),
            (guest, moves.PlayPunchMachine, Reach.PunchBag, 0.25f),
            (guest, moves.PlayPoolTable, Reach.CueBall, 1.45f),
            (barman, Shake, Reach.Drink, 0),
        ];

        foreach (var (who, play, prop, distance) in actions)
        {
            List<float> distances = [];
            play(() => distances.Add(Vector3.Distance(who.RightHand.Position, prop)));
            host.Run(LatestEvent);
            Assert.Single(distances);
            host.Run(10);
            Assert.Equal(distance, Assert.Single(distances), 0.08f);
        }

        void Shake(Action served)
        {
            barman.Animations.Bind(nameof(BarAnimation.ServeDrink), served);
            barman.Animations.PlayShake();
        }
    }

    [Fact]
    public void NoActionSinksIntoTheFloorAndAWalkTakesOverFromEach()
    {
        foreach (var way in GuestActions)
        {
            guest.Animator.Rewind();
            guest.Animations.UnpauseAnimations();
            if (way.On is { } trigger)
                guest.Animator.SetTrigger(trigger);
            else if (way.While is var (flag, _))
                guest.Animator.SetBool(flag, true);

            for (var sample = 0; sample < 60; sample++)
            {
                host.Step(6);
                Assert.True(Lowest(guest) > -0.06f, $"{guest.Animator.State.Clip.Name} sinks to {Lowest(guest)}");
            }

            guest.Animations.UnpauseAnimations();
            guest.Animator.SetBool(Walk, true);
            host.Step();
            Assert.Equal("walk", guest.Animator.State.Clip.Name);
        }
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(3.6f)]
    [InlineData(6f)]
    public void APlantedFootStaysWhereItIs(float speed)
    {
        var foot = guest.Tree().Single(node => node.Name == nameof(Bone.RightFoot));
        guest.Animator.SetBool(Walk, true);
        guest.Animations.SetSpeed(speed);
        host.Run(1);

        var (before, planted) = (Vector3.One, 0);
        for (var frame = 0; frame < 120; frame++)
        {
            guest.Translate(Vector3.UnitZ * speed * host.FrameSeconds);
            host.Step();
            guest.Animator.Pose();
            if (MathF.Max(before.Y, foot.Position.Y) < Anatomy.Ankle.Y + 0.001f)
            {
                Assert.Equal(0, Vector3.Distance(before, foot.Position), 0.01f);
                planted++;
            }

            before = foot.Position;
        }

        Assert.InRange(planted, 20, 60);
    }

    [Fact]
    public void APoseThatFailsItsDrawLeavesTheCallbackForTheNext()
    {
        List<bool> spins = [];
        guest.Animations.PlayPoleDance(spins.Add);

        guest.Animations.PoleDancePose(-1);
        Assert.True(guest.Animator.Enabled);
        guest.Animations.PoleDancePose(1);
        guest.Animations.PoleDancePose(1);

        Assert.Equal([false], spins);
        Assert.False(guest.Animator.Enabled);
    }

    [Fact]
    public void NothingOfOneLifeReachesTheNext()
    {
        var (moves, calls) = (guest.Animations, 0);
        moves.PlayPoolTable(() => calls++);
        moves.PlayToiletSit();
        moves.PlayPoleDance(_ => { });
        host.RunUntil(() => !guest.Animator.Enabled);

        guest.SetActive(false);
        guest.SetActive(true);
        host.Step();
        moves.PushBall();

        Assert.Equal(0, calls);
        Assert.False(moves.cue?.ActiveSelf);
        Assert.True(guest.Animator.Enabled);
        Assert.Equal(PersonAnimations.NeutralTag, guest.Animator.State.Tag);
        guest.Animator.Pose();
        Assert.Equal(Vector3.Zero, moves.Pelvis.LocalPosition);
    }

    [Fact]
    public void TheCrowdAndItsCarsKeepToTheirTriangles()
    {
        Assert.All(Crowd.Women.Concat(Crowd.Men), body => Within(body, 750, 200));
        Assert.All(Cars.All, car => Within(car, 400, 130));

        static void Within(Mesh mesh, int near, int distant) => Assert.True(
            mesh.TriangleCount <= near && mesh.Distant?.TriangleCount <= distant,
            $"{mesh.TriangleCount} near, {mesh.Distant?.TriangleCount} distant");
    }

    private static float Lowest(Figure figure)
    {
        var bones = Assert.IsType<Skin>(figure.Body.Pose).Evaluate();
        var lowest = float.MaxValue;
        foreach (var corner in figure.Body.Mesh.Vertices)
            lowest = MathF.Min(lowest, Vector3.Transform(corner.Position, bones[corner.Bone]).Y);
        return lowest;
    }
}
