using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Startup;

namespace Glowmere.Content.Balance.Sheets;

/// <summary>The cities, in the order they are played in.</summary>
internal sealed record CitySheet(CitySheet.City[] Cities)
{
    public static CitySheet Read() => BalanceFile.Read<CitySheet>("cities.json");

    public PrestigeData Build(Currency money) => new()
    {
        saveName = "prestige",
        cities =
        [
            .. Cities.Select((city, i) => new PrestigeData.PrestigeCityData
            {
                id = i,
                nameString = new Term($"City_{i + 1}"),
                descString = new Term($"City_{i + 1}_About"),
                profitsMultiplier = city.ProfitsMultiplier,
                upgradeCost = new Cost(money, city.Cost),
                icon = new Sprite($"city-{i + 1}"),
                sceneBuildIndex = LoadGUI.InterfaceScene + 1 + i,
            }),
        ],
    };

    /// <summary>Its multiplier comes on top of those of the cities before it.</summary>
    public sealed record City(int Departments, double ProfitsMultiplier, double Cost);
}
