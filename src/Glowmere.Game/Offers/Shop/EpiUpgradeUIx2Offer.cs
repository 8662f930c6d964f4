using Glowmere.Engine.Ui;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Offers.Shop;

/// <summary>The doubled earnings among the epic upgrades: a button until they are owned, then a mark.</summary>
public sealed class EpiUpgradeUIx2Offer : Component
{
    public required IAP x2IAP;
    public required Widget button, done;

    protected override void OnEnabled()
    {
        button.SetActive(!x2IAP.Owned);
        done.SetActive(x2IAP.Owned);
    }
}
