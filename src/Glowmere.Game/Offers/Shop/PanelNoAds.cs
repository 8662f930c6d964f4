using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Offers.Shop;

/// <summary>Sells the end of the videos.</summary>
public sealed class PanelNoAds : PurchasePanel
{
    public required IAP noAdsIAP;

    protected override IAP Product => noAdsIAP;
}
