using Glowmere.Game.Club.Entrance;

namespace Glowmere.Game.Economy;

public sealed partial class CashierData
{
    /// <summary>One entrance desk. At level 0 it is not hired.</summary>
    public sealed class CashierStandData
    {
        // The rules fix a level's share of the base speed, and how quickly an express desk serves; a desk's own
        // pace and costs are in the data.
        public const float SpeedPerLevel = 0.02f;

        private const float InstantSeconds = 0.1f;

        public required CashierData CashierData;
        public required float baseProcessingTime;
        public required float processingUpgradeMutiplier;
        public required int maxLevel;
        public required Cost buyCost;
        public required Cost baseUpgradeCost;

        public static WorldEvent<CashierStandData> BuyStand { get; } = new();

        /// <summary>The desk in the scene, linked by the entrance when it wakes.</summary>
        public CashierStand? CashierStandReference
        {
            get => field is { IsDestroyed: false } ? field : null;
            set;
        }

        public int Level { get; set; }

        /// <summary>Waves guests through, so that the opening lesson need not wait.</summary>
        public bool InstantCashier { get; set; }

        public Cost BuyCost => buyCost;

        public Cost UpgradeCost => baseUpgradeCost.Times(MathF.Pow(processingUpgradeMutiplier, Level));

        public float Speed => Level * SpeedPerLevel + 1;

        public float ProcessingTime => InstantCashier || CashierData.bouncersOffer.IsActive
            ? InstantSeconds
            : CashierData.CalculateExternalMultipliers() * (baseProcessingTime / Speed);

        public bool IsMaxLevel => Level >= maxLevel;

        public bool IsActive => CashierStandReference is { IsActive: true };

        public void Activate() => CashierStandReference?.Activate(this);

        public void Refresh()
        {
            if (Level > 0)
                Activate();
        }

        public bool Buy()
        {
            if (!buyCost.CanAfford())
                return false;

            Level++;
            BuyStand.Raise(this);
            return true;
        }

        public bool Upgrade()
        {
            if (IsMaxLevel || !UpgradeCost.TryBuy(ItemType, "upgrade"))
                return false;

            Level++;
            return true;
        }
    }
}
