using Glowmere.Content.Balance;

namespace Glowmere.Content.Screens.Shop;

/// <summary>The six products that are bought once and kept.</summary>
public sealed class ProductRange(ProductAssets records)
{
    public Product X2 { get; } = new(records.X2, new Sprite("x2"));

    public Product NoAds { get; } = new(records.NoAds, new Sprite("no-ads"));

    public Product ClubManager { get; } = new(records.ClubManager, new Sprite("club-manager"));

    public Product SpecialDj { get; } = new(records.SpecialDj, new Sprite("special-dj"));

    public Product VipCard { get; } = new(records.VipCard, new Sprite("vip-card"));

    public Product VipCardPro { get; } = new(records.VipCardPro, new Sprite("vip-card-pro"));

    public IReadOnlyList<Product> All => [X2, NoAds, ClubManager, SpecialDj, VipCard, VipCardPro];
}
