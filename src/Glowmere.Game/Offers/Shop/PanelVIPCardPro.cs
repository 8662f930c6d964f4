using Glowmere.Game.Offers.Products;
using static Glowmere.Game.Interface.Buttons.SpriteFont;

namespace Glowmere.Game.Offers.Shop;

/// <summary>Sells the VIP card PRO, once, even if the store would sell it again.</summary>
public sealed class PanelVIPCardPro : PurchasePanel
{
    public required IAP vipProIAP;

    protected override IAP Product => vipProIAP;

    protected override bool IsTaken => vipProIAP.BoughtCount > 0;

    protected override string PriceText => $"{FontSize(30)}{controls.buy}\n{FontSize(40)}{vipProIAP.LocalizedPrice}";
}
