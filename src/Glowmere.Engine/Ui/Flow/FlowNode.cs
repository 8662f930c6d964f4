namespace Glowmere.Engine.Ui.Flow;

/// <summary>A state of the interface: the views that it shows, and the events that lead out of it.</summary>
public sealed class FlowNode(string name, params View[] views)
{
    public string Name => name;

    public IReadOnlyList<View> Views => views;

    /// <summary>Whether the back command leaves it.</summary>
    public bool TakesBack { get; init; } = true;

    /// <summary>Whether going back from the node that follows it returns here, rather than to the one before.</summary>
    public bool IsRemembered { get; init; } = true;

    /// <summary>An event that leaves it as the back command would.</summary>
    public string? ClosedBy { get; init; }

    internal Dictionary<string, FlowNode> Exits { get; } = [];

    public void On(string eventName, FlowNode target) => Exits.Add(eventName, target);
}
