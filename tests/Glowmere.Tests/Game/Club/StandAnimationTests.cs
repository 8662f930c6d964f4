using Glowmere.Content.Rooms;
using Glowmere.Game.Club.Animations;
using Glowmere.Game.Club.Departments;
using Glowmere.Game.Club.Guests;
using Glowmere.Tools.Staging;

namespace Glowmere.Tests.Game.Club;

public sealed class StandAnimationTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();

    public static TheoryData<string> Rooms => [.. RoomKit.SaveNames];

    public void Dispose() => host.Dispose();

    // The guest lingers here, so the events of its clip still arrive after the visit's end.
    [Theory]
    [MemberData(nameof(Rooms))]
    public void NothingOutlivesAVisitHoweverShort(string room)
    {
        var (animation, guest) = Seat<DepartmentAnimationBase>(room);
        foreach (var seconds in (float[])[0.1f, 0.81f, 0.84f, 1.2f, 5])
        {
            animation.PlayAnimation(guest);
            host.Run(seconds);
            animation.StopAnimation(guest);
            host.Run(0.15);
            var props = Props(animation);

            host.Run(1.3);

            Assert.Equal(props, Props(animation));
            Assert.DoesNotContain(guest.PersonAnimations.RightHand.Children, held => held.IsActive);
            Assert.True(guest.animator.Enabled);
            guest.MoveTo(guest.Node.Position);
            host.Run(0.5);
        }
    }

    [Fact]
    public void TheBallKnocksPinsOverAndTheyAreSetUpAgain()
    {
        var (lane, guest) = Seat<BowlingAnimation>("bowling");
        var setUp = lane.objectsToRestore.Select(pin => pin.Node.Position).ToList();
        for (var visit = 0; visit < 10; visit++)
        {
            lane.PlayAnimation(guest);
            Assert.Same(guest.PersonAnimations.RightHand, lane.ball.Node.Parent);
            host.Run(4);
            Assert.Contains(lane.objectsToRestore, pin => pin.Node.Up.Y < 0.1f);

            lane.StopAnimation(guest);
            host.Run(0.15);
            Assert.All(lane.objectsToRestore, (pin, i) =>
                Assert.True(pin.Node.Up.Y > 0.999f && Vector3.Distance(setUp[i], pin.Node.Position) < 0.001f));
        }
    }

    [Fact]
    public void TheBreakScattersTheRackAndTheCueShowsOnlyBetweenVisits()
    {
        var (table, guest) = Seat<PoolTableAnimation>("pool");
        var racked = table.balls.Select(ball => ball.Node.Position).ToList();

        table.PlayAnimation(guest);
        host.Run(3);
        Assert.False(table.cue.IsActive);
        Assert.True(Moved() > racked.Count / 2);

        table.StopAnimation(guest);
        Assert.True(table.cue.IsActive);
        Assert.Equal(0, Moved());

        int Moved() => table.balls.Where((ball, i) => Vector3.Distance(ball.Node.Position, racked[i]) > 0.01f).Count();
    }

    [Fact]
    public void TheScoreWaitsForThePunchAndIsCountedBeforeTheVisitEnds()
    {
        var (machine, guest) = Seat<BoxerAnimation>("boxer");

        machine.PlayAnimation(guest);
        host.Run(0.5);
        Assert.Equal("000", machine.counter.Text);

        host.Run(machine.departmentData.ProcessingTime - 0.5);
        var score = machine.counter.Text;
        Assert.InRange(Convert.ToInt32(score, 10), 400, 999);
        machine.StopAnimation(guest);
        Assert.Equal(score, machine.counter.Text);
    }

    [Fact]
    public void TheDrinkSlidesFromTheBarmanToTheGuest()
    {
        var (bar, guest) = Seat<BarAnimation>("bar");

        bar.PlayAnimation(guest);
        host.RunUntil(() => bar.drink.IsActive, limitSeconds: 1);
        Assert.True(Vector3.Distance(bar.drink.Position, bar.rightHand.Position) < 0.1f);
        host.Run(0.6);
        Assert.True(Vector3.Distance(bar.drink.Position, bar.drinkPosition.Position) < 0.001f);
    }

    [Fact]
    public void ThePoleSpinEndsWithTheDance()
    {
        var (pole, guest) = Seat<PoleDanceAnimation>("pole");
        pole.PlayAnimation(guest);
        host.RunUntil(() => !guest.animator.Enabled);
        Assert.Equal(90, DegreesTurnedInASecond(), 3f);

        pole.StopAnimation(guest);
        guest.PersonAnimations.PauseAnimations();
        Assert.Equal(0, DegreesTurnedInASecond(), 0.01f);

        float DegreesTurnedInASecond()
        {
            var before = guest.PersonAnimations.Pelvis.LocalEuler.Y;
            host.Run(1);
            return MathF.Abs(MathF.IEEERemainder(guest.PersonAnimations.Pelvis.LocalEuler.Y - before, 360));
        }
    }

    /// <summary>All that an animation drives and that has no run-down of its own, as a lever or a bag has.</summary>
    private static object? Props(DepartmentAnimationBase animation) => animation switch
    {
        BarAnimation bar => (bar.drink.IsActive, bar.drink.Position),
        BowlingAnimation lane =>
            string.Join(' ', lane.objectsToRestore.Append(lane.ball).Select(body => body.Node.Position)),
        PoolTableAnimation table => string.Join(' ', table.balls.Select(ball => ball.Node.Position)),
        BoxerAnimation machine => machine.counter.Text,
        SlotAnimation slot => slot.renderer.Material.GetColor(ShaderProperty.EmissionColor),
        ToiletAnimation toilet => toilet.censor.Material.GetFloat(ShaderProperty.Seed),
        ToiletAnimationMan toilet => toilet.censor?.Material.GetFloat(ShaderProperty.Seed),
        _ => null,
    };

    private (T Animation, Guest Guest) Seat<T>(string room) where T : DepartmentAnimationBase
    {
        var showroom = new Showroom(host, stands: 1, room);
        var stand = showroom.Departments[0].AllDepartmentStands[0];
        var guest = showroom.Invite(showroom.Departments[0]);
        guest.MoveTo(stand.SlotPosition);
        guest.SetLookAtTarget(stand.LookatPosition);
        host.Run(4);
        return ((T)stand.animation, guest);
    }
}
