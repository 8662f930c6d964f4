using Glowmere.Content.Screens.Kit;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface;
using Glowmere.Game.Offers.Products;
using Glowmere.Game.Offers.Shop;

namespace Glowmere.Content.Screens.Shop;

/// <summary>The purchase panel of each product.</summary>
internal static class ProductDialogs
{
    public static IEnumerable<ProductDialog> Build(ProductRange range, VIPOffersManager cards)
    {
        var noAds = new ProductDialog(range.NoAds);
        var pro = new ProductDialog(range.VipCardPro, Gifts(cards.CardPro, cards.gems.BigIcon));
        return
        [
            X2(range.X2),
            noAds.SoldBy(new PanelNoAds { noAdsIAP = range.NoAds.Record, controls = noAds.Controls }),
            WithShow(ClubManager(range.ClubManager)),
            WithShow(Plain(range.SpecialDj)),
            Plain(range.VipCard, Gifts(cards.Card, cards.gems.BigIcon)),
            pro.SoldBy(new PanelVIPCardPro { vipProIAP = range.VipCardPro.Record, controls = pro.Controls }),
        ];
    }

    private static ProductDialog Plain(Product product, params ReadOnlySpan<Widget> details)
    {
        var dialog = new ProductDialog(product, details);
        return dialog.SoldBy(new PanelProduct { iap = product.Record, controls = dialog.Controls });
    }

    /// <summary>New staff arrive in the club only when no panel is open, so the shop gets out of the way too.</summary>
    private static ProductDialog WithShow(ProductDialog dialog)
    {
        dialog.Button.Bind(() => UiEventConstants.Current.GoIdle());
        return dialog;
    }

    private static ProductDialog X2(Product product)
    {
        var promise = new Label(Theme.Title.Centered.In(Theme.Money)) { Surface = Theme.Well, Padding = 32 };
        var dialog = new ProductDialog(product, promise);
        return dialog.SoldBy(new PanelX2Offer
        {
            x2IAP = product.Record,
            controls = dialog.Controls,
            x2earningsText = promise,
            x2earnings = new Term("Shop_X2Earnings"),
            permanenetly = new Term("Shop_Permanently"),
        });
    }

    private static ProductDialog ClubManager(Product product)
    {
        var dialog = new ProductDialog(product, new Column(14) { Surface = Theme.Well, Padding = new(36, 28) }.With(
            new Row { Side(new Term("Shop_TwoHours"), new Term("Shop_WithoutManager"), 0, out var without),
                Side(new Term("Shop_TenHours"), new Term("Shop_WithManager"), 1, out var with) },
            new Meter(Theme.GoldFill) { Height = 52 }.As(out var time)));
        return dialog.SoldBy(new PanelClubManager
        {
            managerIAP = product.Record,
            controls = dialog.Controls,
            time = time,
            time2h = without,
            time10h = with,
            activeColor = Theme.Money,
            inactiveColor = Theme.Faint,
        });

        static Column Side(Term hours, Term caption, float align, out Label[] texts)
        {
            texts =
            [
                new Label(Theme.Value.In(Theme.Faint) with { Align = align, Size = 60 }, hours),
                new Label(Theme.Caption.In(Theme.Faint) with { Align = align }, caption),
            ];
            return new Column { Grow = 1 }.With(texts);
        }
    }

    private static Column Gifts(VIPOffersManager.Contents card, Sprite gems) =>
        new Column(6) { Surface = Theme.Well, Padding = new(36, 22) }
            .With(Gift(gems, new Term("Currency_gems").Text, $"+{card.Gems}", Theme.Gems))
            .With([.. card.Upgrades.Select(gift =>
                Gift(gift.Upgrade.Icon, gift.Upgrade.Title, new Term("Shop_Levels").Format(gift.Levels), Theme.Ice))]);

    private static Row Gift(Sprite icon, string name, string amount, Color color) => new(24)
    {
        new Picture(icon) { Side = 96 },
        new Label(Theme.Heading, name) { Grow = 1 },
        new Label(Theme.Heading.In(color), amount),
    };
}
