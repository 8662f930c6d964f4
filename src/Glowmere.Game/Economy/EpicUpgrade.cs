using Glowmere.Game.Foundation.Saving;
using static Glowmere.Game.Foundation.Saving.KelmSaveManager;

namespace Glowmere.Game.Economy;

/// <summary>A lasting bonus bought with gems. What a level does is up to whoever reads it.</summary>
public sealed class EpicUpgrade : SaveableAsset
{
    public required Cost cost;
    public required Sprite icon;
    public required int maxLevel;
    public required Term titleString;
    public required Term descriptionString;

    /// <summary>Raised for a bought level, not for a given one.</summary>
    public event Action? OnUpgraded;

    [Save(SaveTag.Permanent)]
    public int Level { get; set; }

    public Sprite Icon => icon;

    public int MAXLevel => maxLevel;

    public bool IsMaxLevel => Level >= maxLevel;

    public string Title => titleString.Text;

    public string Description => descriptionString.Text;

    /// <summary>The price of the next level.</summary>
    public Cost Cost => CalculateCost();

    public Cost CalculateCost() => cost.Times(Level + 1);

    public bool Upgrade()
    {
        if (IsMaxLevel || !Cost.TryBuy("epicUpgrade", saveName))
            return false;

        Level++;
        OnUpgraded?.Invoke();
        return true;
    }

    public void AddLevels(int levels) => Level = Math.Min(Level + levels, maxLevel);

    protected override void SaveLoaded() => Level = Within(Level, 0, maxLevel);
}
