using Glowmere.Engine.Ui;
using Glowmere.Game.Economy;

namespace Glowmere.Game.Interface.Cities;

/// <summary>The display's way to the cities. Its dot is lit while the next one can be paid for.</summary>
public sealed class PrestigeButton : CurrencyWatcher
{
    public required Widget notification, tutorialHandPoint;
    public required PrestigeData prestigeData;

    public override void OnCurrencyChanged() =>
        notification.SetActive(prestigeData.NextCity?.UpgradeCost.CanAfford() == true);

    protected override void OnEnabled() =>
        Watch((prestigeData.NextCity ?? prestigeData.CurrentCity).UpgradeCost.Currency);
}
