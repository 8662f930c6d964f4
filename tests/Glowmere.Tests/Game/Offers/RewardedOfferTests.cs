using Glowmere.Engine.Input;
using Glowmere.Engine.Platform.Ads;
using Glowmere.Engine.Ui.Flow;
using Glowmere.Game.Club.Guests;
using Glowmere.Game.Club.Traffic;
using Glowmere.Game.Economy;
using Glowmere.Game.Economy.Startup;
using Glowmere.Game.Interface;
using Glowmere.Game.Interface.Display;
using Glowmere.Game.Offers.Rewarded;
using Glowmere.Game.Offers.Rewards;
using Glowmere.Tests.Game.Economy.Startup;
using Glowmere.Tools.Staging;
using static Glowmere.Tests.Game.Offers.OfferActions;

namespace Glowmere.Tests.Game.Offers;

public sealed class RewardedOfferTests : IDisposable
{
    private const string GemPrice = "<sprite=10>";

    private readonly HeadlessGame game = new HeadlessGame().Launch(Stages.Full(1));

    private Currency Gems => game.Assets.Gems;

    private BusRewardedOffer Bus => game.Assets.Offers.Bus;

    private VipRewardedOffer Vip => game.Assets.Offers.Vip;

    private static PanelRewardedOffer Dialog => PlayerActions.The<PanelRewardedOffer>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("attractions")]
    [InlineData("guards")]
    [InlineData("bus")]
    [InlineData("vip")]
    public void AnOfferComesIsTakenInEachWayActsWhenItsPopUpClosesAndComesAgain(string name)
    {
        var offers = game.Assets.Offers;
        var offer = name switch { "bus" => Bus, "vip" => Vip, "guards" => offers.Guards, _ => offers.Attractions };
        var grants = 0;
        offer.OnGrantOffer += () => grants++;
        game.Assets.Cashiers.CashierStandDatas.ForEach(desk => (desk.Level, desk.baseProcessingTime) = (1, 40));
        Gems.SetAmount(offer.PremiumCost.Amount);

        foreach (var take in (Action[])[() => game.Watch(), () => game.Click(GemPrice), TakeWithoutAds])
        {
            var before = grants;
            Assert.True(game.WaitFor(offer) >= offer.OfferInterval + (before > 0 ? offer.Duration : 0) - 1);
            game.Click(offer.Icon.Name);
            take();
            Assert.Equal(("Reward", before, false), (OpenNode, grants, offer.IsActive));
            game.CloseRewards();
            Assert.Equal((before + 1, offer.Duration > 0), (grants, offer.IsActive));
            Assert.Equal(offer.IsActive, Shows("2m 59s"));
            AssertAtRest();
        }

        Assert.Equal(0, Gems.Amount);

        void TakeWithoutAds()
        {
            game.Assets.Products.NoAds.BoughtCount = 1;
            game.Step();
            game.Click("Claim");
        }
    }

    [Fact]
    public void TheBusLetsItsGuestsOutAndLeavesAndTheVipPaysEvenIfTheGameIsClosedOnThePopUp()
    {
        game.Open(Bus);
        game.Watch();
        var door = SceneLoader.FindAll<Bus>().Single().spawnPosition.Position;
        game.Run(1);
        game.PressKey(Key.Back);
        var (steppedOut, present) = (0, Present());
        while (Bus.BusActive)
        {
            game.Step();
            steppedOut += Present().Except(present).Count(guest => Vector3.Distance(guest.Node.Position, door) < 1.5f);
            present = Present();
        }

        Assert.Equal(20, steppedOut);

        game.Open(Vip);
        game.Watch();
        var owed = game.Assets.Money.Amount + Vip.Amount;
        game.Relaunch();
        Assert.Equal(1, game.Assets.Money.Amount / owed, 0.01);

        static List<Guest> Present() => [.. SceneLoader.FindAll<Guest>().Where(guest => guest.IsLive)];
    }

    [Theory]
    [InlineData("close button")]
    [InlineData("escape")]
    [InlineData("back command")]
    [InlineData("reward")]
    [InlineData("absence")]
    [InlineData("another offer")]
    public void HoweverItsDialogClosesAnOfferIsDeclinedTakesNoLateClickAndComesAgain(string how)
    {
        Gems.SetAmount(100);
        game.Open(Bus);
        game.Watch(AdEnding.Skipped);
        Assert.Equal(("Offer", true), (OpenNode, Bus.HasOffer));
        Action close = how switch
        {
            "close button" => () => game.Click("close"),
            "escape" => () => game.PressKey(Key.Back),
            "back command" => ViewFlow.Back,
            "reward" => () => new Cost(Gems, 0).Reward("test", "test"),
            "absence" => () => game.Minimise(TimeSpan.FromHours(1)),
            _ => game.Assets.Offers.Attractions.Show,
        };

        close();
        game.Run(2.2);
        Assert.False(Bus.HasOffer);
        game.PressKey(Key.Back);
        Dialog.GetPremium();
        Dialog.GetRewarded();
        Dialog.GrantOffer(true);
        game.Settle();

        Assert.Equal((100, double.NegativeInfinity), (Gems.Amount, Bus.LastActivated));
        AssertAtRest();
        game.WaitFor(Bus);
        Assert.Single(SceneLoader.FindAll<Bus>());
    }

    [Fact]
    public void PopUpsComeInOrderAndNothingClosesOneInItsFirstSecond()
    {
        var done = new List<string>();
        game.Show(UiEventConstants.PARKING_WINDOWS_SHOW);
        PanelReward.Current.Show(new("First", "", Gems.Icon, () => done.Add("first")));
        new Cost(Gems, 1200).Reward("test", "test");
        game.Settle();

        game.PressKey(Key.Back);
        ViewFlow.Back();
        game.Click("Great");
        Assert.True(Shows("First") && done.Count == 0);

        game.Run(0.3);
        game.PressKey(Key.Back);
        game.Settle();
        Assert.True(Shows($"{Gems.FontTagBig} +1") && done.Count == 1);
        game.CloseRewards();
        Assert.Equal(UiEventConstants.PARKING_WINDOWS_SHOW, OpenNode);
    }

    [Fact]
    public void AnAbsenceInTheMiddleOfAVideoCostsNeitherTheOfferNorTheOfflinePanel()
    {
        var offer = game.Assets.Offers.Attractions;
        game.Open(offer);
        game.StartVideo();
        game.Minimise(TimeSpan.FromHours(1));
        game.Run(1);
        game.MediationAds.End(AdEnding.Watched);
        game.Run(3);

        Assert.True(OfflineManager.Current.WaitingToCollect);
        game.Click("Collect");
        game.CloseRewards();
        Assert.True(offer.IsActive);
        AssertAtRest();
    }

    [Fact]
    public void HidingTheDisplayEndsNoOfferButANewCityStartsThemAllAfresh()
    {
        var express = game.Assets.Offers.Attractions;
        game.Open(express);
        game.Watch();
        game.CloseRewards();
        HudContent.Current.Node.SetActive(false);
        game.WaitFor(Bus);
        HudContent.Current.Node.SetActive(true);
        game.Settle();
        Assert.True(express.IsActive);

        game.Click(Bus.Icon.Name);
        game.Watch();
        game.MoveToNextCity();
        game.Run(2);
        Assert.False(express.IsActive || Bus.HasOffer);
        AssertAtRest();
        Assert.True(game.WaitFor(Bus) > Bus.OfferInterval - 3);
        Assert.Single(SceneLoader.FindAll<Bus>());
    }
}
