using Glowmere.Content.Balance;
using Glowmere.Game.Club.Vending;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Quests;

namespace Glowmere.Tools.Autoplay;

/// <summary>A sensible person in one city, who takes no ad, no product and no gift.</summary>
internal sealed class Player
{
    private const int MostPurchasesAtOneLook = 4;
    private const double SecondsBetweenSnacks = 90;

    /// <summary>What costs this few seconds of income is bought without a thought, useful or not.</summary>
    private const double PocketChangeSeconds = 2;

    /// <summary>What a quest asks for is taken to pay for itself in no more than this.</summary>
    private const double QuestPayBackSeconds = 120;

    private readonly GameAssets assets;
    private readonly Catalogue catalogue;
    private readonly EpicUpgrade[] usefulEpics;
    private readonly PassiveIncomeMachine? vending = SceneLoader.Find<PassiveIncomeMachine>();
    private double lastSnack = Time.Now;

    public Player(GameAssets assets)
    {
        this.assets = assets;
        Gauges = new Gauges(assets);
        catalogue = new Catalogue(assets, Gauges);
        usefulEpics = [assets.Epic.Walking, assets.Epic.Group, assets.Epic.Service, assets.Epic.Vending];
    }

    public Gauges Gauges { get; }

    public bool CanAffordAnything() => catalogue.All().Any(purchase => purchase.Cost.CanAfford());

    public void Act(double secondsSinceLast, Action<string> tell)
    {
        Gauges.Look(secondsSinceLast);
        if (Time.Now - lastSnack >= SecondsBetweenSnacks)
        {
            lastSnack = Time.Now;
            vending?.Collect();
        }

        if (assets.Quests.CurrentQuest is { } quest && assets.Quests.Claim())
            tell($"claims quest {quest.ID}: {quest.Description}");
        usefulEpics.Where(epic => !epic.IsMaxLevel).MinBy(epic => epic.Cost.Amount)?.Upgrade();

        if (assets.Prestige.UpgradeCity())
        {
            tell($"moves to {assets.Prestige.CurrentCity.Name}");
            return;
        }

        for (var i = 0; i < MostPurchasesAtOneLook && Choose() is { } purchase && purchase.Buy(); i++)
        {
            if (purchase.News is { } news)
                tell(news);
        }
    }

    /// <summary>The best buy, which may have to be saved for; nothing, while saving for the next city.</summary>
    private Purchase? Choose()
    {
        var (purchases, income) = (catalogue.All(), catalogue.Income);
        var trifle = purchases.FirstOrDefault(purchase =>
            purchase.Cost.Amount <= income * PocketChangeSeconds && purchase.Cost.CanAfford());
        var secondsLeft = SecondsToNextCity(income);
        return trifle ?? purchases
            .Where(purchase => purchase.IsAskedFor || purchase.SecondsToPayBack < secondsLeft)
            .MinBy(purchase => Math.Max(purchase.Cost.Amount - assets.Money.Amount, 0) / income + PayBack(purchase));

        static double PayBack(Purchase purchase) =>
            purchase.IsAskedFor ? Math.Min(purchase.SecondsToPayBack, QuestPayBackSeconds) : purchase.SecondsToPayBack;
    }

    /// <summary>Nobody saves for the move before the quests point there.</summary>
    private double SecondsToNextCity(double income) =>
        assets.Quests.CurrentQuest is QuestNewNightclub && assets.Prestige.NextCity is { } next
            ? (next.UpgradeCost.Amount - assets.Money.Amount) / income
            : double.MaxValue;
}
