/*
 * Lays out one reusable sheet for whichever department is active, and hands its widgets to a
 * PanelDepartment that fills them. Build first makes the tiles and rows, then the arrows and
 * bursts, then the panel, and connects the buttons last because their handlers are the panel's
 * methods. The arrows ask the panel for the previous or next department, so the same sheet serves
 * them all.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Models;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Panels;

namespace Glowmere.Content.Screens.Panels;

/// <summary>A department's figures and upgrades.</summary>
public static class DepartmentScreen
{
    /// <summary>
    /// Height kept free above the plate for the arrows. Build adds it to the plate's top margin and
    /// Arrow subtracts it again, so the two must change together.
    /// </summary>
    private const float ArrowRoom = 140;

    /// <summary>
    /// Needs only the assets and registers nothing itself: the caller decides how the returned
    /// sheet is opened. No title, icon or subtitle is passed to the sheet, since the panel sets
    /// them for the active department.
    /// </summary>
    public static Sheet Build(GameAssets assets)
    {
        var sheet = new Sheet
        {
            new Row(Theme.Gap)
            {
                // The out variables declared inside this initializer stay in scope for the rest of
                // the method, which is how the panel below gets at widgets nested deep in the
                // sheet.
                new StatTile(new Sprite("money"), new Term("Department_Price"), out var price),
                new StatTile(new Sprite("clock"), new Term("Panel_VisitTime"), out var visitTime),
            },
            new Row(Theme.Gap)
            {
                new StatTile(new Sprite("price"), new Term("Department_BasePrice"), out var basePrice),
                new StatTile(new Sprite("emoji-happy-1"), new Term("Panel_Served"), out var served),
            },
            new UpgradeRow(new Sprite("price-bonus"), new Term("Department_Prices"))
            {
                new Meter(Theme.GoldFill).As(out var bonusBar),
                new Label(Theme.Caption.In(Theme.Money)).As(out var nextBonus),
            }.As(out var levelRow),
            new UpgradeRow(title: new Term("Department_Stands"))
            {
                new Column
                {
                    // The hint is fixed, but the label after it is left blank here and goes to the
                    // panel as departmentName2, a second place for the department's name.
                    new Label(Theme.Caption, new Term("Department_StandsHint")),
                    new Label(Theme.Caption).As(out var roomName),
                },
            }.As(out var standRow),
            new UpgradeRow(new Sprite("speed"), new Term("Panel_Speed"))
            {
                new Meter(Theme.CyanFill).As(out var speedBar),
                new Label(Theme.Caption, new Term("Department_SpeedHint")),
            }.As(out var speedRow),
        };
        price.Color = Theme.Money;
        // Adds to the margin the plate already has: a top of 20 would become 160, with the other
        // sides unchanged.
        sheet.Plate.Margin = sheet.Plate.Margin with { Top = sheet.Plate.Margin.Top + ArrowRoom };
        sheet.Plate.With(
            Arrow("arrow-left", Anchor.TopLeft).As(out var previous),
            Arrow("arrow-right", Anchor.TopRight).As(out var next));
        var prices = levelRow.Button;
        // Both bursts sit above the price button and must exist before the panel, which receives
        // them together as bonusFX.
        var sparks = prices.AddAbove(Celebration(new Sprite("sparkle"), Palette.Magenta, Palette.Cyan, Palette.Gold));
        var coins = prices.AddAbove(Celebration(new Sprite("money")));

        // Each upgrade row gives the panel its button's look, label and sparks as separate parts.
        // The price and stand rows show their figure in Value; the speed row uses Value for a
        // percentage, so its level goes into a badge added here.
        var panel = sheet.Attach(new PanelDepartment
        {
            levelString = Words.Level,
            buyString = Words.Buy,
            upgradeString = Words.Upgrade,
            activeDepartment = assets.ActiveDepartment,
            departmentDataCollection = assets.Departments,
            departmentName = sheet.Title,
            departmentName2 = roomName,
            description = sheet.Subtitle,
            icon = sheet.Icon,
            standIcon = standRow.Icon,
            price = price,
            processing = visitTime,
            profits = basePrice,
            clubbersServed = served,
            level = levelRow.Value,
            nextBonusProfit = nextBonus,
            nextBonusProgressBar = bonusBar,
            upgradePriceButton = levelRow.Button.Look,
            upgradePriceButtonText = levelRow.Button.Label,
            priceButtonParticles = levelRow.Button.Sparks,
            stands = standRow.Value,
            upgradeStandsButton = standRow.Button.Look,
            upgradeStandsButtonText = standRow.Button.Label,
            standsButtonParticles = standRow.Button.Sparks,
            processingLevelText = speedRow.Icon.AddBadge(Theme.Violet).Label,
            processingPercentText = speedRow.Value,
            processingProgress = speedBar,
            upgradeProcessingButton = speedRow.Button.Look,
            upgradeProcessingButtonText = speedRow.Button.Label,
            processingButtonParticles = speedRow.Button.Sparks,
            nextDepartmentButton = next,
            previousDepartmentButton = previous,
            bonusFX = [sparks, coins],
            tutorialPointCloseButton = sheet.CloseButton,
            tutorialPointUpgradePrice = levelRow.Button.HandPoint,
            view = sheet,
        });
        // Each row's button is bound to its own upgrade; exchanging two of these would charge for
        // one upgrade under another's label.
        levelRow.Button.Bind(panel.UpgradePrice);
        standRow.Button.Bind(panel.UpgradeStands);
        speedRow.Button.Bind(panel.UpgradeProcessing);
        next.Clicked += panel.NextDepartment;
        previous.Clicked += panel.PreviousDepartment;
        return sheet;
    }

    /// <summary>
    /// The negative top margin lifts the button out of the plate into the room left above it. The
    /// inset is given on both sides, so the same margin suits the left and the right corner.
    /// </summary>
    private static IconButton Arrow(string mark, Anchor corner) =>
        new(new Sprite(mark), Theme.Plain)
        {
            Width = 170,
            Anchor = corner,
            Margin = new(Sheet.Inset, -ArrowRoom, Sheet.Inset, 0),
        };

    /// <summary>
    /// Called without tints, as for the money burst, it passes an empty array, not null.
    /// </summary>
    private static Burst Celebration(Sprite sprite, params Color[] tints) =>
        new(sprite, tints)
        {
            Count = 28, Speed = 2600, Gravity = 700, Seconds = 1.3f, ParticleSize = 96, Cone = (0, 40),
        };
}
