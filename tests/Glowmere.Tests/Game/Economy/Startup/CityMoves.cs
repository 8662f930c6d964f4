using Glowmere.Game.Foundation.Saving;

namespace Glowmere.Tests.Game.Economy.Startup;

internal static class CityMoves
{
    /// <summary>Hands the player the price of the next city, and buys it.</summary>
    public static void BuyNextCity(this HeadlessGame game)
    {
        var prestige = game.Assets.Prestige;
        game.Assets.Money.SetAmount(prestige.Cities[prestige.Level + 1].UpgradeCost.Amount + 1);
        Assert.True(prestige.UpgradeCity());
    }

    /// <summary>Buys the next city and runs until its doors have just opened.</summary>
    public static void MoveToNextCity(this HeadlessGame game)
    {
        var oldStore = KelmSaveManager.Current;
        game.BuyNextCity();
        game.RunUntil(() => KelmSaveManager.Instance is { } store && store != oldStore);
        game.Step(5);
    }
}
