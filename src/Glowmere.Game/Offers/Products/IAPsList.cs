namespace Glowmere.Game.Offers.Products;

/// <summary>Every product.</summary>
public sealed class IAPsList
{
    public required IReadOnlyList<IAP> iaps;

    public IReadOnlyList<IAP> IAPs => iaps;
}
