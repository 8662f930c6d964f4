using Glowmere.Game.Economy;

namespace Glowmere.Game.Interface;

/// <summary>
/// A piece of the interface that follows one currency, from <see cref="Watch"/> until it is disabled.
/// </summary>
public abstract class CurrencyWatcher : Component
{
    private Currency? watched;

    public abstract void OnCurrencyChanged();

    /// <summary>Starts listening, if the component is live, and catches up at once.</summary>
    protected void Watch(Currency currency)
    {
        StopWatching();
        watched = IsLive ? currency : null;
        watched?.OnCurrencyChanged += OnCurrencyChanged;
        OnCurrencyChanged();
    }

    protected void StopWatching()
    {
        watched?.OnCurrencyChanged -= OnCurrencyChanged;
        watched = null;
    }

    protected override void OnDisabled() => StopWatching();
}
