using Glowmere.Content.Balance;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Interface;

namespace Glowmere.Content.Screens;

/// <summary>The interface while it is being put together: where screens go, and the flow that opens them.</summary>
public sealed class InterfaceBuilder
{
    private readonly Widget sheets = [];
    private readonly Widget popUps = [];

    public InterfaceBuilder(GameAssets assets)
    {
        Assets = assets;
        Display = new HeadsUpDisplay(assets);
        Idle = new FlowNode(UiEventConstants.IdleNode, Display.AtRest);
        Graph = new FlowGraph(Idle);
        Graph.OnAnyNode(UiEventConstants.GO_IDLE, Idle);

        // The display lies over the sheets so that the purse stays sharp and in sight while the player shops.
        Canvas = new Canvas(Art.Library, Theme.CanvasSize) { sheets, Display, popUps, Overlays };
    }

    public GameAssets Assets { get; }

    public Canvas Canvas { get; }

    public HeadsUpDisplay Display { get; }

    /// <summary>Over everything and outside the flow; what is added later lies higher.</summary>
    public Widget Overlays { get; } = [];

    public FlowGraph Graph { get; }

    public FlowNode Idle { get; }

    /// <summary>Adds a screen that an event opens while the interface is at rest.</summary>
    public FlowNode Open(string eventName, params View[] views) =>
        Open(eventName, new FlowNode(eventName, views), Idle);

    /// <summary>Adds a screen that an event opens from another.</summary>
    public FlowNode Open(string eventName, FlowNode node, FlowNode from)
    {
        from.On(eventName, Place(node, sheets));
        return node;
    }

    /// <summary>Adds a screen that an event opens whatever else is open, over the purse or under it.</summary>
    public FlowNode Interrupt(string eventName, FlowNode node, bool underPurse = false)
    {
        Graph.OnAnyNode(eventName, Place(node, underPurse ? sheets : popUps));
        return node;
    }

    private static FlowNode Place(FlowNode node, Widget layer)
    {
        foreach (var view in node.Views.Where(view => view.Parent is null))
            layer.Add(view);
        return node;
    }
}
