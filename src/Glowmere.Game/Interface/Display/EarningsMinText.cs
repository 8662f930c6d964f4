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

    private bool _changed;

    public override void OnCurrencyChanged() => _changed = true;

    protected override void OnEnabled() => Watch(currency);

    // An upgrade is paid for before it takes effect: read at once, the figure would always be one purchase behind.
    protected override void OnLateStep()
    {
        if (!_changed)
            return;

        _changed = false;
        text.Text = $"<sprite=3> {NumbersTools.FormatShort(stats.EarningsPerSec * 60, false)}/min";
    }
}
