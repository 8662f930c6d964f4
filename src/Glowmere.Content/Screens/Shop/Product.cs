using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Content.Screens.Shop;

/// <summary>How a product is shown wherever it is offered. Its texts go by its identifier.</summary>
public sealed record Product(IAP Record, Sprite Icon)
{
    public Term Name => new($"Product_{Record.ID}");

    /// <summary>For the foot of a button.</summary>
    public Term ShortName => new($"Product_{Record.ID}_Short");

    public Term About => new($"Product_{Record.ID}_About");

    public string ShowEvent => $"{Record.ID}_show";

    public void ShowPanel() => ViewFlow.Send(ShowEvent);
}
