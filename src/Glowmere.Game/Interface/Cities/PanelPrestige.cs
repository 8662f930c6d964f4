using Glowmere.Engine.Ui.Controls;
using Glowmere.Game.Economy;

namespace Glowmere.Game.Interface.Cities;

/// <summary>Lists the cities: those left behind, this one, and those to come.</summary>
public sealed class PanelPrestige : Component
{
    public required PrestigeData prestigeData;
    public required Template<PrestigeCityElement> rowTemplate;
    public required SnapList magneticScrollRect;

    public void PopulateCities()
    {
        foreach (var city in prestigeData.Cities)
            rowTemplate.Spawn(magneticScrollRect).Setup(city);
    }

    protected override void OnWake() => PopulateCities();

    // The next city is what the player came to see.
    protected override void OnEnabled() =>
        magneticScrollRect.Select((prestigeData.NextCity ?? prestigeData.CurrentCity).ID, instant: true);
}
