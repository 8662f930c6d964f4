using System.Globalization;

namespace Glowmere.Game.Foundation;

/// <summary>Numbers as the player reads them: three digits at most, and a suffix for the magnitude.</summary>
public static class NumbersTools
{
    private const int ShownDigits = 3;
    private const int LongestNumberText = 32;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>The entry at index i stands for 1000 to the power i + 1.</summary>
    public static IReadOnlyList<string> ShortScales { get; } =
    [
        "k", "M", "B", "T", "q", "Q", "s", "S", "o", "N",
        "d", "U", "D", "Td", "qd", "Qd", "sd", "Sd", "Od", "Nd",
        "V", "Uv", "Dv", "Tv", "qv", "Qv", "Nv", "Tg", "Ut", "Dt",
        "Tt", "qt", "Qt", "st", "St", "Ot", "Nt", "BI", "BJ", "BK",
        "BL", "BM", "BN", "BO", "BP", "BR", "BS", "BT", "BU", "BV",
        "BW", "BX", "BY", "BZ",
    ];

    /// <summary>12345 reads "12.3k". With decimals, 5 reads "5.00".</summary>
    public static string FormatShort(double value, bool decimals) => FormatedText(value, ShortScales, decimals);

    /// <summary>Past the last of the scales, a number takes the scientific form.</summary>
    public static string FormatedText(double value, IReadOnlyList<string> scales, bool decimals)
    {
        if (!double.IsFinite(value))
            return value.ToString(Invariant);
        if (value >= 1000)
            return Scaled(Math.Round(value, MidpointRounding.AwayFromZero), scales);

        return Fixed(value, !decimals || value >= 100 ? 0 : value >= 10 ? 1 : 2);
    }

    /// <summary>0.75 reads "75%".</summary>
    public static string Percent(double fraction) => Fixed(fraction * 100, 0) + "%";

    /// <summary>The digits before the decimal point.</summary>
    public static int CountDigits(double value) => value >= 1 ? (int)Math.Log10(value) + 1 : 0;

    /// <summary>The order of magnitude, in hundredths: a score that fits any fortune.</summary>
    public static long ToOoM(double value) => value >= 1 ? (long)(100 * Math.Log10(value)) : 0;

    public static float Remap(float from, float fromMin, float fromMax, float toMin, float toMax) =>
        (from - fromMin) / (fromMax - fromMin) * (toMax - toMin) + toMin;

    private static string Fixed(double value, int places)
    {
        // Adding zero turns a negative zero into a plain one.
        var rounded = Math.Round(value, places, MidpointRounding.AwayFromZero) + 0.0;
        return rounded.ToString(places switch { 0 => "F0", 1 => "F1", _ => "F2" }, Invariant);
    }

    private static string Scaled(double whole, IReadOnlyList<string> scales)
    {
        Span<char> digits = stackalloc char[ShownDigits];
        var exponent = LeadingDigits(whole, digits);
        var scale = exponent / 3 - 1;
        if (scale >= scales.Count)
            return $"{digits[..1]}.{digits[1..]}e{exponent}";

        var point = exponent % 3 + 1;
        return point == ShownDigits
            ? string.Concat(digits, scales[scale])
            : string.Concat(digits[..point], ".", digits[point..], scales[scale]);
    }

    /// <summary>Fills in a number's first digits and answers its power of ten.</summary>
    private static int LeadingDigits(double whole, Span<char> digits)
    {
        // The shortest text that stands for the double, not its exact value, which for 1e162 begins with 999.
        Span<char> text = stackalloc char[LongestNumberText];
        whole.TryFormat(text, out var length, "R", Invariant);
        var mark = text[..length].IndexOf('E');

        digits.Fill('0');
        var filled = 0;
        foreach (var digit in text[..(mark < 0 ? length : mark)])
        {
            if (digit != '.' && filled < digits.Length)
                digits[filled++] = digit;
        }

        return mark < 0 ? length - 1 : int.Parse(text[(mark + 1)..length], Invariant);
    }
}
