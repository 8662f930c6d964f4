using Glowmere.Engine.Input;

namespace Glowmere.Engine.Ui.Flow;

/// <summary>Walks from node to node on events, showing each node's views, and remembers the way back.</summary>
public sealed class FlowGraph(FlowNode start) : Listed<FlowGraph>
{
    private readonly Dictionary<string, FlowNode> fromAnywhere = [];
    private readonly List<FlowNode> wayBack = [];
    private long enteredInFrame = -1;

    public FlowNode ActiveNode { get; private set; } = start;

    /// <summary>Lets an event lead to a node from every other.</summary>
    public void OnAnyNode(string eventName, FlowNode target) => fromAnywhere.Add(eventName, target);

    protected override void OnWake()
    {
        foreach (var view in ActiveNode.Views)
            view.Show(instant: true);
    }

    // Late, so that a panel can answer the key itself first; one press still closes one view only.
    protected override void OnLateStep()
    {
        if (PlayerInput.Current.WentDown(Key.Back) && enteredInFrame != Time.Frame)
            Back();
    }

    internal void Receive(string eventName)
    {
        if (eventName == ActiveNode.ClosedBy)
            Return();
        else if (ActiveNode.Exits.TryGetValue(eventName, out var target)
            || fromAnywhere.TryGetValue(eventName, out target))
            Enter(target);
    }

    internal void Back()
    {
        if (ActiveNode.TakesBack)
            Return();
    }

    private void Return()
    {
        if (wayBack is [.., var previous])
            Enter(previous);
    }

    private void Enter(FlowNode node)
    {
        var left = ActiveNode;
        if (node == left)
            return;

        if (wayBack.IndexOf(node) is >= 0 and var visited)
            wayBack.RemoveRange(visited, wayBack.Count - visited);
        else if (left.IsRemembered)
            wayBack.Add(left);

        (ActiveNode, enteredInFrame) = (node, Time.Frame);
        foreach (var view in left.Views.Except(node.Views))
            view.Hide();

        // A view that is still on its way out starts afresh, so that its panel reads what it is to show now.
        foreach (var view in node.Views.Except(left.Views).TakeWhile(_ => ActiveNode == node))
        {
            view.Hide(instant: true);
            view.Show();
        }
    }
}
