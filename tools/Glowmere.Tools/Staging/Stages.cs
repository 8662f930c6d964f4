using Glowmere.Content;
using Glowmere.Content.Balance;
using Glowmere.Content.Cities.Plans;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Quests;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Tutorials.Lessons;

namespace Glowmere.Tools.Staging;

/// <summary>Saved games at known points of play, for tests, screenshots and benchmarks.</summary>
public static class Stages
{
    public const string TutorialDone = "tutorial-done";

    public static IReadOnlyList<string> Names { get; } =
        [TutorialDone, .. Enumerable.Range(1, CityPlan.All.Count).Select(Full)];

    /// <summary>The stage of a city, counted from 1, with everything bought that money can buy.</summary>
    public static string Full(int city) => $"full-{city}";

    /// <summary>Replaces the host's stored game, and answers whether it was written. No world may be running.</summary>
    public static bool Write(string stage, Host host)
    {
        var city = Names.ToList().IndexOf(stage);
        if (city < 0)
            throw new ArgumentException($"There is no stage '{stage}'.", nameof(stage));

        using var world = GlowmereGame.Launch(host, new GameSettings());
        var assets = GlowmereGame.Assets;
        KelmSaveManager.OnPreLoad.Raise();
        KelmSaveManager.OnSaveLoaded.Raise([]);

        PassGuidedLessons(assets);
        if (city > 0)
        {
            BuyEverything(assets, city - 1);
            host.Preferences.Set(PrestigeTutorialStep.DoneKey, 1);
        }

        var store = new KelmSaveManager();
        store.PrepareToSave();
        store.Save(store.SaveStructs);
        return host.Preferences.Flush();
    }

    private static void PassGuidedLessons(GameAssets assets)
    {
        foreach (var room in assets.Departments.Concat(assets.Restrooms))
            room.CurrentStandsOwned = room.FirstActive ? 1 : 0;
        assets.Departments[0].PriceLevel = 6;
        assets.Customization.Floor.Pieces[1].Owned = true;
        assets.Customization.Lasers.Pieces[0].Owned = true;
        assets.Cashiers.CashierStandDatas[1].Level = 1;
        assets.Parking.Level = 2;
        assets.Stats.VendingMoneyCollected = 1;
    }

    private static void BuyEverything(GameAssets assets, int cityIndex)
    {
        assets.Prestige.Level = cityIndex;
        foreach (var room in assets.DepartmentsIn(cityIndex).Concat(assets.Restrooms))
            Complete(room);
        foreach (var desk in assets.Cashiers.CashierStandDatas)
            desk.Level = desk.maxLevel;
        foreach (var piece in assets.Customization.Items.Items.SelectMany(item => item.Pieces))
            piece.Owned = true;

        // The city cuts this down to the lanes it has room for.
        assets.Parking.Level = assets.Parking.MaxLevel;
        assets.Parking.ProcessingLevel = assets.Parking.MaxProcessingLevel;

        var chain = assets.Quests.quests;
        var moveOn = chain.FirstOrDefault(quest => quest is QuestNewNightclub && quest.TargetValue > cityIndex);
        assets.Quests.CurrentQuestId = (moveOn ?? chain[^1]).ID;
    }

    private static void Complete(DepartmentData room)
    {
        room.CurrentStandsOwned = room.MaxStandsOwned;
        room.CurrentQueueQueueCount = room.MaxQueueCount;
        room.PriceLevel = room.MaxPriceLevel - 1;
        room.ProcessingLevel = room.MaxProcessingLevel;
    }
}
