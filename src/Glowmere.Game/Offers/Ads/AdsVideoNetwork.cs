/*
 * Adapts the video network to AdsBase and is itself the listener for the network's answers. Each
 * placement has a status that goes from NotLoaded through Loading to Loaded, and back to NotLoaded
 * when its ad is shown or fails to load. Once initialization completes, a repeating request keeps
 * a rewarded ad in stock. EndShow receives both outcomes of a show and passes them to the base
 * class, which calls back in its next step.
 */
using Glowmere.Engine.Platform.Ads;

namespace Glowmere.Game.Offers.Ads;

/// <summary>Ads from the video network, behind which the game runs on.</summary>
public sealed class AdsVideoNetwork : AdsBase, IVideoNetworkListener
{
    private const string _rewardedId = "Android_Rewarded";
    private const string _interstitialId = "Android_Interstitial";
    private const float SecondsBetweenRequests = 10;

    public required IVideoNetworkSdk sdk;
    public required string appId;

    private InitializationStatus _initStatus;
    private AdStatus _rewardedStatus;
    private AdStatus _interstitialStatus;

    public enum InitializationStatus
    {
        NotInitialized = 0,
        InitFailed = 1,
        Initializing = 2,
        Initialized = 3,
    }

    public enum AdStatus
    {
        NotLoaded = 0,
        Loading = 1,
        Loaded = 2,
    }

    public override void Init()
    {
        // Only the first call starts the service, since the status never returns to
        // NotInitialized, not even after a failure.
        if (_initStatus != InitializationStatus.NotInitialized)
            return;

        _initStatus = InitializationStatus.Initializing;
        sdk.Initialize(appId, testMode: false, this);
    }

    public override bool IsRewardedReady() => _rewardedStatus == AdStatus.Loaded;

    public override bool IsInterstitialReady() => _interstitialStatus == AdStatus.Loaded;

    public override void RequestRewarded()
    {
        // Lets one load run at a time and keeps a loaded ad, so this may be called as often as one
        // likes.
        if (_rewardedStatus != AdStatus.NotLoaded)
            return;

        // Set before the call: if the service answered from within Load, setting it afterwards
        // would turn Loaded back into Loading, and the guard above would block further requests.
        _rewardedStatus = AdStatus.Loading;
        sdk.Load(_rewardedId, this);
    }

    public override void ShowRewarded(Action<bool> callback)
    {
        // An ad that is not ready leaves the callback unstored and uncalled.
        if (!IsRewardedReady())
            return;

        base.ShowRewarded(callback);
        Show(_rewardedId);
    }

    public override void ShowInterstitial(Action callback)
    {
        if (!IsInterstitialReady())
            return;

        base.ShowInterstitial(callback);
        Show(_interstitialId);
    }

    // The game shows neither interstitials nor banners, so none is ever loaded.
    public override void RequestInterstitial() { }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public void OnInitializationComplete()
    {
        _initStatus = InitializationStatus.Initialized;
        RequestAll();
        // This is also the retry after a failed load: one that fails 3 seconds after a request
        // goes out again about 7 seconds later.
        Every(SecondsBetweenRequests, RequestAll);
    }

    public void OnInitializationFailed(string error, string message)
    {
        Log.Warning($"{sdk.Name} Initialization Failed: {error} - {message}");
        _initStatus = InitializationStatus.InitFailed;
    }

    public void OnAdLoaded(string placement) => SetStatus(placement, AdStatus.Loaded);

    public void OnFailedToLoad(string placement, string error, string message) =>
        SetStatus(placement, AdStatus.NotLoaded);

    public void OnShowStart(string placement) { }

    public void OnShowClick(string placement) { }

    /// <summary>
    /// A failed show ends like a skipped one: the base class drops the callback without calling it.
    /// </summary>
    public void OnShowFailure(string placement, string error, string message) => EndShow(placement, completed: false);

    public void OnShowComplete(string placement, ShowCompletion completion) =>
        EndShow(placement, completion == ShowCompletion.Completed);

    private void RequestAll()
    {
        RequestRewarded();
        RequestInterstitial();
    }

    private void Show(string placement)
    {
        // A loaded ad serves one show. Resetting the status first also lets the next request
        // through the guard in RequestRewarded.
        SetStatus(placement, AdStatus.NotLoaded);
        sdk.Show(placement, this);
    }

    private void EndShow(string placement, bool completed)
    {
        if (placement == _rewardedId)
        {
            // The response goes before RewardedGone, so that IsShowing stays true without a gap
            // until an earned reward is delivered.
            RewardedResponse(completed);
            RewardedGone();
            RequestRewarded();
        }
        else if (placement == _interstitialId)
        {
            InterstitialClosed();
            RequestInterstitial();
        }
    }

    private void SetStatus(string placement, AdStatus status)
    {
        // A placement that is neither of the two is ignored.
        if (placement == _rewardedId)
            _rewardedStatus = status;
        else if (placement == _interstitialId)
            _interstitialStatus = status;
    }
}
