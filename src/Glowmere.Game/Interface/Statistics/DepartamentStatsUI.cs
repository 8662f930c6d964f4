/*
 * Fills one row of labels from a DepartmentData and leads from the row to that department. Setup
 * stores the department and draws it; enabling the row draws it again. Between those calls and
 * other calls of Refresh the figures stand still.
 */
using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Buttons;
using static Glowmere.Game.Foundation.NumbersTools;

namespace Glowmere.Game.Interface.Statistics;

/// <summary>One department's figures, and the way to it.</summary>
public sealed class DepartamentStatsUI : Component
{
    public required Label deptName, value, profits, capacity, level;
    public required Picture icon;
    public required Term clubbersServed;

    public DepartmentData? DepartmentData { get; private set; }

    public void Setup(DepartmentData department)
    {
        DepartmentData = department;
        Refresh();
    }

    public void Refresh()
    {
        // A row can be enabled before Setup has run; its labels are then left as they are.
        if (DepartmentData is not { } data)
            return;

        deptName.Text = data.DepartmentName.Text;
        value.Text = $"{new Term("General_Value").Upper}: <sprite=3> {FormatShort(data.Price.Amount, true)}";
        // A rate per second times 60: earnings of 2.5 a second are shown as 150 a minute.
        profits.Text = $"{new Term("General_Profits").Upper}: <sprite=3> "
            + FormatShort(data.EarningsPerSec * 60, false) + PanelTexts.PerMinute;
        capacity.Text = $"{clubbersServed.Upper}: {FormatShort(data.ThroughputMin, true)}{PanelTexts.PerMinute}";
        icon.Sprite = data.Icon;
        // The data counts levels from 0 and the display from 1.
        level.Text = $"{data.PriceLevel + 1}";
    }

    public void Go()
    {
        ViewFlow.Back();
        if (DepartmentData is { } data)
            NewDepartmentShow.Instance?.ShowDepartment(data);
    }

    protected override void OnEnabled() => Refresh();
}
