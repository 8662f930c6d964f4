using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Offers.Shop;

/// <summary>Sells the club manager, and shows for how long the club earns without the player.</summary>
public sealed class PanelClubManager : PurchasePanel
{
    /// <summary>How much of the time that a manager pays for is paid without one.</summary>
    private static readonly float ShareWithoutManager =
        (float)(OfflineManager.LongestPaid / OfflineManager.LongestPaidWithManager);

    public required IAP managerIAP;
    public required Bar time;
    public required IReadOnlyList<Label> time2h, time10h;
    public required Color inactiveColor, activeColor;

    protected override IAP Product => managerIAP;

    public override void Setup()
    {
        base.Setup();
        foreach (var text in time10h)
            text.Color = inactiveColor;
        foreach (var text in IsTaken ? time10h : time2h)
            text.Color = activeColor;
        time.Value = IsTaken ? 1 : ShareWithoutManager;
    }
}
