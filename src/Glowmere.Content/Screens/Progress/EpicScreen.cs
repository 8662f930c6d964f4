/*
 * Opens the sheet of lasting upgrades: first a row for a product that is bought with money, then a
 * row for each epic upgrade in the assets. Both sorts are an UpgradeRow with a component that gets
 * references to the row's parts. AddTo also puts the sheet's button in the menu, and hands the
 * node from Open back to its caller.
 */
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Content.Screens.Shop;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Buttons;
using Glowmere.Game.Interface.Epic;
using Glowmere.Game.Offers.Shop;

namespace Glowmere.Content.Screens.Progress;

/// <summary>The upgrades that gems buy for good.</summary>
public static class EpicScreen
{
    public const string ShowEvent = "epic_show";

    public static FlowNode AddTo(InterfaceBuilder ui, Product x2)
    {
        // The upgrades are turned into rows once, in list order, while the sheet is built. An
        // upgrade added to the list afterwards gets no row.
        var node = ui.Open(ShowEvent, new Sheet(new Sprite("epic"), new Term("Epics_Title"), new Term("Epics_Hint"))
        {
            new CardList().With(Doubler(x2)).With([.. ui.Assets.Epic.List.EpicUpgrades.Select(Upgrade)]),
        });
        ui.Display.AddToMenu(new Sprite("epic"), new Term("Epics_Button"), ShowEvent);
        return node;
    }

    private static UpgradeRow Doubler(Product x2)
    {
        var row = new UpgradeRow(x2.Icon, x2.Name, repeats: false)
        {
            new Label(Theme.Caption, new Term("Epics_X2")) { Wraps = true },
        };
        // The with expression makes a changed copy, so the shared Theme.Card keeps its look for
        // other cards.
        row.Surface = Theme.Card with { Rim = Theme.Money, RimWidth = 4, RimFade = 0.6f };
        row.Button.Label.Text = PanelTexts.Buy(Words.Buy, x2.Record.LocalizedPrice);
        // A press opens the product's own panel and does not buy at once.
        row.Button.Bind(x2.ShowPanel);
        var done = row.AddChild(new DoneMark());
        return row.With(new EpiUpgradeUIx2Offer { x2IAP = x2.Record, button = row.Button, done = done });
    }

    private static UpgradeRow Upgrade(EpicUpgrade upgrade)
    {
        var row = new UpgradeRow(repeats: false, lit: Theme.Jewel)
        {
            new Label(Theme.Caption) { Wraps = true }.As(out var description),
            new Meter(Theme.PinkFill) { Margin = new(0, 8, 0, 0) }.As(out var progress),
        };
        row.Height = 250;
        // The initializer runs before Attach, so the badge and the done mark are already on the
        // row when the component joins it.
        row.Button.Bind(row.Attach(new EpicUpgradeUi
        {
            epicUpgrade = upgrade,
            levelNumber = row.Icon.AddBadge(Theme.Violet).Label,
            title = row.Title,
            description = description,
            icon = row.Icon,
            progressBar = progress,
            button = row.Button.Look,
            particles = row.Button.Sparks,
            buttonText = row.Button.Label,
            done = row.AddChild(new DoneMark()),
        }).Upgrade);
        return row;
    }
}
