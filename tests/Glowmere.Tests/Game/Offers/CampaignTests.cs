using Glowmere.Engine.Input;
using Glowmere.Game.Offers.Campaign;
using Glowmere.Tools.Staging;
using static Glowmere.Tests.Game.Offers.OfferActions;

namespace Glowmere.Tests.Game.Offers;

public sealed class CampaignTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACampaignDoublesPricesOutlastsARestartAndRunsOut()
    {
        var plain = game.Assets.Departments[0].Price.Amount;
        game.Click("campaign");
        Assert.True(Shows("<sprite=1>0s"));
        game.Watch();
        Assert.True(Shows("<sprite=1>29m"));
        game.Relaunch(TimeSpan.FromMinutes(4));

        Assert.Equal(2 * plain, game.Assets.Departments[0].Price.Amount);
        Assert.True(Shows("25m 59s"));

        game.Clock.Advance(TimeSpan.FromMinutes(26));
        game.Run(1.1);
        Assert.Equal(plain, game.Assets.Departments[0].Price.Amount);
        Assert.True(Shows("Boost"));
    }

    [Fact]
    public void TheGiftCanBeClaimedOnceHoweverManyVideosWereWatched()
    {
        var (campaign, panel) = (game.Assets.Offers.Campaign, PlayerActions.The<PanelAdCampaign>());
        campaign.AdCounter = 8;
        game.Assets.Products.NoAds.BoughtCount = 1;
        game.Click("campaign");
        game.Click(panel.claimRewardButton);

        Assert.Equal(campaign.SpecialReward.Amount, game.Assets.Gems.Amount);
        Assert.True(Shows("Next gift in") && !panel.claimRewardButton.IsActive);

        game.Click("Claim");
        Assert.Equal((true, 0), (campaign.IsActive, campaign.AdCounter));
        game.PressKey(Key.Back);
        AssertAtRest();
    }
}
