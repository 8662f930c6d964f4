/*
 * Turns a duration into text by walking days, hours, minutes and seconds from the largest down,
 * passing over zero or negative counts and returning at the second one it finds.
 */
namespace Glowmere.Game.Foundation;

/// <summary>Durations as the player reads them: the two largest units that are not zero.</summary>
public static class TimeTools
{
    private const string ClockSprite = "<sprite=1>";

    private static readonly Term Day = new("Time_Day_Short");
    private static readonly Term Hour = new("Time_Hour_Short");
    private static readonly Term Minute = new("Time_Minute_Short");
    private static readonly Term Second = new("Time_Second_Short");

    public static string FormatShort(TimeSpan time, bool showClockSprite)
    {
        ReadOnlySpan<(int Count, Term Unit)> parts =
            [(time.Days, Day), (time.Hours, Hour), (time.Minutes, Minute), (time.Seconds, Second)];

        string? largest = null;
        foreach (var (count, unit) in parts)
        {
            if (count <= 0)
                continue;
            // A zero in between is skipped: 1 day, 0 hours, 5 minutes reads as days and minutes.
            if (largest is not null)
                return $"{largest} {count}{unit.Text}";

            largest = $"{(showClockSprite ? ClockSprite : "")}{count}{unit.Text}";
        }

        // Reached with one unit or none; under a second, or negative, there is none.
        return largest ?? (showClockSprite ? $"{ClockSprite}0{Second.Text}" : "");
    }
}
