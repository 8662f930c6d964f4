using Glowmere.Game.Foundation.Saving;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Offers.Products;

/// <summary>A product, and how often it was bought. What it does is up to those who listen or look.</summary>
public class IAP : SaveableAsset
{
    public required string id;
    public required bool nonConsumable;
    public required Term price;

    public event Action? OnBought;

    [Save(SaveTag.Permanent)]
    public int BoughtCount { get; set; }

    public string ID => id;

    public bool Owned => nonConsumable && BoughtCount > 0;

    public bool Consumable => !nonConsumable;

    public string Price => price.Text;

    public string LocalizedPrice => Price;

    public void Buy() => Bought();

    protected virtual void Bought()
    {
        BoughtCount++;
        OnBought?.Invoke();
    }
}
