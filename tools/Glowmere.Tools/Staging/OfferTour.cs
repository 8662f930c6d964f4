/*
 * Plays one game through the offline panel, an advertising spot, the rewarded offers and the
 * campaign, and calls back at each screen. The steps build on each other: a screen has to be
 * collected, claimed or left before the next one is reached. The game is disposed when Visit
 * returns, so a callback has to finish its work with it before then.
 */
using Glowmere.Content.Screens.Offers;
using Glowmere.Content.Screens.Offers.Spot;
using Glowmere.Engine.Input;
using Glowmere.Game.Offers.Icons;
using Glowmere.Game.Offers.Rewarded;
using Glowmere.Tools.Headless;

namespace Glowmere.Tools.Staging;

/// <summary>Comes back from an absence and takes every offer, for the camera or the lint.</summary>
public static class OfferTour
{
    /// <summary>Calls back, with its name, while each screen is open.</summary>
    public static void Visit(Action<HeadlessGame, string> look)
    {
        using var game = new HeadlessGame { AdSource = new HouseAds() }.Launch(Stages.Full(2));
        game.Assets.Gems.SetAmount(45);
        // Starts the game again as if three hours had passed, which brings up the offline panel.
        game.Relaunch(TimeSpan.FromHours(3));
        game.Run(12);
        Look("offline");
        game.Click("x2");
        foreach (var moment in (string[])["spot-1", "spot-2", "spot-3"])
        {
            // Looks at the spot 0.7, 2.05 and 3.4 seconds after the click.
            game.Run(moment == "spot-1" ? 0.7 : 1.35);
            Look(moment);
        }

        game.Run(2);
        Look("offline-doubled");
        game.Click("Collect");

        // Shows every icon at once, so that the loop below can click each offer without waiting
        // for it to turn up.
        foreach (var icon in SceneLoader.FindAll<OfferIcon>())
            icon.Show();
        game.Settle();
        Look("display");

        var offers = game.Assets.Offers;
        foreach (var offer in (RewardedOffer[])[offers.Attractions, offers.Guards, offers.Bus, offers.Vip])
        {
            game.Click(offer.Icon.Name);
            Look(offer.Icon.Name);
            game.Click("<sprite=10>");
            game.Run(0.7);
            Look($"reward-{offer.Icon.Name}");
            game.PressKey(Key.Back);
            game.Settle();
        }

        game.Show(CampaignScreen.ShowEvent);
        Look("campaign");
        // Activates the campaign directly, as often as the special reward asks for, instead of
        // watching a spot each time.
        for (var i = 0; i < offers.Campaign.adsForSpecialReward; i++)
            offers.Campaign.ActivateCampaign();
        game.Run(1.5);
        Look("campaign-gift");
        game.Click("Claim");
        Look("campaign-claimed");
        game.PressKey(Key.Back);
        game.Settle();
        Look("display-running");

        void Look(string name) => look(game, name);
    }
}
