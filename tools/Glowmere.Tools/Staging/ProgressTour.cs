using Glowmere.Content.Screens.Progress;
using Glowmere.Content.Screens.Shop;
using Glowmere.Game.Economy.Quests;
using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Interface;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Staging;

/// <summary>Claims a quest, buys every product and moves to another city, for the camera or the lint.</summary>
public static class ProgressTour
{
    /// <summary>Calls back, with its name, at each state worth a look.</summary>
    public static void Visit(Action<HeadlessGame, string> look)
    {
        using var game = new HeadlessGame().Launch(Stages.Full(1));
        Look("scores-empty", LeaderboardsScreen.ShowEvent);
        game.Run(15);
        Quests();
        Products();
        Cloud();
        Move();

        void Quests()
        {
            var chain = game.Assets.Quests;
            chain.CurrentQuestId = chain.quests.OfType<QuestBuildDepartment>().First().ID;
            game.Run(3);
            look(game, "display-quest-done");
            game.Show(QuestScreen.ShowEvent);
            look(game, "quest-done");
            game.Click("claim");
            look(game, "quest-claimed");
            game.CloseRewards();
            look(game, "quest-next");
            game.Click("close");
            chain.CurrentQuestId = chain.quests[^1].ID + 1;
            Look("quest-none-left", QuestScreen.ShowEvent);
        }

        void Products()
        {
            foreach (var product in new ProductRange(game.Assets.Products).All)
            {
                Look(product.Record.ID, product.ShowEvent);
                product.Record.Buy();
                game.CloseRewards();
                Look($"{product.Record.ID}-owned", product.ShowEvent);
            }

            Look("shop-owned", ShopScreen.ShowEvent);
            Look("epic-owned", EpicScreen.ShowEvent);
        }

        void Cloud()
        {
            KelmSaveManager.Current.PrepareToSave();
            game.Assets.CloudSave.LoadCloudSaveData([.. KelmSaveManager.Current.SaveStructs]);
            game.Settle();
            look(game, "display-cloud");
            Look("cloud", CloudSaveScreen.ShowEvent);
        }

        void Move()
        {
            game.Assets.Money.SetAmount(game.Assets.Prestige.Cities[1].UpgradeCost.Amount);
            game.Show(CitiesScreen.ShowEvent);
            look(game, "cities-affordable");
            game.Assets.Prestige.UpgradeCity();
            game.Run(0.21);
            look(game, "move-1-curtain");
            game.RunUntil(() => KelmSaveManager.Instance is null);
            look(game, "move-2-splash");
            game.Run(0.9);
            look(game, "move-3-postcard");
            game.Run(0.9);
            look(game, "move-4-opening");
            game.Run(0.7);
            look(game, "move-5-confetti");
        }

        void Look(string name, string eventName)
        {
            game.Show(eventName);
            look(game, name);
            UiEventConstants.Current.GoIdle();
            game.Settle();
        }
    }
}
