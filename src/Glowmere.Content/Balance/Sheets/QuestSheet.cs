/*
 * Turns quests.json into quest objects, keeping the file's order. Build takes each entry and picks
 * a quest type by its kind, giving it the shared id, text, target and reward, and the one asset
 * that it watches. The departments, stats, parking, prestige data and both currencies must already
 * be set in the assets, so GameAssets builds the quests after them.
 */
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Quests;

namespace Glowmere.Content.Balance.Sheets;

/// <summary>The chain of quests. A stored game holds a quest's id, so ids leave gaps for quests to come.</summary>
internal sealed record QuestSheet(QuestSheet.Quest[] Quests)
{
    private const string File = "quests.json";

    /// <summary>
    /// The file writes these in camel case, such as serve, and numbers are refused. Each name also
    /// picks the quest's text, as in Quest_Serve, so renaming one affects both.
    /// </summary>
    public enum Kind
    {
        Serve,
        Build,
        Vending,
        Earn,
        City,
        Level,
        Lanes,
    }

    public enum Purse
    {
        Money,
        Gems,
    }

    public static QuestSheet Read() => BalanceFile.Read<QuestSheet>(File);

    public QuestsData Build(GameAssets assets) => new()
    {
        saveName = "quests",
        quests = [.. Quests.Select((quest, i) => Build(quest, i, assets))],
    };

    private static QuestBase Build(Quest quest, int index, GameAssets assets)
    {
        var (id, target) = (quest.Id, quest.Target);
        var text = new Term($"Quest_{quest.Kind}");
        var pay = new Cost(quest.PaidIn == Purse.Gems ? assets.Gems : assets.Money, quest.Reward);
        // City is the one kind without an arm of its own and falls to the last. A kind added to
        // the enum without an arm here would also become a QuestNewNightclub, with no error.
        return quest.Kind switch
        {
            Kind.Serve => new QuestAttentInDepartment
            {
                id = id, descriptionLocalizedString = text, targetValue = target, reward = pay, department = Room(),
            },
            Kind.Build => new QuestBuildDepartment
            {
                id = id, descriptionLocalizedString = text, targetValue = target, reward = pay, department = Room(),
            },
            Kind.Level => new QuestUpgradeDepartment
            {
                id = id, descriptionLocalizedString = text, targetValue = target, reward = pay, department = Room(),
            },
            Kind.Vending => new QuestCollectPassive
            {
                id = id, descriptionLocalizedString = text, targetValue = target, reward = pay, statsSO = assets.Stats,
            },
            Kind.Earn => new QuestLifetimeEarnings
            {
                id = id, descriptionLocalizedString = text, targetValue = target, reward = pay, money = assets.Money,
            },
            Kind.Lanes => new QuestUpgradeParking
            {
                id = id, descriptionLocalizedString = text, targetValue = target, reward = pay,
                padkingData = assets.Parking,
            },
            _ => new QuestNewNightclub
            {
                id = id, descriptionLocalizedString = text, targetValue = target, reward = pay,
                prestigeData = assets.Prestige,
            },
        };

        // Runs only for the kinds that need a room. It looks through the departments and not the
        // restrooms, so a restroom's name, an unknown name and a missing one all end in a fault.
        // The index is there for that message: the third quest is reported at
        // $.quests[2].department.
        DepartmentData Room() =>
            assets.Departments.Find(department => department.saveName == quest.Department)
            ?? throw BalanceFile.Fault(File, $"$.quests[{index}].department", "This quest needs a department.");
    }

    /// <summary>
    /// The department has a default, so the file may leave it out for kinds that do not use it.
    /// </summary>
    public sealed record Quest(
        int Id, Kind Kind, double Target, double Reward, Purse PaidIn, string? Department = null);
}
