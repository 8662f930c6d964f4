/*
 * Adapts the mediation service to AdsBase for rewarded ads. Init starts the service, whose
 * Initialized event hooks up the ad events and loads the first ad. ShowRewarded freezes time and
 * mutes the sound; ReturnToGame undoes both when the ad is dismissed or cannot be displayed, then
 * loads the next one. A reward is only flagged here, and the base class calls back in its next
 * step.
 */
using Glowmere.Engine.Audio;
using Glowmere.Engine.Platform.Ads;
using Glowmere.Game.Offers.Analytics;

namespace Glowmere.Game.Offers.Ads;

/// <summary>Rewarded ads from the mediation service. The game stands still and silent while one shows.</summary>
public sealed class AdsMediation : AdsBase
{
    /// <summary>The wait after a failed load doubles this often, from two seconds.</summary>
    private const int MostDoublings = 6;

    public required IMediationSdk sdk;
    public required string sdkKey;
    public required string adUnitId;

    private int retryAttempt;

    public override void Init()
    {
        sdk.UserHasConsented = true;
        sdk.DoNotSell = false;
        // Subscribed before Initialize is called, so that a quick answer is not missed.
        sdk.Initialized += OnSdkInitialized;
        sdk.LogsVerbosely = false;
        sdk.Key = sdkKey;
        sdk.Initialize();
    }

    public override bool IsRewardedReady() => sdk.IsRewardedReady(adUnitId);

    public override void ShowRewarded(Action<bool> callback)
    {
        // With no ad ready the callback is neither kept nor called, and the game is not paused.
        if (!IsRewardedReady())
            return;

        base.ShowRewarded(callback);
        (Time.Scale, Mixer.Current.MasterVolume) = (0, 0);
        sdk.ShowRewarded(adUnitId);
    }

    public override void RequestRewarded() => InitializeRewardedAds();

    public override void ShowBanner() => throw OnlyRewarded();

    public override void HideBanner() => throw OnlyRewarded();

    public override bool IsInterstitialReady() => throw OnlyRewarded();

    public override void RequestInterstitial() => throw OnlyRewarded();

    /// <summary>
    /// Returns the exception instead of throwing it, so that each unsupported member can be a
    /// single throw expression.
    /// </summary>
    private static NotImplementedException OnlyRewarded() => new("The mediation adapter serves rewarded ads only.");

    private void OnSdkInitialized()
    {
        RequestRewarded();
        BeaconInit.Instance?.InitializeBeaconAndStart();
    }

    private void InitializeRewardedAds()
    {
        // Later loads in this class call LoadRewardedAd directly, so the handlers are not added
        // again.
        sdk.Loaded += OnRewardedAdLoadedEvent;
        sdk.LoadFailed += OnRewardedAdFailedEvent;
        sdk.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        sdk.Displayed += OnRewardedAdDisplayedEvent;
        sdk.Clicked += OnRewardedAdClickedEvent;
        sdk.Hidden += OnRewardedAdDismissedEvent;
        sdk.RewardReceived += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
    }

    private void LoadRewardedAd() => sdk.LoadRewarded(adUnitId);

    private void OnRewardedAdLoadedEvent() => retryAttempt = 0;

    /// <summary>
    /// Waits 2, 4, 8 and so on up to 64 after the sixth failure in a row, and 64 from then on. A
    /// successful load resets the count, so the next failure waits 2 again.
    /// </summary>
    private void OnRewardedAdFailedEvent() => After(1 << Math.Min(MostDoublings, ++retryAttempt), LoadRewardedAd);

    private void OnRewardedAdFailedToDisplayEvent() => ReturnToGame();

    private void OnRewardedAdDisplayedEvent() { }

    private void OnRewardedAdClickedEvent() { }

    private void OnRewardedAdDismissedEvent() => ReturnToGame();

    private void OnRewardedAdReceivedRewardEvent() => RewardedResponse(completed: true);

    private void ReturnToGame()
    {
        (Time.Scale, Mixer.Current.MasterVolume) = (1, 1);
        RewardedGone();
        LoadRewardedAd();
    }
}
