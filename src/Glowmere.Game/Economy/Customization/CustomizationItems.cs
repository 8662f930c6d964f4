using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Economy.Customization;

/// <summary>What all owned pieces add to the prices. It must be loaded after the pieces.</summary>
public sealed class CustomizationItems : SaveableAsset
{
    public required CustomizationItemGroupDataCollection Items;

    public double PriceBonus { get; private set; } = 1;

    public void ItemsChanged() => PriceBonus = Items.Aggregate(1.0, (bonus, item) => bonus + item.Profits);

    protected override void OnEnabled()
    {
        ItemPieceData.ItemsChanged.Add(ItemsChanged);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        ItemPieceData.ItemsChanged.Remove(ItemsChanged);
        base.OnDisabled();
    }

    protected override void SaveLoaded() => ItemsChanged();
}
