using Glowmere.Game.Foundation;

namespace Glowmere.Game.Economy.Quests;

/// <summary>A goal: one of the game's counters reaching a target.</summary>
public abstract class QuestBase
{
    public const double NotStarted = -1;

    public required int id;
    public required Cost reward;
    public required Term descriptionLocalizedString;
    public required double targetValue;

    public int ID => id;

    public Cost Reward => reward;

    public double TargetValue => targetValue;

    /// <summary>Where the counter stood when the quest began, for the kinds that count from there.</summary>
    public double StartValue { get; private set; } = NotStarted;

    public abstract string Description { get; }

    public abstract double CurrentValue { get; }

    public bool IsStarted => StartValue >= 0;

    public double Progress => CurrentValue / targetValue;

    public string targetString => NumbersTools.FormatShort(targetValue, decimals: false);

    public bool IsDone() => CurrentValue >= targetValue;

    public void SetStartValue(double value) => StartValue = value;

    public virtual void StartQuest() => SetStartValue(0);
}
