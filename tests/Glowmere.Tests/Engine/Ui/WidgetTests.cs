using Glowmere.Content.Screens;
using Glowmere.Engine.Input;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;

namespace Glowmere.Tests.Engine.Ui;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = new HeadlessHost().Start();

    // A unit is a pixel.
    private readonly Canvas canvas = new(Art.Library, new Vector2(720, 720));

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARowSharesWhatIsLeftAndIsLaidOutAgainOnlyWhenSomethingChanges()
    {
        var row = new CountingRow { Width = 500, Height = 100, Padding = 10, Anchor = Anchor.BottomRight }.With(
            new Widget { Width = 100 }.As(out var first),
            new Label(Theme.Body, "same") { Grow = 1 }.As(out var label),
            new Widget { Grow = 2, Height = 20 }.As(out var last));
        host.Add(canvas.With(row));
        Assert.Equal(new Rect(1030, 660, 240, 20), last.ScreenRect);

        label.Text = "same";
        row.LocalPosition = new Vector3(-30, 0, 0);
        host.Step();
        Assert.Equal((1000, 1), (last.ScreenRect.X, row.Layouts));

        first.SetActive(false);
        Assert.Equal((313, 2), ((int)last.ScreenRect.Width, row.Layouts));
    }

    [Fact]
    public void AWrappedTextKeepsItsLinesWhenItIsMeasuredForAnotherWidth()
    {
        var label = new Label(Theme.Body, "far too many words for so narrow a column") { Wraps = true };
        host.Add(canvas.With(new Widget { Span = new Rect(0, 0, 0.25f, 1) }.With(label)));
        var room = label.ScreenRect;

        canvas.Measure(5000);

        Assert.InRange(label.Block?.Size.X ?? 0, 1, room.Width);
    }

    [Fact]
    public void ADragOnAButtonScrollsItsListAndClicksNothing()
    {
        var clicks = new List<int>();
        var buttons = Enumerable.Range(0, 10).Select(i => new Button(() => clicks.Add(i)) { Height = 100 }).ToArray();
        var list = new ScrollList(Axis.Vertical, 0) { Height = 300 }.With(buttons);
        host.Add(canvas.With(list));

        host.Drag(buttons[2].ScreenRect.Center, buttons[2].ScreenRect.Center - new Vector2(0, 40));
        Assert.InRange(list.Offset, 40, 60);
        Assert.Null(Canvas.WidgetAt(buttons[5].ScreenRect.Center));

        host.TurnWheel(-50);
        host.Run(1);
        Assert.Equal(700, list.Offset);

        host.Click(buttons[1]);
        Assert.Equal([1], clicks);
    }

    /// <summary>
    /// Rows of 100 in a frame of 300: whole rows are shown, from the start as far as the content goes.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 100)]
    [InlineData(5, 300)]
    [InlineData(9, 700)]
    public void RevealingARowShowsItWholeWithAWholeRowFirst(int row, float offset)
    {
        var rows = Enumerable.Range(0, 10).Select(_ => new Widget { Height = 100 }).ToArray();
        var list = new ScrollList(Axis.Vertical, 0) { Height = 300 }.With(rows);
        host.Add(canvas.With(list));
        list.ScrollTo(400, instant: true);

        list.Reveal(rows[row]);
        canvas.UpdateLayout();

        Assert.Equal(offset, list.Offset);
        var (frame, shown) = (list.ScreenRect, rows[row].ScreenRect);
        Assert.InRange(shown.Min.Y, frame.Min.Y, shown.Max.Y);
        Assert.InRange(shown.Max.Y, shown.Min.Y, frame.Max.Y);
    }

    [Fact]
    public void TheWayBackSkipsAPopUpAndOneKeyPressLeavesOneNode()
    {
        var (idle, shop) = (new FlowNode("Idle"), new FlowNode("Shop", new View().As(out var shopView)));
        var graph = new FlowGraph(idle);
        idle.On("shop", shop);
        graph.OnAnyNode("reward", new FlowNode("Reward") { IsRemembered = false });
        graph.OnAnyNode(
            "away", new FlowNode("Away", new View { new Answerer() }.As(out var awayView)) { ClosedBy = "collect" });
        host.Add(canvas.With(shopView, awayView).With(graph));
        Assert.False(shopView.IsActive);

        foreach (var eventName in (string[])["collect", "shop", "reward", "shop", "away"])
            host.Show(eventName);
        Assert.Equal(("Away", false), (graph.ActiveNode.Name, shopView.IsActive));

        host.PressKey(Key.Back);
        host.Settle();
        Assert.Equal(("Shop", true), (graph.ActiveNode.Name, shopView.IsVisible));
    }

    private sealed class CountingRow() : Row(10)
    {
        public int Layouts { get; private set; }

        protected override void ArrangeContent(Rect area)
        {
            Layouts++;
            base.ArrangeContent(area);
        }
    }

    /// <summary>Closes its own view on the back key.</summary>
    private sealed class Answerer : Component
    {
        protected override void OnStep()
        {
            if (PlayerInput.Current.WentDown(Key.Back))
                ViewFlow.Send("collect");
        }
    }
}
