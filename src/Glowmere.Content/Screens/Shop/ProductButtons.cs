using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Engine.Ui;
using Glowmere.Game.Offers.Shop;

namespace Glowmere.Content.Screens.Shop;

/// <summary>The products' two places on the display: the club manager's button, and the special offer.</summary>
public static class ProductButtons
{
    public static void AddTo(InterfaceBuilder ui, ProductRange range)
    {
        var manager = ui.Display.RightEdge.AddChild(ButtonOf(range.ClubManager));
        (manager.Caption.Margin, manager.Caption.Style) = (new Insets(-12, -8), Theme.OverClub with { Size = 31 });
        manager.Add(new ClubManagerButton
        {
            text = manager.Caption,
            managerIAP = range.ClubManager.Record,
            manager = range.ClubManager.ShortName,
        });

        List<SpecialOffers.IAPButton> offers = [];
        foreach (var product in range.All.Except([range.ClubManager]))
        {
            var button = ui.Display.RightEdge.AddChild(ButtonOf(product));
            button.Surface = Theme.Emblem;
            offers.Add(new SpecialOffers.IAPButton(product.Record, button));
        }

        // Not on the display itself, which the lessons switch off.
        ui.Overlays.Add(new SpecialOffers { buttons = offers });
    }

    private static DisplayButton ButtonOf(Product product) => new(product.Icon, product.ShortName, product.ShowPanel);
}
