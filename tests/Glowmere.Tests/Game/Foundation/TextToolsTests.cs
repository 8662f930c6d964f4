/*
 * Fixes the exact texts that the number and time formatters produce, mostly at the edges where
 * rounding, suffixes or units change.
 */
using Glowmere.Content.Texts;
using Glowmere.Game.Foundation;

namespace Glowmere.Tests.Game.Foundation;

public sealed class TextToolsTests
{
    /// <summary>
    /// Below a thousand, values are rounded, halves away from zero: 0.125 gives 0.13 and 999.5
    /// gives 1000 without a suffix. Larger ones are cut, so 1239 gives 1.23k, yet 999999.6 must
    /// become 1.00M and not 999k. Past the last suffix, from 1e165 on, an exponent takes over.
    /// </summary>
    [Theory]
    [InlineData(0, true, "0.00")]
    [InlineData(-0.2, false, "0")]
    [InlineData(2.5, false, "3")]
    [InlineData(0.125, true, "0.13")]
    [InlineData(25.5, true, "25.5")]
    [InlineData(999.4, true, "999")]
    [InlineData(999.5, true, "1000")]
    [InlineData(-2500, true, "-2500.00")]
    [InlineData(1000, false, "1.00k")]
    [InlineData(1239, true, "1.23k")]
    [InlineData(12345, false, "12.3k")]
    [InlineData(100000, false, "100k")]
    [InlineData(999999.6, false, "1.00M")]
    [InlineData(1.5e15, false, "1.50q")]
    [InlineData(1e23, false, "100s")]
    [InlineData(1e81, false, "1.00Nv")]
    [InlineData(1e162, false, "1.00BZ")]
    [InlineData(9.99999999999e164, false, "999BZ")]
    [InlineData(1e165, false, "1.00e165")]
    [InlineData(double.MaxValue, true, "1.79e308")]
    [InlineData(double.PositiveInfinity, true, "Infinity")]
    [InlineData(double.NaN, false, "NaN")]
    public void NumbersAreCutToThreeDigits(double value, bool decimals, string text) =>
        Assert.Equal(text, NumbersTools.FormatShort(value, decimals));

    [Fact]
    public void PercentagesAndScoresAreWholeNumbers()
    {
        Assert.Equal(["75%", "7%", "145%"], new[] { 0.75, 0.07, 1.45 }.Select(NumbersTools.Percent));
        // The score is a hundred times the base-10 logarithm, cut to a whole number and never
        // below 0 here: 999 has 2.9996 and scores 299.
        Assert.Equal([0, 0, 100, 299, 409], new[] { 0.5, 1, 10, 999, 12345 }.Select(NumbersTools.ToOoM));
    }

    /// <summary>
    /// Units that are zero are passed over, so 1 day, 5 minutes and 9 seconds shows days and
    /// minutes.
    /// </summary>
    [Theory]
    [InlineData("2.00:00:00", false, "2d")]
    [InlineData("1.00:05:09", false, "1d 5m")]
    [InlineData("03:00:07", true, "<sprite=1>3h 7s")]
    [InlineData("00:00:00.9", true, "<sprite=1>0s")]
    [InlineData("-01:00:00", false, "")]
    public void DurationsShowTheirTwoLargestUnits(string span, bool clock, string text)
    {
        using var host = new HeadlessHost().Start();
        Translations.Current = new Translations(Languages.All);
        Assert.Equal(text, TimeTools.FormatShort(TimeSpan.Parse(span), clock));
    }
}
