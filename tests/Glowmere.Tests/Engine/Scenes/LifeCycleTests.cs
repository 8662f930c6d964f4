using Glowmere.Engine.Input;

namespace Glowmere.Tests.Engine.Scenes;

public sealed class LifeCycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void AnObjectWakesWhenFirstActivatedAndStartsOnce()
    {
        using var host = new HeadlessHost().Start();
        var node = host.Add(new Node { ActiveSelf = false });
        node.Add(new Node { new Probe("", calls) });
        Assert.Empty(calls);

        node.SetActive(true);
        AssertCalls("wake, enabled");
        host.Step();
        AssertCalls("start, step, late");

        node.SetActive(false);
        node.SetActive(true);
        host.Step();
        AssertCalls("disabled, enabled, fixed, step, late");
    }

    [Fact]
    public void AFrameRunsInOrderAndIsCapped()
    {
        using var host = new HeadlessHost { FrameSeconds = 0.03f }.Start();
        var probe = host.Add(new Node()).Attach(new Probe("", calls));
        probe.After(0, () => calls.Add("routine"));
        Tween.Value(probe, 0, 1, 10, _ => calls.Add("tween"));
        host.World.Input.FingerDown += _ => calls.Add("input");

        host.Press(Vector2.One);
        AssertCalls("wake, enabled, start, input, fixed, step, routine, tween, late");

        host.World.Step(3600);
        Assert.Equal(Time.LongestFrame, Time.Delta);
    }

    [Fact]
    public void ASceneWakesWholeBeforeItStartsAndOnlyPersistentObjectsOutliveIt()
    {
        var survivor = new Probe("b", calls) { On = { ["wake"] = probe => probe.Node.IsPersistent = true } };
        using var host = new HeadlessHost { FrameSeconds = 0.001f }.Start(
            () => new Node { new Probe("a", calls), new Node { survivor } },
            () => new Node { new Probe("c", calls) });
        SceneLoader.SceneLoaded.Add(() => calls.Add("loaded"));

        host.Step();
        AssertCalls("a wake, a enabled, b wake, b enabled, loaded, a start, b start, a step, b step, a late, b late");

        SceneLoader.Load(1);
        Assert.Empty(calls);
        host.Step();
        AssertCalls("a disabled, a destroyed, c wake, c enabled, loaded, c start, b step, c step, b late, c late");
    }

    [Fact]
    public void AnObjectThatMovesAwayAsItWakesLeavesNoSiblingAsleep()
    {
        using var host = new HeadlessHost().Start();
        var elsewhere = host.Add(new Node());

        host.Add(new Node
        {
            new Node { new Probe("a", calls) { On = { ["wake"] = probe => elsewhere.Add(probe.Node) } } },
            new Node { new Probe("b", calls) },
        });

        AssertCalls("a wake, a enabled, b wake, b enabled");
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenReadsAsAbsent()
    {
        using var host = new HeadlessHost().Start();
        var probe = host.Add(new Node()).Attach(new Probe("", calls)
        {
            On = { ["step"] = self => self.Node.Destroy(), ["late"] = self => Assert.Same(self, Probe.Instance) },
        });
        var tween = probe.Node.TweenScale(Vector3.Zero, 10);

        host.Step(2);

        AssertCalls("wake, enabled, start, step, late, disabled, destroyed");
        Assert.Null(Probe.Instance);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCall()
    {
        using var host = new HeadlessHost { ThrowsOnError = false }.Start();
        host.Add(new Node
        {
            new Probe("a", calls) { On = { ["step"] = _ => throw new InvalidOperationException("broken") } },
            new Probe("b", calls),
        });

        host.Step();

        Assert.Equal(["a step", "b step", "a late", "b late"], calls[^4..]);
        Assert.Contains("broken", Assert.Single(host.Log.TakeErrors()));
    }

    [Fact]
    public void QuittingIsALastPauseAndLeavesNothingToTheNextWorld()
    {
        using var host = new HeadlessHost().Start();
        host.Add(new Node { new Probe("a", calls), new Probe("b", calls) });
        SceneLoader.SceneLoaded.Add(() => calls.Add("heard by the old world"));
        Time.Scale = 3;
        calls.Clear();

        host.Quit();
        host.Start(() => []).Step();

        AssertCalls("a pause, b pause, a quit, b quit, a disabled, b disabled, a destroyed, b destroyed");
        Assert.Null(Probe.Instance);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AClickWithinOneFrameCountsAndLosingFocusLiftsWithoutATap()
    {
        using var host = new HeadlessHost().Start();
        var input = host.World.Input;
        input.FingerUp += _ => calls.Add("up");
        input.Tapped += _ => calls.Add("tap");

        input.ReportPress(Finger.Mouse, Vector2.One);
        input.ReportRelease(Finger.Mouse, Vector2.One);
        host.Step();
        AssertCalls("up, tap");

        host.Press(Vector2.One);
        host.World.LoseFocus();
        host.Release(Vector2.One);
        AssertCalls("up");
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(", ", calls));
        calls.Clear();
    }
}
