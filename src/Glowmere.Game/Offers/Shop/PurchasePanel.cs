using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Buttons;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Offers.Shop;

/// <summary>Sells a product once: a button with its price until it is taken, and a mark from then on.</summary>
public abstract class PurchasePanel : Component
{
    public required PurchaseControls controls;

    protected abstract IAP Product { get; }

    protected virtual bool IsTaken => Product.Owned;

    protected virtual string PriceText => PanelTexts.Buy(controls.buy, Product.LocalizedPrice);

    public void Buy()
    {
        if (!IsTaken)
            Product.Buy();
    }

    public virtual void Setup()
    {
        controls.done.SetActive(IsTaken);
        controls.button.SetActive(!IsTaken);
        controls.price.Text = PriceText;
    }

    protected override void OnEnabled()
    {
        Setup();
        Product.OnBought += Setup;
    }

    protected override void OnDisabled() => Product.OnBought -= Setup;

    /// <summary>What every such panel has: the button, its text and its verb, and the mark that replaces it.</summary>
    public sealed record PurchaseControls(Widget button, Label price, Term buy, Widget done);
}
