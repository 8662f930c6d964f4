using Glowmere.Content.Balance;
using Glowmere.Content.Screens.Shop;
using Glowmere.Game.Club.Dancing;
using Glowmere.Game.Club.Management;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Cameras;
using Glowmere.Game.Interface.Display;
using Glowmere.Game.Offers.Products;
using Glowmere.Game.Offers.Shop;
using Glowmere.Tools.Staging;
using static Glowmere.Tools.Headless.PlayerActions;

namespace Glowmere.Tests.Game.Offers;

public sealed class ShopTests : IDisposable
{
    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.TutorialDone);

    private GameAssets Assets => game.Assets;

    private ProductRange Range => new(Assets.Products);

    private static List<SpecialOffers.IAPButton> OnOffer =>
        [.. The<SpecialOffers>().buttons.Where(offer => offer.button.IsActive)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void GemPacksPayEveryTimeAndMoneyPacksOnlyForGems()
    {
        var (gems, money) = (Assets.Products.GemPacks[0], Assets.Products.MoneyPacks[0]);
        game.Click("shop");
        game.Click(ItemOf(money).button);
        Assert.False(ItemOf(money).button.IsActive || Assets.Money.Amount >= money.Reward());

        for (var i = 0; i < 2; i++)
        {
            game.Click(ItemOf(gems).button);
            Assert.Equal(1, game.CloseRewards());
        }

        Assert.True(ItemOf(money).button.IsActive);
        game.Click(ItemOf(money).button);
        Assert.Equal(0, game.CloseRewards());

        game.Relaunch();
        Assert.Equal(2 * gems.reward.Amount - money.price.Amount, Assets.Gems.Amount);
        Assert.InRange(Assets.Money.Amount, 360_000, 361_000);

        static ShopItem ItemOf(ShopItemData pack) =>
            SceneLoader.FindAll<ShopItem>().Single(item => item.shopItemData == pack);
    }

    [Fact]
    public void DoubledEarningsAreBoughtFromTheEpicPanelAndLast()
    {
        var (price, check) = (Assets.Departments[0].Price.Amount, Assets.Cashiers.CashierStandDatas[0].ProcessingTime);
        game.Click("epic");
        game.Click(The<EpiUpgradeUIx2Offer>().button);
        game.Click("free");
        Assert.True(The<PanelX2Offer>().controls is { done.IsActive: true, button.IsActive: false });
        game.Click("close");
        Assert.True(The<EpiUpgradeUIx2Offer>() is { done.IsActive: true, button.IsActive: false });

        NowAndAfterARelaunch(() =>
        {
            Assert.Equal(2 * price, Assets.Departments[0].Price.Amount, 1e-9);
            Assert.Equal(check / 1.2, Assets.Cashiers.CashierStandDatas[0].ProcessingTime, 1e-4);
        });
    }

    [Fact]
    public void TheVipCardsAndNoAdsAreGrantedOnceAndLast()
    {
        foreach (var (product, popUps) in new[] { (Range.VipCard, 5), (Range.VipCardPro, 5), (Range.NoAds, 1) })
        {
            BuyInTheShop(product);
            Assert.Equal(popUps, game.CloseRewards());
            SceneLoader.Find<PurchasePanel>()?.Buy();
            Assert.Equal(1, product.Record.BoughtCount);
            game.Click("close");
            game.Click("close");
        }

        NowAndAfterARelaunch(() =>
        {
            Assert.Equal((3000, true), (Assets.Gems.Amount, Assets.Products.NoAds.Owned));
            Assert.Equal((8, 2, 5), (Assets.Epic.Service.Level, Assets.Epic.Bus.Level, Assets.Epic.Vip.Level));
        });
    }

    [Fact]
    public void TheDjAndTheManagerArriveInFogAndStay()
    {
        BuyInTheShop(Range.SpecialDj);
        game.RunUntil(() => The<DjSystem>().boughtFog.Particles.Length > 0, limitSeconds: 5);
        game.RunUntil(() => !KelmCam.Current.Locked, limitSeconds: 5);

        Assert.EndsWith("OFF", The<ClubManagerButton>().text.Text);
        game.Click(The<ClubManagerButton>());
        Assert.Equal((float)(OfflineManager.LongestPaid / OfflineManager.LongestPaidWithManager),
            The<PanelClubManager>().time.Value);
        game.Click("free");
        game.RunUntil(() => Office.Current.boughtFog.Particles.Length > 0, limitSeconds: 5);
        game.RunUntil(() => !KelmCam.Current.Locked, limitSeconds: 5);

        NowAndAfterARelaunch(() =>
        {
            Assert.True(The<DjSystem>() is { specialDJ.IsLive: true, stdDJ.IsLive: false });
            Assert.True(Office.Current is { specialManager.IsLive: true, stdManager.IsLive: false });
            Assert.Equal(OfflineManager.LongestPaidWithManager, OfflineManager.Current.MaxOfflineTimeSpan);
            Assert.Equal("Manager: <color=#00FF85>ON", The<ClubManagerButton>().text.Text);
        });
    }

    [Fact]
    public void TheSpecialOfferGoesThroughEveryProductEvenAfterALessonHidTheDisplay()
    {
        Assert.Same(Assets.Products.X2, Assert.Single(OnOffer).iap);
        HudContent.Current.Node.SetActive(false);
        game.Run(2);
        HudContent.Current.Node.SetActive(true);

        foreach (var _ in The<SpecialOffers>().buttons)
        {
            game.Click(Assert.Single(OnOffer).button);
            game.Click("free");
            game.CloseRewards();
            UiEventConstants.Current.GoIdle();
            game.Run(1);
        }

        NowAndAfterARelaunch(() => Assert.Empty(OnOffer));
    }

    private void BuyInTheShop(Product product)
    {
        game.Click("shop");
        game.Click(product.Icon.Name);
        game.Click("free");
    }

    private void NowAndAfterARelaunch(Action check)
    {
        check();
        game.Relaunch();
        check();
    }
}
