using Glowmere.Content.Balance;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Quests;

namespace Glowmere.Tools.Autoplay;

/// <summary>
/// All that money can buy at the moment, valued by rules of thumb: a price by what the panel promises, and more room
/// or speed by how crowded the place looks.
/// </summary>
internal sealed class Catalogue(GameAssets assets, Gauges gauges)
{
    /// <summary>The share of the displayed earnings that a player comes to expect.</summary>
    private const double UsualShare = 0.7;

    /// <summary>Each restroom serves half the guests, and one turned away goes home half-way through.</summary>
    private const double IncomeAtStakeInRestroom = 0.25;

    /// <summary>Queues this full look like a jam.</summary>
    private const double Jammed = 0.6;

    public double Income => assets.Stats.EarningsPerSec * UsualShare;

    private QuestBase? Quest => assets.Quests.CurrentQuest;

    public IEnumerable<Purchase> All() =>
    [
        .. NextDepartment(),
        .. assets.Departments.Where(room => room.IsActive).SelectMany(InDepartment),
        .. assets.Restrooms.SelectMany(InRestroom),
        .. AtEntrance(),
        .. InCarPark(),
        .. Decorations(),
    ];

    /// <summary>A short queue is no reason to spend, and a long one is every reason.</summary>
    private static double Need(double crowding) => Math.Pow(Math.Min(crowding / Jammed, 1), 2);

    /// <summary>By how much a level raises the price: by itself, or as a step toward the next bonus.</summary>
    private static double PriceRise(DepartmentData room)
    {
        var levelShare = room.PriceAddPercentOfBasePrice / (1 + room.PriceAddPercentOfBasePrice * room.PriceLevel);
        var bonus = room.BonusLevels.First(entry => entry.Level > room.PriceLevel + 1);
        var levels = bonus.Level - room.PriceLevel - 1;
        var growth = room.PriceUpgradeMultiplier;
        var costInLevels = (Math.Pow(growth, levels) - 1) / (growth - 1);
        return Math.Max(levelShare, ((1 + levelShare * levels) * bonus.IncreaseValue - 1) / costInLevels);
    }

    private IEnumerable<Purchase> NextDepartment()
    {
        if (assets.Departments.Find(room => !room.IsActive) is not { DepartmentReference: not null } next)
            yield break;

        // A new room is wanted for its own sake, whatever its first stand earns.
        var gain = Math.Max(next.Price.Amount / next.ProcessingTime, Income / 2);
        yield return new Purchase(next.BuildCost, gain, next.BuyNewStand)
        {
            News = $"opens {next.saveName}",
            IsAskedFor = Quest is QuestBuildDepartment { department.IsActive: false },
        };
    }

    private IEnumerable<Purchase> InDepartment(DepartmentData room)
    {
        var income = room.EarningsPerSec * UsualShare;
        if (!room.IsMaxPrice)
        {
            yield return new Purchase(room.PriceUpgradeCost, income * PriceRise(room), room.UpgradePriceLevel)
            {
                IsAskedFor = Quest is QuestUpgradeDepartment quest && quest.department == room && !quest.IsDone(),
            };
        }

        foreach (var purchase in MoreService(room, income * Need(gauges.Queues(room))))
            yield return purchase;
    }

    private IEnumerable<Purchase> InRestroom(DepartmentData room)
    {
        var atStake = Income * IncomeAtStakeInRestroom * Need(gauges.Queues(room));
        if (!room.IsMaxQueue)
        {
            var gain = atStake / room.CurrentQueueQueueCount;
            yield return new Purchase(room.QueueUpgradeCost, gain, room.UpgradeQueueCount);
        }

        foreach (var purchase in MoreService(room, atStake))
            yield return purchase;
    }

    private static IEnumerable<Purchase> MoreService(DepartmentData room, double atStake)
    {
        if (!room.IsMaxStands)
        {
            yield return new Purchase(room.BuildCost, atStake / room.CurrentStandsOwned, room.BuyNewStand)
            {
                News = $"adds stand {room.CurrentStandsOwned + 1} to {room.saveName}",
            };
        }

        if (!room.IsMaxProcessing)
        {
            var gain = atStake * room.ProcessingAddSpeedPerLevel / room.Speed;
            yield return new Purchase(room.ProcessingUpgradeCost, gain, room.UpgradeProcessingLevel);
        }
    }

    private IEnumerable<Purchase> AtEntrance()
    {
        var desks = assets.Cashiers;
        var perDesk = Income * Need(gauges.Entrance) / desks.CurrentStandOwned;
        foreach (var desk in desks.CashierStandDatas.Where(desk => desk.IsActive && !desk.IsMaxLevel))
        {
            var gain = perDesk * CashierData.CashierStandData.SpeedPerLevel / desk.Speed;
            yield return new Purchase(desk.UpgradeCost, gain, desk.Upgrade);
        }

        if (desks.CashierStandDatas.Find(desk => !desk.IsActive) is { } next)
            yield return new Purchase(next.BuyCost, perDesk, next.Buy) { News = "hires a bouncer" };
    }

    private IEnumerable<Purchase> InCarPark()
    {
        var parking = assets.Parking;
        var atStake = Income * (1 - Need(gauges.Entrance)) * (1 - Need(gauges.Departments()));
        if (!parking.IsMaxLevel)
        {
            var gain = atStake * Need(gauges.CarPark) / parking.Level;
            yield return new Purchase(parking.LaneCost, gain, parking.BuyNewLane)
            {
                News = $"opens lane {parking.Level + 1}",
                IsAskedFor = Quest is QuestUpgradeParking quest && !quest.IsDone(),
            };
        }

        if (!parking.IsMaxProcessingLevel)
        {
            var gain = atStake * (1 - gauges.Full) * ParkingData.SpeedPerLevel / parking.Speed;
            yield return new Purchase(parking.ProcessingUpgradeCost, gain, parking.UpgradeProcessing);
        }
    }

    private IEnumerable<Purchase> Decorations() =>
        from item in assets.Customization.Items.Items
        from piece in item.Pieces
        where !piece.Owned
        select new Purchase(piece.BuyCost, Income * item.Increase / assets.Customization.Items.PriceBonus, piece.Buy)
        {
            News = $"buys {piece.saveName}",
        };
}
