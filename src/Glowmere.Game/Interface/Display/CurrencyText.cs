using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Interface.Display;

/// <summary>Shows how much of a currency the player holds.</summary>
public sealed class CurrencyText : CurrencyWatcher
{
    public required Currency currency;
    public required Label moneyText;
    public bool hideSpriteFont;

    public override void OnCurrencyChanged() =>
        moneyText.Text = hideSpriteFont ? NumbersTools.FormatShort(currency.Amount, false) : currency.ToString();

    protected override void OnEnabled() => Watch(currency);
}
