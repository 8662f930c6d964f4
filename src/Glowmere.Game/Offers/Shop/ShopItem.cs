/*
 * Copies a pack's title, icon and price into its widgets on enable, and passes clicks on to the
 * pack. Only a ShopItemMoneyData pack is checked against a balance; its currency is watched so
 * that the button can follow it.
 */
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Buttons;
using Glowmere.Game.Offers.Products;

namespace Glowmere.Game.Offers.Shop;

/// <summary>One pack in the shop. The button of a pack that costs gems is lit while the player has them.</summary>
public sealed class ShopItem : CurrencyWatcher
{
    public required ShopItemData shopItemData;
    public required Label title, price;
    public required Picture icon;
    public required AnimatedButtonSetup button;
    public required Burst particles;

    /// <summary>
    /// A pack of another type counts as affordable without a check.
    /// </summary>
    private bool IsAffordable => shopItemData is not ShopItemMoneyData pack || pack.price.CanAfford();

    public void Setup()
    {
        title.Text = shopItemData.Title;
        icon.Sprite = shopItemData.Icon;
        price.Text = shopItemData.Price;
    }

    public void Buy()
    {
        // Answered before the purchase, since paying could change what IsAffordable returns.
        button.Answer(IsAffordable, particles);
        shopItemData.Buy();
    }

    public override void OnCurrencyChanged() => button.Setup(IsAffordable);

    protected override void OnEnabled()
    {
        Setup();
        if (shopItemData is ShopItemMoneyData pack)
            Watch(pack.price.Currency);
    }
}
