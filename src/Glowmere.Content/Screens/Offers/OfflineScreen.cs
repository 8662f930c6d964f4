/*
 * Builds the dialog that greets a returning player with the income earned while away. AddTo
 * composes the widgets, and the out variables carry them to PanelOffline, which is also given the
 * terms, colours and products it works with. The buttons are bound to the panel's methods only
 * after that, as they need the finished instance. The helpers make the hour marks under the bar
 * and the two boxes beside the hire button, both from a plain number of hours.
 */
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Interface.Offline;
using static Glowmere.Game.Interface.UiEventConstants;

namespace Glowmere.Content.Screens.Offers;

/// <summary>The welcome back: the night's takings, who kept the club open, and three ways to collect.</summary>
public static class OfflineScreen
{
    /// <summary>
    /// Width of an hour mark. Mark anchors it at hours / 10f, so 2 stands at 0.2 of the bar and 10
    /// at its end, 1. A whole-number divisor would put the 2 at 0.
    /// </summary>
    private const float MarkWidth = 90;

    public static void AddTo(InterfaceBuilder ui)
    {
        var products = ui.Assets.Products;
        var dialog = new Dialog(new Sprite("moon"), new Term("Offline_Title"))
        {
            new Column { Surface = Theme.Well, Padding = new(24, 20, 24, 12) }.With(
                new Label(Theme.Body.Centered, new Term("Offline_Earned")),
                new Row(24) { Justify = 0.5f }.With(
                    new Picture(ui.Assets.Money.BigIcon) { Side = 130 },
                    new Label(Theme.Title.In(Theme.Money) with { Size = 124 }).As(out var income))),
            new Column(14) { Surface = Theme.Card, Padding = new(26, 22, 26, 30) }.With(
                new Label(Theme.Caption.Centered).As(out var cap),
                new Column().With(
                    new Meter(Theme.CyanFill).As(out var away),
                    new Widget { Height = 44 }.With(Mark(2).As(out var twoHours), Mark(10).As(out var tenHours))),
                new Row(Theme.Gap).With(
                    Box(new Term("Offline_Staff"), 2, out var staffBox),
                    Box(new Term("Offline_Manager"), 10, out var managerBox),
                    new TextButton(new Term("Offline_Hire")) { Width = 220 }.As(out var hire))),
            new Row(24)
            {
                new BuyButton(lit: Theme.Jewel) { Width = null, Height = 170, Grow = 1 }.As(out var triple),
                new BuyButton { Width = null, Height = 170, Grow = 1.3f }.As(out var twice),
            },
            new TextButton(new Term("Offline_Collect")) { IsLarge = true }.As(out var collect),
        };
        // Appended, so that the term stays as the first line and the price follows in smaller
        // type. The price is read once, while the screen is built.
        hire.Label.Text += $"\n<size=28>{products.ClubManager.LocalizedPrice}";

        var panel = dialog.Attach(new PanelOffline
        {
            view = dialog,
            income = income,
            x2Button = twice.Look,
            x2ButtonText = twice.Label,
            x3Button = triple.Look,
            x3ButtonText = triple.Label,
            doubleDoneImage = twice.AddChild(new DoneMark()),
            tripleByPremiumCost = OfflineManager.tripplePremiumCost,
            managerMaxDescription = cap,
            managerTime = away,
            managerHireButton = hire,
            time2h = [twoHours],
            time10h = [tenHours],
            _2hBox = staffBox,
            _10hBox = managerBox,
            activeTimeColor = Theme.Ice,
            inactiveTimeColor = Theme.Faint,
            offlineMangerIAP = products.ClubManager,
            noAdsIAP = products.NoAds,
            maxIncomeDesc = new Term("Offline_Cap"),
            getX2 = new Term("Offline_Double"),
            getX3 = new Term("Offline_Triple"),
            watchAd = new Term("General_WatchAd"),
            claim = new Term("General_Claim"),
        });
        twice.Bind(panel.Double);
        triple.Bind(panel.Tripple);
        hire.Clicked += panel.BuyManager;
        // Collecting and closing both run Gain, so a player who dismisses the dialog takes the
        // same path as one who collects.
        collect.Clicked += panel.Gain;
        dialog.Close = panel.Gain;

        // The dialog no longer uses ViewFlow.Back, its Close being Gain, so the node names the
        // event that closes it.
        var node = new FlowNode("Offline", dialog)
        {
            IsRemembered = false,
            TakesBack = false,
            ClosedBy = OFFLINE_WINDOWS__HIDE,
        };
        ui.Interrupt(OFFLINE_WINDOWS_SHOW, node, underPurse: true);
    }

    /// <summary>
    /// Puts the number straight before the translated unit, with no space. The marks and the boxes
    /// both use it, which keeps their wording alike.
    /// </summary>
    private static string Hours(int count) => count + new Term("Time_Hour_Short").Text;

    /// <summary>A cap's place under the bar, which is ten hours long.</summary>
    private static Label Mark(int hours) => new(Theme.Caption.Centered, Hours(hours))
    {
        Width = MarkWidth,
        Anchor = new Anchor(hours / 10f, null),
    };

    /// <summary>
    /// Returns the tile for the layout and passes its component out for the panel, so that one call
    /// can stand inside the widget tree. The hours only make the text here; they do not decide when
    /// the box lights up.
    /// </summary>
    private static Widget Box(Term name, int hours, out ManagerBox box)
    {
        var tile = new Widget { Grow = 1, Height = 150 }.With(
            new Column { Justify = 0.5f, Padding = new(16, 0) }.With(
                new Label(Theme.Caption.Centered, name).As(out var title),
                new Label(Theme.Value.Centered, "<sprite=1>" + Hours(hours)).As(out var time)),
            new Tick { Margin = -14 }.As(out var done));
        // Receives both looks of the tile, active and inactive, and the tile itself as the
        // background to apply them to.
        box = tile.Attach(new ManagerBox
        {
            title = title,
            time = time,
            done = done,
            background = tile,
            activeBackground = Theme.Well with { Rim = Theme.Ice, RimWidth = 4, RimFade = 1 },
            inactiveBackground = Theme.Well,
            activeTitleColor = Theme.Bright,
            inactiveTitleColor = Theme.Faint,
            activeTimeColor = Theme.Ice,
            inactiveTimeColor = Theme.Faint,
        });
        return tile;
    }
}
