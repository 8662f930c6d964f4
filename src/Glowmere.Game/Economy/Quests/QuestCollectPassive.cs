namespace Glowmere.Game.Economy.Quests;

/// <summary>Empty the vending machine so many more times.</summary>
public sealed class QuestCollectPassive : QuestBase
{
    public required StatsSO statsSO;

    public override string Description => descriptionLocalizedString.Format(targetString);

    public override double CurrentValue => statsSO.VendingMoneyCollected - StartValue;

    public override void StartQuest() => SetStartValue(statsSO.VendingMoneyCollected);
}
