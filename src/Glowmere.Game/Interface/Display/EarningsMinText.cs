using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;

namespace Glowmere.Game.Interface.Display;

/// <summary>Shows what the club earns in a minute, worked out again whenever money comes or goes.</summary>
public sealed class EarningsMinText : CurrencyWatcher
{
    public required Label text;
    public required StatsSO stats;
    public required Currency currency;

    public override void OnCurrencyChanged() =>
        text.Text = $"<sprite=3> {NumbersTools.FormatShort(stats.EarningsPerSec * 60, false)}/min";

    protected override void OnEnabled() => Watch(currency);
}
