namespace Glowmere.Tests.Engine.Routines;

public sealed class RoutineTests
{
    private readonly List<string> notes = [];

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndOnlyWaitsInSecondsStopAtScaleZero()
    {
        using var host = new HeadlessHost().Start();
        Time.Scale = 0;
        var owner = NewOwner(host);
        owner.Run(Story("frames", Wait.Frames(2)));
        owner.Run(Story("seconds", Wait.Seconds(1)));
        owner.Run(Story("met", Wait.Until(() => true)));
        Assert.Equal(["frames begins", "seconds begins", "met begins", "met ends"], notes);

        host.Run(5);
        Assert.Equal("frames ends", notes[^1]);

        Time.Scale = 2;
        host.Run(0.45);
        Assert.Equal("frames ends", notes[^1]);
        host.Run(0.1);
        Assert.Equal("seconds ends", notes[^1]);
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodNestedOnesToo()
    {
        using var host = new HeadlessHost().Start();
        var owner = NewOwner(host);
        var routine = owner.Run(Story("outer", Wait.For(Story("inner", Wait.Frame))));

        owner.Node.SetActive(false);
        owner.Node.SetActive(true);
        host.Step(3);

        Assert.False(routine.IsRunning);
        Assert.Equal(["outer begins", "inner begins"], notes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoutineMayEndItselfAndStartItsSuccessor(bool byRecyclingItsObject)
    {
        using var host = new HeadlessHost().Start();
        var owner = NewOwner(host);
        Routine first = default;
        first = owner.Every(0.1f, () =>
        {
            if (byRecyclingItsObject)
                owner.Node.SetActive(false);
            else
                first.Stop();
            owner.Node.SetActive(true);
            owner.Run(Story("successor", Wait.Seconds(0.5f)));
        });

        host.Run(2);

        Assert.Equal(["successor begins", "successor ends"], notes);
    }

    [Fact]
    public void AHandleOnWhatHasEndedCannotStopWhatCameAfter()
    {
        using var host = new HeadlessHost().Start();
        var owner = NewOwner(host);
        var (oldRoutine, oldTween) = (owner.After(0, () => { }), owner.Node.TweenScale(Vector3.Zero, 0));
        host.Step(3);
        var (routine, tween) = (owner.After(1, () => { }), owner.Node.TweenScale(Vector3.One, 1));

        oldRoutine.Stop();
        oldTween.Kill();

        Assert.True(routine.IsRunning && tween.IsRunning);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutineOrTween()
    {
        using var host = new HeadlessHost { ThrowsOnError = false }.Start();
        var owner = NewOwner(host);
        owner.Every(0.1f, () => throw new InvalidOperationException());
        Tween.Value(owner, 0, 1, 1, _ => throw new InvalidOperationException());
        owner.Run(Story("other", Wait.Seconds(0.5f)));
        owner.Node.TweenLocalY(3, 0.5f).Then(() => notes.Add($"tween ends at {owner.Node.LocalPosition.Y}"));

        host.Run(1);

        Assert.Equal(2, host.Log.TakeErrors().Length);
        Assert.Equivalent(new[] { "other begins", "other ends", "tween ends at 3" }, notes, strict: true);
    }

    [Fact]
    public void WaitingRoutinesAndRunningTweensAllocateNothing()
    {
        using var host = new HeadlessHost().Start();
        var owner = NewOwner(host);
        owner.Run(Story("seconds", Wait.Seconds(1000)));
        owner.Run(Story("nested", Wait.For(Story("condition", Wait.While(() => true)))));
        owner.Every(0.05f, () => { });
        owner.Node.TweenPosition(Vector3.One, 0.3f).Yoyo();
        owner.Node.PunchScale(Vector3.One, 1000, 5, 1);
        Tween.Value(owner, 0, 1, 1, _ => { }).Onward();
        host.Step(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(600);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Owner NewOwner(HeadlessHost host) => host.Add(new Node()).Attach(new Owner());

    private IEnumerator<Wait> Story(string name, Wait wait)
    {
        notes.Add($"{name} begins");
        yield return wait;
        notes.Add($"{name} ends");
    }

    private sealed class Owner : Component;
}
