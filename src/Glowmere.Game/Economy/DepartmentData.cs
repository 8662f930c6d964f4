using Glowmere.Game.Club.Departments;
using Glowmere.Game.Economy.Customization;
using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Offers.Analytics;
using Glowmere.Game.Offers.Products;
using Glowmere.Game.Offers.Rewarded;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Economy;

/// <summary>The player's progress in one department or restroom, and every price, time and cost that follows.</summary>
public sealed class DepartmentData : SaveableAsset
{
    private const string ItemType = "department";

    // The rules fix these factors, as they fix the formulas they stand in; the balance is in the data.
    private const float SpeedPerEpicLevel = 0.05f;
    private const int X2Factor = 2;
    private const int CampaignFactor = 2;
    private const int ExpressSpeed = 2;
    private const float ExpressRestroomSeconds = 0.1f;
    private const float NoticeableBonusChange = 0.1f;

    public required PrestigeData prestigeData;
    public required IAP x2IAP;
    public required RewardedOffer expressAttractionsOffer;
    public required AdCampaign adCampaign;
    public required CustomizationItems cutomizationItems;
    public required EpicUpgrade ProcessingEpicUpgrade;

    public required Sprite Icon;

    /// <summary>One of its stands: a lane, a board, a table.</summary>
    public required Sprite StandIcon;

    public required Term DepartmentName;
    public required Term Description;
    public required bool IsRestroom;
    public required Gender RestroomGender;

    /// <summary>The maximum that the panels show. What can be bought is up to the scene.</summary>
    public required int MaxStandsOwned;

    /// <summary>Whether each city begins with one stand.</summary>
    public required bool FirstActive;

    /// <summary>The price of the next stand, by the number owned.</summary>
    public required IReadOnlyList<Cost> BuildCostsPerLevel;

    public required bool UpgradeableQueue;
    public required int BaseQueueCount;
    public required int MaxQueueCount;
    public required Cost BaseQueueUpgradeCost;
    public required double QueueUpgradeMultiplier;

    /// <summary>Whether a visit is paid for.</summary>
    public required bool UsePrice;

    public required Cost basePrice;
    public required Cost BasePriceUpgradeCost;
    public required double PriceAddPercentOfBasePrice;
    public required double PriceUpgradeMultiplier;

    /// <summary>Ascending. The last entry's level is the highest price level.</summary>
    public required IReadOnlyList<BonusLevel> BonusLevels;

    public required float BaseProcessingTime;
    public required Cost BaseProcessingUpgradeCost;
    public required float ProcessingUpgradeMultiplier;
    public required float ProcessingAddSpeedPerLevel;
    public required int MaxProcessingLevel;

    private double _bonusMultiplier = 1;

    /// <summary>Raised when a stand was bought, and after every load in a city that has this department.</summary>
    public event Action? OnNewStandBought;

    /// <summary>Paid visits, over the whole game.</summary>
    [Save(SaveTag.Permanent)]
    public int Attended { get; set; }

    /// <summary>Stands bought, over the whole game.</summary>
    [Save(SaveTag.Permanent)]
    public int BoughtCount { get; set; }

    [Save(SaveTag.Prestige)]
    public int CurrentStandsOwned { get; set; }

    /// <summary>How many guests may wait at each stand.</summary>
    [Save(SaveTag.Prestige)]
    public int CurrentQueueQueueCount { get; set; }

    /// <summary>Counts from 0; the player sees one more.</summary>
    [Save(SaveTag.Prestige)]
    public int PriceLevel { get; set; }

    [Save(SaveTag.Prestige)]
    public int ProcessingLevel { get; set; }

    /// <summary>Absent in a city that does not have this department.</summary>
    public Department? DepartmentReference
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    public int MaxPriceLevel => BonusLevels[^1].Level;

    /// <summary>Whether the last price upgrade reached an entry of the bonus table.</summary>
    public bool BonusMultiplierChanged { get; private set; }

    public string bonusLevelsTotal => NumbersTools.FormatShort(
        BonusLevels.Aggregate(1.0, (total, bonus) => total * bonus.IncreaseValue), decimals: false);

    public double PriceAddPerLevel => RemoteBasePrice * PriceAddPercentOfBasePrice;

    public Cost BasePriceAfterPrestige =>
        basePrice.Times(prestigeData.PrestigeMultiplier).Times(BeaconManager.BasePriceMultiplier);

    public Cost Price => PriceWithoutTimedBonus.Times(adCampaign.IsActive ? CampaignFactor : 1);

    public Cost PriceWithoutTimedBonus
    {
        get
        {
            var levelled = _bonusMultiplier * (RemoteBasePrice + PriceAddPerLevel * PriceLevel);
            var inThisCity = prestigeData.PrestigeMultiplier * levelled;
            var withProduct = inThisCity * (x2IAP.Owned ? X2Factor : 1);
            return basePrice with { Amount = withProduct * cutomizationItems.PriceBonus };
        }
    }

    public float Speed =>
        ProcessingAddSpeedPerLevel * ProcessingLevel + 1 + ProcessingEpicUpgrade.Level * SpeedPerEpicLevel;

    /// <summary>The seconds that a stand needs for one guest.</summary>
    public float ProcessingTime =>
        !expressAttractionsOffer.IsActive ? ProcessingTimeWithoutTimedBonus
        : IsRestroom ? ExpressRestroomSeconds
        : ProcessingTimeWithoutTimedBonus / ExpressSpeed;

    public float ProcessingTimeWithoutTimedBonus => BaseProcessingTime / Speed;

    public double EarningsPerSec => CurrentStandsOwned * Price.Amount / ProcessingTime;

    public double EarningsPerSecWithoutTimedBonus =>
        CurrentStandsOwned * PriceWithoutTimedBonus.Amount / ProcessingTimeWithoutTimedBonus;

    /// <summary>Guests a minute.</summary>
    public double ThroughputMin => 60.0 / ProcessingTime * CurrentStandsOwned;

    /// <summary>Only below the maximum of stands.</summary>
    public Cost BuildCost => BuildCostsPerLevel[CurrentStandsOwned];

    public Cost PriceUpgradeCost => BasePriceUpgradeCost.Times(Math.Pow(PriceUpgradeMultiplier, PriceLevel));

    public Cost ProcessingUpgradeCost =>
        BaseProcessingUpgradeCost.Times(MathF.Pow(ProcessingUpgradeMultiplier, ProcessingLevel));

    public Cost QueueUpgradeCost =>
        BaseQueueUpgradeCost.Times(Math.Pow(QueueUpgradeMultiplier, CurrentQueueQueueCount - BaseQueueCount));

    public bool IsActive => CurrentStandsOwned > 0;

    public bool IsMaxStands => CurrentStandsOwned >= (DepartmentReference?.StandsCount ?? 0);

    public bool IsMaxPrice => PriceLevel >= MaxPriceLevel - 1;

    public bool IsMaxProcessing => ProcessingLevel >= MaxProcessingLevel;

    public bool IsMaxQueue => CurrentQueueQueueCount >= MaxQueueCount;

    public int InWaitingQueue => SumOverActiveStands(static stand => stand.CurrentQueueCount);

    public int WaitingQueueLeft => SumOverActiveStands(static stand => stand.QueueSpacesLeft);

    private double RemoteBasePrice => basePrice.Amount * BeaconManager.BasePriceMultiplier;

    public void RegisterDeparment(Department department) => DepartmentReference = department;

    /// <summary>A served guest pays.</summary>
    public void Attend()
    {
        Price.Grant(ItemType, "attend");
        Attended++;
    }

    public bool BuyNewStand()
    {
        if (IsMaxStands || !BuildCost.TryBuy(ItemType, "buyStand"))
            return false;

        CurrentStandsOwned++;
        BoughtCount++;
        OnNewStandBought?.Invoke();
        if (CurrentStandsOwned == 1)
            AnalyticsManager.NewProgressionEvent("department_bought", $"prestige_{prestigeData.Level}", saveName);
        return true;
    }

    public bool UpgradePriceLevel()
    {
        if (IsMaxPrice || !PriceUpgradeCost.TryBuy(ItemType, "upgradePrice"))
            return false;

        PriceLevel++;
        CalculateBonusMultiplier();
        return true;
    }

    public bool UpgradeProcessingLevel()
    {
        if (IsMaxProcessing || !ProcessingUpgradeCost.TryBuy(ItemType, "upgradeProcessing"))
            return false;

        ProcessingLevel++;
        return true;
    }

    public bool UpgradeQueueCount()
    {
        if (IsMaxQueue || !QueueUpgradeCost.TryBuy(ItemType, "upgradeQueue"))
            return false;

        CurrentQueueQueueCount++;
        return true;
    }

    public void CalculateBonusMultiplier()
    {
        var before = _bonusMultiplier;
        _bonusMultiplier = 1;
        for (var i = 0; i < BonusLevels.Count && BonusLevels[i].Level <= PriceLevel + 1; i++)
            _bonusMultiplier *= BonusLevels[i].IncreaseValue;
        BonusMultiplierChanged = Math.Abs(before - _bonusMultiplier) > NoticeableBonusChange;
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        CurrentStandsOwned = FirstActive ? 1 : 0;
        CurrentQueueQueueCount = BaseQueueCount;
        CalculateBonusMultiplier();
    }

    protected override void SaveLoaded()
    {
        CurrentQueueQueueCount = Within(CurrentQueueQueueCount, BaseQueueCount, MaxQueueCount);
        PriceLevel = Within(PriceLevel, 0, MaxPriceLevel - 1);
        ProcessingLevel = Within(ProcessingLevel, 0, MaxProcessingLevel);
        if (DepartmentReference is not { } department)
        {
            CurrentStandsOwned = 0;
            return;
        }

        CurrentStandsOwned = Within(CurrentStandsOwned, FirstActive ? 1 : 0, department.StandsCount);
        CalculateBonusMultiplier();
        OnNewStandBought?.Invoke();
    }

    private int SumOverActiveStands(Func<DepartmentStand, int> count)
    {
        var stands = DepartmentReference?.AllDepartmentStands ?? [];
        var sum = 0;
        for (var i = 0; i < stands.Count; i++)
            sum += stands[i].IsActive ? count(stands[i]) : 0;
        return sum;
    }

    /// <summary>From the shown price level <paramref name="Level"/> on, the price is multiplied once more.</summary>
    public readonly record struct BonusLevel(int Level, double IncreaseValue);
}
