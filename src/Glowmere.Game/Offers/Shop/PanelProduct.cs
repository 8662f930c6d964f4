using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Offers.Shop;

/// <summary>Sells a product whose panel has nothing to work out.</summary>
public sealed class PanelProduct : PurchasePanel
{
    public required IAP iap;

    protected override IAP Product => iap;
}
