/*
 * Opens the sheet of figures: two rows of tiles for the club as a whole, and below them a list of
 * departments. Tile ties a plate to one StatsItemType through a StatsItem. PanelStats gets the
 * list and DepartmentRow as its factory, so the department rows are made when the panel asks for
 * them. The tiles and the panel share one stats object, and a button in the menu leads to the
 * sheet.
 */
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Buttons;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Statistics;
using static Glowmere.Game.Interface.Statistics.StatsItem;

namespace Glowmere.Content.Screens.Progress;

/// <summary>The club's figures, and each department's.</summary>
public static class StatsScreen
{
    public const string ShowEvent = "stats_show";

    public static void AddTo(InterfaceBuilder ui)
    {
        var stats = ui.Assets.Stats;
        ui.Open(ShowEvent, new Sheet(new Sprite("stats"), new Term("Stats_Title"), new Term("Stats_Hint"))
        {
            new Row(Theme.Gap)
            {
                // Each tile has a Grow of 1, so the tiles of a row share its width evenly: halves
                // in this row, thirds in the next.
                Tile(stats, StatsItemType.ClubberGains, new Term("Stats_Gains")),
                Tile(stats, StatsItemType.ClubbersCapacity, new Term("Stats_Capacity")),
            },
            new Row(Theme.Gap)
            {
                Tile(stats, StatsItemType.ParkingUsage, new Term("Stats_Parking")),
                Tile(stats, StatsItemType.AverageGuardsWaitingLine, new Term("Stats_Line")),
                Tile(stats, StatsItemType.AverageGuardsWaitingTime, new Term("Stats_Check")),
            },
            new CardList(maxHeight: 900).As(out var list),
            new PanelStats
            {
                stats = stats,
                departments = ui.Assets.Departments,
                content = list,
                rowTemplate = DepartmentRow,
            },
        });
        ui.Display.AddToMenu(new Sprite("stats"), new Term("Stats_Title"), ShowEvent);
    }

    private static Plate Tile(StatsSO stats, StatsItemType type, Term caption)
    {
        // The plate starts in the same colour that StatsItem gets as neutralColor, so a tile looks
        // the same before its first update as it does with a neutral figure.
        var tile = new Plate(Theme.Well.Top, 34) { Grow = 1, Height = 136, Padding = new(16, 0) }.With(
            new Column { Justify = 0.5f }.With(
                new Label(Theme.Caption.Centered).As(out var title),
                new Label(Theme.Value.Centered).As(out var value)));
        // The tile is handed over as the background of its own StatsItem, which lets the item
        // colour the plate it sits on. With gives the tile back, ready to be put in a row.
        return tile.With(new StatsItem
        {
            stats = stats,
            statsType = type,
            statsText = caption,
            title = title,
            value = value,
            backroundImage = tile,
            neutralColor = Theme.Well.Top,
            negativeColor = Theme.Bad.Shade(0.75f),
        });
    }

    /// <summary>
    /// Each call builds its own card and labels, so no two rows share a widget. It returns the
    /// component because rowTemplate has to supply that and not the card.
    /// </summary>
    private static DepartamentStatsUI DepartmentRow()
    {
        var card = new Card
        {
            new IconTile().As(out var icon),
            new Column(2) { Grow = 1, Justify = 0.5f }.With(
                new Label(Theme.Heading).As(out var name),
                new Label(Theme.Caption).As(out var value),
                new Label(Theme.Caption.In(Theme.Money)).As(out var profits),
                new Label(Theme.Caption).As(out var capacity)),
            new TextButton(new Term("Stats_Go")) { Width = 200 }.As(out var go),
        };
        // Set afterwards because an initializer that lists children can't set properties as well.
        card.Height = 240;
        var row = card.Attach(new DepartamentStatsUI
        {
            deptName = name,
            value = value,
            profits = profits,
            capacity = capacity,
            level = icon.AddBadge(Theme.Violet).Label,
            icon = icon,
            clubbersServed = new Term("Stats_Served"),
        });
        // Go is a method of the row's component, so the button can only be wired once that is
        // attached.
        go.Clicked += row.Go;
        return row;
    }
}
