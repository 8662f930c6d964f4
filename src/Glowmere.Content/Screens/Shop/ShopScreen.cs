using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Controls;
using Glowmere.Engine.Ui.Drawing;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Buttons;
using Glowmere.Game.Offers.Products;
using Glowmere.Game.Offers.Shop;

namespace Glowmere.Content.Screens.Shop;

/// <summary>The shop, all on one sheet, and the products' panels behind it.</summary>
public static class ShopScreen
{
    public const string ShowEvent = "shop_show";

    private const int Across = 3;

    /// <summary>The products' panels open from the display, from the shop and from one more screen.</summary>
    public static void AddTo(InterfaceBuilder ui, ProductRange range, VIPOffersManager cards, FlowNode alsoFrom)
    {
        var shop = ui.Open(ShowEvent, Panel(ui.Assets, range));
        ui.Display.AddToMenu(new Sprite("shop"), new Term("Shop_Title"), ShowEvent);

        foreach (var dialog in ProductDialogs.Build(range, cards))
        {
            var node = ui.Open(dialog.Product.ShowEvent, dialog);
            shop.On(node.Name, node);
            alsoFrom.On(node.Name, node);
        }
    }

    private static Sheet Panel(GameAssets assets, ProductRange range)
    {
        var sheet = new Sheet(new Sprite("shop"), new Term("Shop_Title"), new Term("Shop_Hint"));
        Widget[] wares =
        [
            .. range.All.Select(Tile),
            .. assets.Products.GemPacks.Select(pack => Pack(pack, Theme.Gems, Theme.CanBuy, assets.Gems.Icon)),
            .. assets.Products.MoneyPacks.Select(pack => Pack(pack, Theme.Money, Theme.Jewel, assets.Money.Icon)),
        ];
        foreach (var shelf in wares.Chunk(Across))
            sheet.Add(new Row(Theme.Gap).With(shelf));
        return sheet;
    }

    private static Button Tile(Product product)
    {
        var tile = new Button(product.ShowPanel) { Grow = 1, Height = 236, Surface = Theme.Plain }.With(
            new Column { Padding = new(14, 14, 14, 22) }.With(
                new Picture(product.Icon) { Grow = 1 },
                new Label(Theme.OnButton with { Size = 38 }, product.Name)),
            new Tick { Margin = 14 }.As(out var owned));
        return tile.With(new ButtonExtensions { button = tile }).With(new OwnedMark(product.Record, owned));
    }

    private static Column Pack(ShopItemData pack, Color color, Surface lit, Sprite coin)
    {
        var coins = new Burst(coin) { Count = 14, Speed = 1500, Gravity = 2200, Seconds = 0.9f, ParticleSize = 84 };
        var card = new Column(6) { Grow = 1, Height = 420, Surface = Theme.Card, Padding = new(18, 14, 18, 24) }.With(
            new Label(Theme.Value.Centered.In(color)).As(out var title),
            new Picture { Grow = 1 }.As(out var icon).With(coins),
            new BuyButton(lit: lit) { Width = null, Height = 116 }.As(out var buy));
        buy.Bind(card.Attach(new ShopItem
        {
            shopItemData = pack,
            title = title,
            price = buy.Label,
            icon = icon,
            button = buy.Look,
            particles = coins,
        }).Buy);
        return card;
    }

    private sealed class OwnedMark(IAP product, Widget mark) : Component
    {
        protected override void OnEnabled() => mark.SetActive(product.Owned);
    }
}
