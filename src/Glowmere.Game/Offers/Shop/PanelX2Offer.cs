/*
 * Adds a caption built from two terms, rewritten on each enable, to the buying and price display
 * inherited from PurchasePanel.
 */
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Offers.Shop;

/// <summary>Sells doubled earnings.</summary>
public sealed class PanelX2Offer : PurchasePanel
{
    public required IAP x2IAP;
    public required Label x2earningsText;
    public required Term x2earnings, permanenetly;

    protected override IAP Product => x2IAP;

    protected override void OnEnabled()
    {
        // Also subscribes Setup to the product's OnBought, which the inherited OnDisabled undoes.
        base.OnEnabled();
        x2earningsText.Text = $"{x2earnings}<size=-10><color=white>  {permanenetly}";
    }
}
