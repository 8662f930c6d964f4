using Glowmere.Game.Economy;

namespace Glowmere.Game.Offers.Products;

/// <summary>A pack of gems, sold as a product. The product keeps the count, so the pack itself saves nothing.</summary>
public sealed class ShopItemGemData : ShopItemData
{
    public required IAP price;
    public required Cost reward;

    public override string Price => price.LocalizedPrice;

    public override string Title => reward.ToString();

    public override void Buy()
    {
        Log.Info("gems buying");
        price.Buy();
    }

    protected override void OnEnabled() => price.OnBought += OnBought;

    protected override void OnDisabled() => price.OnBought -= OnBought;

    private void OnBought()
    {
        Log.Info("gems bought");
        reward.Reward(ItemType, "buyGemPack");
    }
}
