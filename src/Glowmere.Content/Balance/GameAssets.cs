using Glowmere.Content.Balance.Sheets;
using Glowmere.Content.Templates;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Quests;
using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Content.Balance;

/// <summary>Every data asset of one world, made from the balance files and kept for the whole run.</summary>
public sealed class GameAssets
{
    private readonly CitySheet cities = CitySheet.Read();

    /// <summary>Loads into the current world. A save reaches the assets in the order they are made in here.</summary>
    public GameAssets(string applicationId)
    {
        var world = World.Current;
        (Money, Gems) = CurrencySheet.Read().Build();
        Prestige = world.Load(cities.Build(Money));
        Products = new ProductAssets(Money, Gems);
        Epic = new EpicAssets(Gems);
        Customization = new CustomizationAssets(Money);

        var offers = OfferSheet.Read();
        var attractions = world.Load(offers.BuildAttractions(this));
        var guards = world.Load(offers.BuildGuards(this));
        var campaign = world.Load(offers.BuildCampaign(this));

        var departments = DepartmentSheet.Read();
        Departments = [.. departments.BuildDepartments(this, attractions, campaign).Select(world.Load)];
        Restrooms = [.. departments.BuildRestrooms(this, attractions, campaign).Select(world.Load)];
        ActiveDepartment = new DepartmentDataReference(new DepartmentDataVariable { Value = Departments[0] });
        Cashiers = world.Load(EntranceSheet.Read().Build(this, guards));
        Parking = world.Load(ParkingSheet.Read().Build(Money));
        Stats = world.Load(new StatsSO
        {
            saveName = "stats",
            departments = Departments,
            restrooms = Restrooms,
            cashiers = Cashiers,
            parking = Parking,
            applicationId = applicationId,
        });
        Offers = new OfferAssets(
            attractions, guards, world.Load(offers.BuildBus(this)), world.Load(offers.BuildVip(this)), campaign);

        // The currencies come after what they buy, because their notification makes the interface look at it all.
        world.Load(Money);
        world.Load(Gems);
        Quests = world.Load(QuestSheet.Read().Build(this));
        CloudSave = world.Load(new SaveData());
        Guests = world.Load(GuestTemplates.Pool(this));
        Cars = world.Load(VehicleTemplates.Pool(this));
    }

    public Currency Money { get; }

    public Currency Gems { get; }

    public PrestigeData Prestige { get; }

    public ProductAssets Products { get; }

    public EpicAssets Epic { get; }

    public CustomizationAssets Customization { get; }

    /// <summary>In building order.</summary>
    public DepartmentDataCollection Departments { get; }

    public DepartmentDataCollection Restrooms { get; }

    public DepartmentDataReference ActiveDepartment { get; }

    public CashierData Cashiers { get; }

    public ParkingData Parking { get; }

    public StatsSO Stats { get; }

    public OfferAssets Offers { get; }

    public QuestsData Quests { get; }

    public SaveData CloudSave { get; }

    public GuestPool Guests { get; }

    public CarPool Cars { get; }

    public SettingAssets Settings { get; } = new();

    /// <summary>A department or a restroom, by its save name.</summary>
    public DepartmentData Department(string saveName) =>
        Departments.Concat(Restrooms).FirstOrDefault(department => department.saveName == saveName)
        ?? throw new ArgumentException($"There is no department '{saveName}'.", nameof(saveName));

    /// <summary>The departments that a city has room for, in building order.</summary>
    public DepartmentDataCollection DepartmentsIn(int cityIndex) =>
        [.. Departments.Take(cities.Cities[cityIndex].Departments)];
}
