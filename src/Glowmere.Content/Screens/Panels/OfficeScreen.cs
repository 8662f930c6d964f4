/*
 * Builds a sheet with a list of departments and leaves filling it to PanelOffice. The panel calls
 * the row template for each entry it wants and puts the rows into the list, while each row's own
 * component handles its texts, state and build button.
 */
using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Kit;
using Glowmere.Content.Screens.Kit.Frames;
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface.Panels;

namespace Glowmere.Content.Screens.Panels;

/// <summary>The list from which departments are built.</summary>
public static class OfficeScreen
{
    public static Sheet Build(GameAssets assets)
    {
        var sheet = new Sheet(new Sprite("office"), new Term("Office_Title"), new Term("Office_Hint"))
        {
            new CardList().As(out var list),
        };
        return sheet.With(new PanelOffice
        {
            departmentDataCollection = assets.Departments,
            rowTemplate = () => DepartmentRow(assets),
            departmentsParent = list,
            view = sheet,
        });
    }

    /// <summary>
    /// Returns the component attached to a new row, which is what the panel works with. All the
    /// wording for buildable, locked and unavailable departments is supplied here, as are the
    /// prestige data, so the element can choose between them itself.
    /// </summary>
    private static OfficeDepartmentElement DepartmentRow(GameAssets assets)
    {
        var row = new UpgradeRow(repeats: false) { new Label(Theme.Caption) { Wraps = true }.As(out var description) };
        row.Height = 250;
        var element = row.Attach(new OfficeDepartmentElement
        {
            icon = row.Icon,
            title = row.Title,
            description = description,
            button = row.Button.Look,
            uiButton = row.Button,
            buttonText = row.Button.Label,
            boughtImage = row.AddChild(new DoneMark()),
            canvasGroup = row,
            activeColor = Theme.Soft,
            inactiveColor = Theme.Bright,
            build = new Term("Office_Build"),
            lockedString = new Term("Office_Locked"),
            notAvailableString = new Term("Office_NotAvailable"),
            prestigeData = assets.Prestige,
        });
        // Bound last, as the handler belongs to the element made just above.
        row.Button.Bind(element.Build);
        return element;
    }
}
