/*
 * Spawns one row per entrance desk, and shows the enabled ones plus the first that is not. OnStart
 * builds the rows in the order of CashierStandDatas; RefreshData then picks the visible ones and
 * writes the totals. Hires and upgrades come back through the row callbacks or the NewStandBought
 * event, and each leads to a full RefreshData.
 */
using Glowmere.Engine.Ui;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Interface.Buttons;

namespace Glowmere.Game.Interface.Panels;

/// <summary>Lists the hired entrance desks, and the next one to hire.</summary>
public sealed class PanelCashier : Component
{
    public required CashierData cashierData;
    public required Label checkedPerMin, bouncers;
    public required Template<CashierStandUiElement> rowTemplate;
    public required Widget cashierStandParent;
    public required View view;
    public required Widget tutorialPointCloseButton;

    private readonly List<CashierStandUiElement> elements = [];

    public IReadOnlyList<CashierStandUiElement> Elements => elements;

    /// <summary>
    /// Needs at least two rows, so it throws until OnStart has spawned them.
    /// </summary>
    public Widget tutorialPointHireSecondBouncer => elements[1].tutorialPointHireButton;

    public void RefreshData()
    {
        bouncers.Text = $"{cashierData.CurrentStandOwned}/{cashierData.MaxStandOwned}";
        checkedPerMin.Text =
            $"<sprite=1>{NumbersTools.FormatShort(cashierData.MaxVisitorsPerMin, true)}{PanelTexts.PerMinute}";
        // With rows 1 and 2 of 5 enabled this is row 3, and rows 4 and 5 stay hidden. With all
        // enabled it is null and matches no row.
        var nextToHire = elements.Find(row => !row.IsEnabled);
        foreach (var row in elements)
            row.Node.SetActive(row.IsEnabled || row == nextToHire);
    }

    public void NewStandBought() => RefreshData();

    public void NewCashier() => RefreshData();

    public void CashierUpgraded() => RefreshData();

    protected override void OnStart()
    {
        foreach (var desk in cashierData.CashierStandDatas)
        {
            var row = rowTemplate.Spawn(cashierStandParent);
            // The row joins the list only after Setup, so Count + 1 numbers the desks from 1.
            row.Setup(desk, elements.Count + 1, NewCashier, CashierUpgraded);
            elements.Add(row);
        }

        RefreshData();
    }

    protected override void OnEnabled()
    {
        RefreshData();
        cashierData.NewStandBought += NewStandBought;
    }

    protected override void OnDisabled() => cashierData.NewStandBought -= NewStandBought;
}
