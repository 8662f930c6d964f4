using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Offers.Analytics;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Economy;

/// <summary>The cities, the one that the club stands in, and what that does to every price.</summary>
public sealed class PrestigeData : SaveableAsset
{
    public required IReadOnlyList<PrestigeCityData> cities;

    public event Action? OnCityOpgraded;

    /// <summary>The index of the current city.</summary>
    [Save(SaveTag.Permanent)]
    public int Level
    {
        get;
        set => field = Within(value, 0, cities.Count - 1, nameof(Level));
    }

    /// <summary>Follows <see cref="Level"/> at the next load.</summary>
    public double PrestigeMultiplier { get; private set; } = 1;

    public IReadOnlyList<PrestigeCityData> Cities => cities;

    public PrestigeCityData CurrentCity => cities[Level];

    public bool HasNextCity => Level < cities.Count - 1;

    public PrestigeCityData? NextCity => HasNextCity ? cities[Level + 1] : null;

    /// <summary>The name of the record that holds <see cref="Level"/>.</summary>
    public string Save_Name => $"{saveName}_{nameof(Level)}";

    /// <summary>A stored level may come from a longer list of cities.</summary>
    public int NearestLevel(int level) => Math.Clamp(level, 0, cities.Count - 1);

    /// <summary>Moves on. It takes all the money there is, not just the price.</summary>
    public bool UpgradeCity()
    {
        if (NextCity is not { } next || !next.UpgradeCost.CanAfford())
            return false;

        Level++;
        AnalyticsManager.NewProgressionEvent("prestige", $"city_{next.ID}");
        next.UpgradeCost.Currency.Reset();
        OnCityOpgraded?.Invoke();
        return true;
    }

    public void CalculatePrestigeMultiplier() => PrestigeMultiplier = cities
        .TakeWhile(city => city.ID <= CurrentCity.ID)
        .Aggregate(1.0, (multiplier, city) => multiplier * city.ProfitsMultiplier);

    protected override void SaveLoaded() => CalculatePrestigeMultiplier();

    /// <summary>One city.</summary>
    public sealed class PrestigeCityData
    {
        public required int id;
        public required Term nameString;
        public required Term descString;
        public required double profitsMultiplier;

        /// <summary>What it takes to move into this city.</summary>
        public required Cost upgradeCost;

        public required Sprite icon;
        public required int sceneBuildIndex;

        public int ID => id;

        public string Name => nameString.Text;

        public string Description => descString.Text;

        public double ProfitsMultiplier => profitsMultiplier;

        public Cost UpgradeCost => upgradeCost;

        public Sprite Icon => icon;

        public int SceneBuildIndex => sceneBuildIndex;
    }
}
