using Glowmere.Content.Screens.Offers;
using Glowmere.Content.Screens.Offers.Spot;
using Glowmere.Engine.Audio;
using Glowmere.Engine.Input;
using Glowmere.Engine.Platform.Ads;
using Glowmere.Game.Offers.Ads;
using Glowmere.Tools.Staging;
using static Glowmere.Tests.Game.Offers.OfferActions;

namespace Glowmere.Tests.Game.Offers;

public sealed class AdLayerTests
{
    [Theory]
    [InlineData(true, AdEnding.Watched)]
    [InlineData(true, AdEnding.Skipped)]
    [InlineData(true, AdEnding.Failed)]
    [InlineData(false, AdEnding.Watched)]
    [InlineData(false, AdEnding.Skipped)]
    [InlineData(false, AdEnding.Failed)]
    public void OnlyAWatchedVideoIsAnsweredAndTheGameAlwaysComesBack(bool mediated, AdEnding ending)
    {
        using var game = new HeadlessGame { MediationAds = { Connects = mediated } }.Launch(Stages.TutorialDone);
        var (ads, answers) = (AdsManager.Current, new List<string>());
        Assert.False(ads.CanShowRewarded());
        game.Run(2);

        ads.ShowRewarded(earned => answers.Add($"first {earned}"), "ad_campaign");
        ads.ShowRewarded(earned => answers.Add($"second {earned}"), "ad_campaign");
        game.Step(2);
        Assert.Equal(mediated ? (0, 0) : (1, 1), (Time.Scale, Mixer.Current.MasterVolume));
        (mediated ? game.MediationAds : game.NetworkAds).End(ending);
        Assert.Empty(answers);
        game.Run(2);

        Assert.Equal(ending == AdEnding.Watched ? ["first True"] : [], answers);
        Assert.True(ads.CanShowRewarded());
        AssertAtRest();
    }

    [Fact]
    public void FailedLoadsAreTriedAgainAndTheButtonSaysLoadingMeanwhile()
    {
        using var game = new HeadlessGame { MediationAds = { HasVideos = false }, NetworkAds = { HasVideos = false } };
        game.Launch(Stages.TutorialDone).FrameSeconds = 0.05f;
        var waits = new List<double>();
        while (waits.Count < 7)
        {
            var (since, fetches) = (Time.Now, game.MediationAds.Fetches);
            game.RunUntil(() => game.MediationAds.Fetches > fetches, limitSeconds: 70);
            waits.Add(Math.Round(Time.Now - since));
        }

        Assert.Equal([2, 4, 8, 16, 32, 64, 64], waits);
        game.Show(CampaignScreen.ShowEvent);
        game.Click("Loading");
        Assert.False(game.MediationAds.IsPlaying || game.NetworkAds.IsPlaying);

        game.NetworkAds.HasVideos = true;
        game.Run(10.2);
        game.Click("Watch ad");
        Assert.True(game.NetworkAds.IsPlaying);
    }

    [Fact]
    public void ANetworkThatDidNotInitialiseIsNeverAskedAndTheOtherStillServes()
    {
        using var game = new HeadlessGame { NetworkAds = { Connects = false } }.Launch(Stages.TutorialDone);
        game.Run(11);

        Assert.Contains(game.Log.Lines, line => line.Contains(" Initialization Failed: "));
        Assert.Equal((0, true), (game.NetworkAds.Fetches, AdsManager.Current.CanShowRewarded()));
    }

    [Fact]
    public void TheHouseSpotPaysAfterFiveSecondsOnScreenAndSkippingItLeavesThePanelOpen()
    {
        using var game = new HeadlessGame { AdSource = new HouseAds() }.Launch(Stages.TutorialDone);
        var campaign = game.Assets.Offers.Campaign;
        game.Click("campaign");
        foreach (var skip in (Action[])[() => game.PressKey(Key.Back), () => game.Click("Skip")])
        {
            game.StartVideo();
            game.Run(4);
            skip();
            game.Run(2);
            Assert.Equal((CampaignScreen.ShowEvent, 1f, 0), (OpenNode, Time.Scale, campaign.AdCounter));
        }

        game.StartVideo();
        game.Minimise(TimeSpan.FromMinutes(1));
        game.Run(4.4);
        Assert.False(campaign.IsActive);
        game.Run(0.5);
        Assert.Equal(1, campaign.AdCounter);
        game.PressKey(Key.Back);
        AssertAtRest();
    }
}
