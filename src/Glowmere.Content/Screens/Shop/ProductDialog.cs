/*
 * Lays out the dialog for one product: its description, the details the caller passes in, and a
 * foot with the buy button and the owned mark. Controls bundles the parts of the foot in the form
 * a PurchasePanel uses. The dialog is built first, and SoldBy then attaches the panel and makes
 * the button buy.
 */
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Offers.Shop;

namespace Glowmere.Content.Screens.Shop;

/// <summary>One product: what it does, whatever shows that best, and the button that buys it.</summary>
internal sealed class ProductDialog : Dialog
{
    public ProductDialog(Product product, params ReadOnlySpan<Widget> details) : base(product.Icon, product.Name)
    {
        Product = product;
        Add(new Label(Theme.Body.Centered, product.About) { Wraps = true });
        foreach (var detail in details)
            Add(detail);

        var done = new Row(8) { Height = 150, Justify = 0.5f, Surface = Theme.Well, Padding = new(0, 0, 30, 0) }.With(
            new DoneMark(), new Label(Theme.Value.In(Theme.CanBuy.Top), new Term("Shop_Owned")));
        // Both lie in one plain widget, so either can show in the same place. Button is already
        // there because property initializers run before the constructor's body.
        Add(new Widget { Button, done });
        Plate.Add(Sparks);
        Controls = new PurchasePanel.PurchaseControls(Button, Button.Label, Words.Buy, done);
    }

    public Product Product { get; }

    public BuyButton Button { get; } = new() { Width = null };

    public PurchasePanel.PurchaseControls Controls { get; }

    private Burst Sparks { get; } = new(new Sprite("sparkle"), Theme.Money, Theme.Bright, Theme.Ice)
    {
        Count = 36,
        Speed = 2200,
        Seconds = 1,
        ParticleSize = 80,
    };

    /// <summary>
    /// One press both buys and plays the sparks. Returning the dialog lets the call follow the
    /// constructor in a single expression.
    /// </summary>
    public ProductDialog SoldBy(PurchasePanel panel)
    {
        Button.Bind(Attach(panel).Buy);
        Button.Bind(Sparks.Play);
        return this;
    }
}
