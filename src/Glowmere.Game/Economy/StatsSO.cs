using Glowmere.Game.Foundation.Saving;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Economy;

/// <summary>The counts that last the whole game, and the figures of the club as a whole.</summary>
public sealed class StatsSO : SaveableAsset
{
    private const string StorePage = "market://details?id=";

    public required DepartmentDataCollection departments;
    public required DepartmentDataCollection restrooms;
    public required CashierData cashiers;
    public required ParkingData parking;
    public required string applicationId;

    public event Action? ClubbersCountChanged;

    [Save(SaveTag.Permanent)]
    public int VendingMoneyCollected { get; set; }

    [Save(SaveTag.Permanent)]
    public double TimePlayed { get; set; }

    /// <summary>Guests let in at the entrance.</summary>
    [Save(SaveTag.Permanent)]
    public double ClubbersCount { get; set; }

    [Save(SaveTag.Permanent)]
    public bool Rated { get; set; }

    /// <summary>With every stand busy, and no bonus that runs out.</summary>
    public double EarningsPerSec => CalculateEarningsPerSec();

    public double GainPerClubber => CalculateGainPerClubber();

    public double ClubbersCapacity => CalculateDepartmentsThroughput();

    public double DepartmentsThroughput => CalculateDepartmentsThroughput();

    public float AverageGuardsWaitingLine => CalculateGuardsWaitingLine();

    public float AverageGuardsWaitingTime => CalculateGuardsWaitingTime();

    public double GuardsThroughput => cashiers.MaxVisitorsPerMin;

    public double CalculateEarningsPerSec() => SumOverBuilt(static built => built.EarningsPerSecWithoutTimedBonus);

    public double CalculateGainPerClubber() => SumOverBuilt(static built => built.Price.Amount);

    public double CalculateDepartmentsThroughput() => SumOverBuilt(static built => built.ThroughputMin);

    public float CalculateGuardsWaitingLine() => PerDesk(cashiers.InWaitingQueue);

    public float CalculateGuardsWaitingTime() =>
        PerDesk((float)cashiers.SumOverActiveDesks(static desk => desk.ProcessingTime));

    public void AddNewClubber()
    {
        ClubbersCount++;
        ClubbersCountChanged?.Invoke();
    }

    public void Rate()
    {
        Host.Current.Device.OpenLink(StorePage + applicationId);
        Rated = true;
    }

    protected override void SaveLoaded() => ClubbersCountChanged?.Invoke();

    private float PerDesk(float total) => total / Math.Max(cashiers.CurrentStandOwned, 1);

    private double SumOverBuilt(Func<DepartmentData, double> figure)
    {
        var sum = 0.0;
        foreach (var department in departments)
            sum += department.IsActive ? figure(department) : 0;
        return sum;
    }
}
