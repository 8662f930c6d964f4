/*
 * Keeps the event names for the view flow as shared strings, and tells from the graph's active
 * node whether the interface is at rest. GoIdle works by sending an event, while UIClosed only
 * reads the graph.
 */
using Glowmere.Engine.Ui.Flow;

namespace Glowmere.Game.Interface;

/// <summary>The names of the events that open and close views, and whether the interface is at rest.</summary>
public sealed class UiEventConstants : Singleton<UiEventConstants>
{
    public const string PARKING_WINDOWS_SHOW = "parking_windows_show";
    public const string CASHIER_WINDOWS_SHOW = "cashier_windows_show";
    public const string OFFICE_WINDOWS_SHOW = "office_windows_show";
    public const string RESTROOM_WINDOWS_SHOW = "restroom_windows_show";
    public const string DEPARTMENT_WINDOWS_SHOW = "department_windows_show";
    public const string OFFLINE_WINDOWS_SHOW = "offline_windows_show";
    public const string OFFLINE_WINDOWS_INSTANT_HIDE = "offline_windows_hide";
    public const string OFFLINE_WINDOWS__HIDE = "offline_windows_hide";
    public const string INFO_MODAL_SHOW = "info_show";
    public const string REWARDED_MODAL_SHOW = "rewarded_offer_show";
    public const string CUSTOMIZATION_WINDOWS_SHOW = "customization";
    public const string REWARD_WINDOWS_SHOW = "reward";
    public const string RATE_US_SHOW = "rate_us_show";
    public const string GRAND_OPENING_1 = "grand_opening1";
    public const string GRAND_OPENING_2 = "grand_opening2";
    public const string GO_IDLE = "go_idle";

    /// <summary>
    /// The name of a graph node, not of an event. UIClosed compares it exactly, case included, so
    /// renaming the node in mainGraph without changing this would keep UIClosed false even at rest.
    /// </summary>
    public const string IdleNode = "Idle";

    public required FlowGraph mainGraph;

    /// <summary>No panel or pop-up is open.</summary>
    public bool UIClosed => mainGraph.ActiveNode.Name == IdleNode;

    public void GoIdle() => ViewFlow.Send(GO_IDLE);
}
