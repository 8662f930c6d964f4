using Glowmere.Engine.Ui.Flow;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Economy;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Game.Offers.Services;

/// <summary>Says what a save from the cloud holds, and lets the player take it over.</summary>
public sealed class PanelCloudSave : Component
{
    public required SaveData cloudSave;
    public required Label description;
    public required PrestigeData prestige;
    public required Currency money, gems;

    public void LoadSave()
    {
        ViewFlow.Back();
        if (cloudSave.Save is [_, ..])
            cloudSave.AcceptCloudSave();
    }

    protected override void OnEnabled()
    {
        if (cloudSave.Save is not [_, ..] records)
            return;

        var city = prestige.Cities[prestige.NearestLevel(Find(prestige.Save_Name) as int? ?? 0)];
        description.Text = $"{city.Name}\n<sprite=3> {Amount(money, nameof(Currency.Amount))}"
            + $"\n<sprite=10> {Amount(gems, nameof(Currency.PermanentAmount))}";

        object? Find(string name) => records.Find(record => record.Name == name).Data;

        // A record that is missing reads as what the load would put in its place.
        string Amount(Currency currency, string property) => NumbersTools.FormatShort(
            Find($"{currency.saveName}_{property}") as double? ?? currency.baseAmount, decimals: false);
    }
}
