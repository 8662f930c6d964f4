namespace Glowmere.Engine.Ui.Flow;

/// <summary>How a game opens and closes views. The sender never learns whether any graph took notice.</summary>
public static class ViewFlow
{
    public static void Send(string eventName)
    {
        foreach (var graph in FlowGraph.All.ToArray())
            graph.Receive(eventName);
    }

    /// <summary>Closes the top view, as the back key does.</summary>
    public static void Back()
    {
        foreach (var graph in FlowGraph.All.ToArray())
            graph.Back();
    }
}
