using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using static Glowmere.Game.Interface.Buttons.SpriteFont;

namespace Glowmere.Game.Interface.Buttons;

/// <summary>The texts that every panel writes alike.</summary>
public static class PanelTexts
{
    public static string Max => FontSize(45) + new Term("General_Max").Upper;

    /// <summary>What follows the number of a rate.</summary>
    public static string PerMinute => "/" + new Term("Time_Minute_Short").Text;

    /// <summary>The verb small on the first line, and the price large on the second.</summary>
    public static string Buy(Term verb, string price) => $"{FontSize(30)}{verb.Upper}\n{FontSize(40)}{price}";

    public static string Buy(Term verb, Cost cost) => Buy(verb, cost.ToString());

    /// <summary>The cost is only asked for below the maximum, since tables of costs end there.</summary>
    public static string BuyOrMax(bool isMax, Term verb, Func<Cost> cost) => isMax ? Max : Buy(verb, cost());

    /// <summary>A rate with its number in bold.</summary>
    public static string BoldRate(double perMinute) => $"<b>{NumbersTools.FormatShort(perMinute, true)}</b>{PerMinute}";
}
