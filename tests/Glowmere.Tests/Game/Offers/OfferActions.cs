using Glowmere.Engine.Audio;
using Glowmere.Engine.Platform.Ads;
using Glowmere.Engine.Ui.Widgets;
using Glowmere.Game.Interface;
using Glowmere.Game.Offers.Ads;
using Glowmere.Game.Offers.Rewarded;

namespace Glowmere.Tests.Game.Offers;

internal static class OfferActions
{
    public static string OpenNode => UiEventConstants.Current.mainGraph.ActiveNode.Name;

    public static bool Shows(string text) => PlayerActions.Shown<Label>().Any(label => label.Text.Contains(text));

    /// <summary>No panel is open, and the club runs at its own pace with its sound.</summary>
    public static void AssertAtRest() =>
        Assert.Equal((UiEventConstants.IdleNode, 1f, 1f), (OpenNode, Time.Scale, Mixer.Current.MasterVolume));

    /// <summary>Waits in long frames until an offer is on display, and answers the seconds that this took.</summary>
    public static double WaitFor(this HeadlessGame game, RewardedOffer offer)
    {
        var (start, frame) = (Time.Now, game.FrameSeconds);
        game.FrameSeconds = Time.LongestFrame;
        game.RunUntil(() => offer.HasOffer, limitSeconds: 1200);
        game.FrameSeconds = frame;
        game.Settle();
        return Time.Now - start;
    }

    public static void Open(this HeadlessGame game, RewardedOffer offer)
    {
        game.WaitFor(offer);
        game.Click(offer.Icon.Name);
    }

    public static void StartVideo(this HeadlessGame game)
    {
        game.RunUntil(AdsManager.Current.CanShowRewarded);
        game.Step();
        game.Click("Watch ad");
    }

    public static void Watch(this HeadlessGame game, AdEnding ending = AdEnding.Watched)
    {
        game.StartVideo();
        game.MediationAds.End(ending);
        game.Settle();
    }
}
