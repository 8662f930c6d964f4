/*
 * Draws one club-wide figure, chosen by statsType, as a title, a formatted value and a background
 * colour. Refresh does all of it, on enabling and whenever it is called; in between the figure
 * stands still.
 */
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Interface.Buttons;
using static Glowmere.Game.Foundation.NumbersTools;

namespace Glowmere.Game.Interface.Statistics;

/// <summary>One figure of the whole club.</summary>
public sealed class StatsItem : Component
{
    /// <summary>
    /// The share of occupied parking from which the background changes. The limit itself counts:
    /// 0.8 is crowded, 0.79 is not.
    /// </summary>
    private const float CrowdedParking = 0.8f;

    public required StatsSO stats;
    public required StatsItemType statsType;
    public required Term statsText;
    public required Label title, value;
    public required Plate backroundImage;
    public required Color neutralColor, negativeColor;
    public Color positiveColor;

    public enum StatsItemType
    {
        ClubberGains,
        ClubbersCapacity,
        ParkingUsage,
        AverageGuardsWaitingLine,
        AverageGuardsWaitingTime,
    }

    /// <summary>
    /// Without a Parking instance the rate is 0, which reads as empty and not as crowded.
    /// </summary>
    private static float ParkingUsage => Parking.Instance?.OccupancyRate ?? 0;

    public void Refresh()
    {
        title.Text = statsText.Text;
        // An unknown type throws before the value and the background are touched, but the title
        // has been set by then.
        value.Text = statsType switch
        {
            StatsItemType.ClubberGains => "<sprite=3> " + FormatShort(stats.CalculateGainPerClubber(), false),
            StatsItemType.ClubbersCapacity =>
                FormatShort(stats.CalculateDepartmentsThroughput(), false) + PanelTexts.PerMinute,
            StatsItemType.ParkingUsage => Percent(ParkingUsage),
            StatsItemType.AverageGuardsWaitingLine => FormatShort(stats.CalculateGuardsWaitingLine(), false),
            StatsItemType.AverageGuardsWaitingTime =>
                FormatShort(stats.CalculateGuardsWaitingTime(), false) + new Term("Time_Second_Short"),
            _ => throw new ArgumentOutOfRangeException(nameof(statsType)),
        };
        var isCrowded = statsType == StatsItemType.ParkingUsage && ParkingUsage >= CrowdedParking;
        backroundImage.Color = isCrowded ? negativeColor : neutralColor;
    }

    protected override void OnEnabled() => Refresh();
}
