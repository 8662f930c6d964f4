using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Offers.Shop;

namespace Glowmere.Content.Screens.Shop;

/// <summary>The products' two places on the display: the club manager's button, and the special offer.</summary>
public static class ProductButtons
{
    /// <summary>How far the two lines that say whether the manager is on duty hang below his button.</summary>
    private const float StateOverhang = 58;

    public static void AddTo(InterfaceBuilder ui, ProductRange range)
    {
        var club = range.ClubManager;
        var manager = ui.Display.RightEdge.AddChild(
            new DisplayButton(club.Icon, null, club.ShowPanel) { Margin = new(0, 0, 0, StateOverhang - 8) });
        var state = manager.AddChild(new Label(Theme.OnButton with { Size = 35, LineHeight = 1 })
        {
            Wraps = true,
            Surface = Theme.Tag,
            Anchor = Anchor.AcrossBottom,
            Margin = new(-4, 0, -4, -StateOverhang),
            Padding = new(4, 6),
        });
        manager.Add(new ClubManagerButton
        {
            text = state,
            managerIAP = club.Record,
            manager = club.ShortName,
        });

        List<SpecialOffers.IAPButton> offers = [];
        foreach (var product in range.All.Except([club]))
        {
            var button = ui.Display.RightEdge.AddChild(
                new DisplayButton(product.Icon, product.ShortName, product.ShowPanel));
            button.Surface = Theme.Emblem;
            offers.Add(new SpecialOffers.IAPButton(product.Record, button));
        }

        // Not on the display itself, which the lessons switch off.
        ui.Overlays.Add(new SpecialOffers { buttons = offers });
    }
}
