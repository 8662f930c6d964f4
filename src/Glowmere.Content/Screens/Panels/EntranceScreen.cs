/*
 * Builds the sheet that lists entrance desks, with two columns laid over each other. The lower one
 * holds a fixed place with a padlock for every desk; the upper one starts empty and receives a
 * live row whenever PanelCashier asks the template for one. Each live row covers the place with
 * the same index and hides its padlock.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Display;
using Glowmere.Game.Interface.Panels;

namespace Glowmere.Content.Screens.Panels;

/// <summary>The entrance desks and their bouncers.</summary>
public static class EntranceScreen
{
    /// <summary>
    /// Shared by the fixed places and the live rows. If they differed, the two columns would drift
    /// apart further with each desk.
    /// </summary>
    private const float RowHeight = 234;

    public static Sheet Build(GameAssets assets)
    {
        // Every desk has its place from the start, so that hiring moves no button under the pointer.
        var vacancies = assets.Cashiers.CashierStandDatas.Select(_ => Vacancy()).ToArray();
        // This query and the row template must use the same padlock widgets, which the array above
        // ensures; a lazy query there would create new ones on each pass.
        var places = vacancies.Select(vacancy => new Widget { Height = RowHeight }.With(vacancy));
        var sheet = new Sheet(new Sprite("bouncer"), new Term("Entrance_Title"), new Term("Entrance_Hint"))
        {
            new Row(Theme.Gap)
            {
                new StatTile(new Sprite("guests"), new Term("Entrance_Checked"), out var checkedGuests),
                new StatTile(new Sprite("bouncer"), new Term("Entrance_Bouncers"), out var bouncers),
            },
            new Widget { new Column(Theme.Gap).With([.. places]), new Column(Theme.Gap).As(out var rows) },
        };
        // The template picks the padlock by the number of rows already present: with two rows in
        // place, the next takes index 2, the third desk. So each row must join the column before
        // the next is requested, and there can be no more rows than desks, or the index runs out
        // of range.
        return sheet.With(new PanelCashier
        {
            cashierData = assets.Cashiers,
            checkedPerMin = checkedGuests,
            bouncers = bouncers,
            rowTemplate = () => DeskRow(vacancies[rows.Children.Count]),
            cashierStandParent = rows,
            view = sheet,
            tutorialPointCloseButton = sheet.CloseButton,
        });
    }

    /// <summary>
    /// Borrows the card's corner radius, so the empty place has the same outline as a card.
    /// </summary>
    private static Widget Vacancy() =>
        new Widget { Surface = Theme.Well with { Radius = Theme.Card.Radius } }
            .With(new Picture(new Sprite("lock")) { Side = 90, Alpha = 0.25f });

    private static CashierStandUiElement DeskRow(Widget vacancy)
    {
        var row = new UpgradeRow
        {
            new Label(Theme.Caption) { Wraps = true }.As(out var description),
            new Row(14)
            {
                new Label(Theme.Body.In(Theme.Bright)) { Grow = 1 }.As(out var pace),
                new Picture(new Sprite("guests-waiting")) { Side = 56 },
                new Badge(Theme.Good).As(out var queue),
            }.As(out var figures),
        };
        (row.Height, row.Title.Grow) = (RowHeight, 0);
        // Ties the padlock to the row's own state, so Build need not know when a desk is hired.
        row.Add(new HideWhenEnabled { objectsToHide = [vacancy] });
        var level = row.Icon.AddBadge(Theme.Violet);
        // One element serves both hiring and upgrading, so it gets the wording for each. The
        // figures and the level badge are listed as the parts to turn off in hire mode, when a
        // desk has none to show.
        var element = row.Attach(new CashierStandUiElement
        {
            level = level.Label,
            levelImage = level,
            standNumber = row.Value,
            checkedPerMin = pace,
            header = row.Title,
            description = description,
            waiting = queue.Label,
            waitingImage = queue,
            iconImage = row.Icon,
            button = row.Button.Look,
            buttonText = row.Button.Label,
            buttonParticles = row.Button.Sparks,
            tutorialPointHireButton = row.Button.HandPoint,
            waitingColors = [Theme.Good, Theme.Warning, Theme.Bad, Theme.Violet],
            disableOnHireMode = [figures, level],
            hireBouncer = new Term("Entrance_Hire"),
            hireBouncerDesc = new Term("Entrance_HireHint"),
            upgradeEntrance = new Term("Entrance_Desk"),
            upgradeEntranceDesc = new Term("Entrance_DeskHint"),
            upgradeString = Words.Upgrade,
            hireString = new Term("Panel_Hire"),
        });
        // The button has a single handler for both cases; the element decides what a press means.
        row.Button.Bind(element.Upgrade);
        return element;
    }
}
