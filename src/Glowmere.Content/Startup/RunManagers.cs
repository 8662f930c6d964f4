using Glowmere.Content.Balance;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Foundation;
using Glowmere.Game.Offers.Analytics;
using Glowmere.Game.Offers.Products;
using Glowmere.Game.Offers.Services;

namespace Glowmere.Content.Startup;

/// <summary>The managers of which a run has exactly one. They belong in the interface scene, after the clock.</summary>
public static class RunManagers
{
    /// <summary>The splash covers a city change, and each action sets off a burst of its confetti.</summary>
    public static Node Build(GameAssets assets, Node splash, IReadOnlyList<Action> confetti) => new("Managers")
    {
        new KeepAcrossScenes(),
        new AnalyticsManager(),
        new StatsManager(),
        new NotificationsManager { notificationsSetting = assets.Settings.Notifications, money = assets.Money },
        new PlayServicesManager { money = assets.Money, stats = assets.Stats },
        new VibrationsManager { vibrations = assets.Settings.Vibrations },
        Looks.Manager(assets.Settings.LowPerformance),
        new OfflineManager
        {
            mainCurrency = assets.Money,
            premiumCurrency = assets.Gems,
            offlineManagerIAP = assets.Products.ClubManager,
            stats = assets.Stats,
        },
        new CityUpgradeManager
        {
            prestigeData = assets.Prestige,
            cloudSave = assets.CloudSave,
            splash = splash,
            confetti = confetti,
        },
        new VIPOffersManager
        {
            cardIAP = assets.Products.VipCard,
            cardProIAP = assets.Products.VipCardPro,
            gems = assets.Gems,
            gemsRewardSprite = assets.Gems.BigIcon,
            cardUpgarde1 = assets.Epic.Service,
            cardUpgarde2 = assets.Epic.Walking,
            cardUpgarde3 = assets.Epic.Vending,
            cardUpgarde4 = assets.Epic.Bus,
            proUpgrade1 = assets.Epic.Service,
            proUpgrade2 = assets.Epic.Walking,
            proUpgrade3 = assets.Epic.Group,
            proUpgrade4 = assets.Epic.Vip,
        },
    };
}
