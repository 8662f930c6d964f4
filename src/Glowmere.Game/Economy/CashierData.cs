using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Offers.Products;
using Glowmere.Game.Offers.Rewarded;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Economy;

/// <summary>The entrance desks: which are hired, their levels, and the figures of the entrance as a whole.</summary>
public sealed partial class CashierData : SaveableAsset
{
    private const string ItemType = "bouncers";

    /// <summary>The rules' own factor of the x2 product on the desks' speed.</summary>
    private const float SpeedWithX2 = 1.2f;

    public required IAP x2IAP;
    public required RewardedOffer bouncersOffer;
    public required Sprite upgradeIcon;
    public required Sprite buyBouncerIcon;
    public required int MaxStandOwned;

    /// <summary>In the order of the entrance's desks.</summary>
    public required List<CashierStandData> CashierStandDatas;

    public event Action? NewStandBought;

    /// <summary>A list of another length than the desks' belongs to other desks, and is ignored.</summary>
    [Save(SaveTag.Prestige)]
    public List<int>? StandLevels
    {
        get => [.. CashierStandDatas.Select(desk => desk.Level)];
        set
        {
            if (value?.Count != CashierStandDatas.Count)
                return;

            for (var at = 0; at < value.Count; at++)
            {
                var desk = CashierStandDatas[at];
                desk.Level = Within(value[at], 0, desk.maxLevel, $"{nameof(StandLevels)}[{at}]");
            }
        }
    }

    public Sprite UpgradeIcon => upgradeIcon;

    public Sprite BuyBouncerIcon => buyBouncerIcon;

    public int CurrentStandOwned => (int)SumOverActiveDesks(static _ => 1);

    public double MaxVisitorsPerMin => SumOverActiveDesks(static desk => 60.0 / desk.ProcessingTime);

    public int InWaitingQueue =>
        (int)SumOverActiveDesks(static desk => desk.CashierStandReference?.ClubbersWaiting ?? 0);

    public int WaitingQueueLeft =>
        (int)SumOverActiveDesks(static desk => desk.CashierStandReference?.WaitingQueue.SpacesLeft ?? 0);

    public void StartInstantCashier() => CashierStandDatas.ForEach(desk => desk.InstantCashier = true);

    public void StopInstantCashier() => CashierStandDatas.ForEach(desk => desk.InstantCashier = false);

    /// <summary>The products' factor on a desk's time. Never kept, so no order of loading can lose it.</summary>
    public float CalculateExternalMultipliers() => x2IAP.Owned ? 1 / SpeedWithX2 : 1;

    public void RefreshStands() => CashierStandDatas.ForEach(desk => desk.Refresh());

    internal double SumOverActiveDesks(Func<CashierStandData, double> figure)
    {
        var sum = 0.0;
        foreach (var desk in CashierStandDatas)
            sum += desk.IsActive ? figure(desk) : 0;
        return sum;
    }

    protected override void OnEnabled()
    {
        CashierStandData.BuyStand.Add(BuyStand);
        base.OnEnabled();
    }

    protected override void OnDisabled()
    {
        CashierStandData.BuyStand.Remove(BuyStand);
        base.OnDisabled();
    }

    protected override void StartupSetup()
    {
        base.StartupSetup();
        CashierStandDatas.ForEach(desk => desk.Level = 0);
    }

    protected override void SaveLoaded()
    {
        CashierStandDatas[0].Level = Math.Max(CashierStandDatas[0].Level, 1);
        RefreshStands();
    }

    private void BuyStand(CashierStandData desk)
    {
        if (CurrentStandOwned >= MaxStandOwned || !desk.BuyCost.TryBuy(ItemType, "buyStand"))
            return;

        desk.Activate();
        NewStandBought?.Invoke();
    }
}
