using Glowmere.Game.Foundation;
using Glowmere.Game.Foundation.Saving;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Economy;

/// <summary>The player's balance of money or of gems. The labels of a change say what it was for.</summary>
public sealed class Currency : SaveableAsset
{
    public required Term name;

    /// <summary>Whether the balance moves on to the next city.</summary>
    public required bool isPermanent;

    public required Sprite icon;
    public required Sprite bigIcon;
    public required string fontTag;
    public required string fontTagBig;

    /// <summary>The least that a load leaves the player with.</summary>
    public required double baseAmount;

    public event Action? OnCurrencyChanged;

    [Save(SaveTag.Prestige)]
    public double Amount { get; set; }

    [Save(SaveTag.Permanent)]
    public double PermanentAmount { get; set; }

    [Save(SaveTag.Permanent)]
    public double LifeTimeEarnings { get; set; }

    public string Name => name.Text;

    public Sprite Icon => icon;

    public Sprite BigIcon => bigIcon;

    public string FontTag => fontTag;

    public string FontTagBig => fontTagBig;

    public bool CanAfford(double amount) => amount <= Amount;

    public void Add(double amount, string itemType, string itemId)
    {
        LifeTimeEarnings += amount;
        SetAmount(Amount + amount);
    }

    /// <summary>Never refuses: ask <see cref="CanAfford"/> first.</summary>
    public void BuyFor(double amount, string itemType, string itemId) => SetAmount(Amount - amount);

    public void SetAmount(double amount)
    {
        Amount = amount;
        OnCurrencyChanged?.Invoke();
    }

    public void Reset() => SetAmount(0);

    public override string ToString() => fontTag + NumbersTools.FormatShort(Amount, decimals: false);

    protected override void SaveLoaded() => SetAmount(Math.Max(isPermanent ? PermanentAmount : Amount, baseAmount));

    protected override void OnPrepareToSave(List<SaveStruct> records)
    {
        if (isPermanent)
            PermanentAmount = Amount;
        base.OnPrepareToSave(records);
    }
}
