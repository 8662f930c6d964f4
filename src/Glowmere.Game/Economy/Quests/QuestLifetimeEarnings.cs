namespace Glowmere.Game.Economy.Quests;

/// <summary>Earn so much over the whole game.</summary>
public sealed class QuestLifetimeEarnings : QuestBase
{
    public required Currency money;

    public override string Description => descriptionLocalizedString.Format(targetString);

    public override double CurrentValue => money.LifeTimeEarnings;
}
