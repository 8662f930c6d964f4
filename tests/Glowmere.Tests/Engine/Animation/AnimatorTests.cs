using Glowmere.Engine.Animation;

namespace Glowmere.Tests.Engine.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimatorState Rest = new(HoldAt("rest", 0));
    private static readonly AnimatorState Busy = new(HoldAt("busy", 0));
    private static readonly AnimatorState Wave = new(HoldAt("wave", 10) with { Events = [new(0.5f, "half")] });
    private static readonly AnimatorState Bow = new(HoldAt("bow", -10));

    private readonly HeadlessHost host = new HeadlessHost().Start();
    private readonly Node joint = [];
    private readonly Animator animator;

    public AnimatorTests()
    {
        var controller = new AnimatorController(Rest,
        [
            new(Busy) { While = ("busy", true) },
            new(Rest) { From = [Busy], While = ("busy", false) },
            new(Wave) { On = "wave", While = ("busy", false) },
            new(Bow) { On = "bow", From = [Rest, Wave] },
        ]);
        animator = host.Add(new Node { joint }).Attach(new Animator(controller, [joint]));
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1 / 144f)]
    [InlineData(1 / 20f)]
    public void ALoopRaisesItsEventOnceInEachRound(float frameSeconds)
    {
        var raised = 0;
        animator.EventReached += _ => raised++;
        host.FrameSeconds = frameSeconds;

        animator.SetTrigger("wave");
        host.Run(4.2);

        Assert.Equal(4, raised);
    }

    [Theory]
    [InlineData(1, "wave")]
    [InlineData(10, "rest")]
    public void ATriggerWaitsForItsWayForAMomentOnlyAndVoidsOlderOnes(int framesShut, string clip)
    {
        animator.SetBool("busy", true);
        host.Step();
        animator.SetTrigger("bow");
        animator.SetTrigger("wave");
        host.Step(framesShut);

        animator.SetBool("busy", false);
        host.Step(5);

        Assert.Equal(clip, animator.State.Clip.Name);
    }

    [Fact]
    public void ItBlendsIntoAClipAndOutOfWhereverAPauseLeftTheNodes()
    {
        animator.SetTrigger("wave");
        host.Step(5);
        Assert.InRange(joint.LocalPosition.X, 1, 9);

        animator.Enabled = false;
        joint.LocalPosition = new Vector3(50, 0, 0);
        host.Step(30);
        Assert.Equal(50, joint.LocalPosition.X);

        animator.Enabled = true;
        host.Step();
        Assert.InRange(joint.LocalPosition.X, 45, 50);
        host.Run(1);
        Assert.Equal(10, joint.LocalPosition.X);
    }

    private static Clip HoldAt(string name, float x) =>
        new(name, 1, (joints, _) => joints[0].Shift.X = x) { Loops = true };
}
