using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Offers.Products;

/// <summary>A pack in the shop.</summary>
public abstract class ShopItemData : SaveableAsset
{
    protected const string ItemType = "shop";

    public required Sprite icon;

    public Sprite Icon => icon;

    public abstract string Price { get; }

    public abstract string Title { get; }

    public abstract void Buy();
}
