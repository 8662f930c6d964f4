namespace Glowmere.Game.Offers.Ads;

/// <summary>An adapter of one ad service. The service only sets flags here, which the next step delivers.</summary>
public abstract class AdsBase : Component
{
    private Action<bool>? _rewardedCallback;
    private bool _shouldReward;
    private Action? _interstitialCallback;
    private bool _closeInterstitial;
    private bool isOnScreen;

    /// <summary>A rewarded ad is on screen, or its reward is still to be delivered.</summary>
    public bool IsShowing => isOnScreen || _shouldReward;

    public abstract void Init();

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract bool IsInterstitialReady();

    public virtual void ShowInterstitial(Action callback) => _interstitialCallback = callback;

    public abstract void RequestInterstitial();

    public abstract bool IsRewardedReady();

    public virtual void ShowRewarded(Action<bool> callback) => (_rewardedCallback, isOnScreen) = (callback, true);

    public abstract void RequestRewarded();

    protected void RewardedResponse(bool completed)
    {
        if (completed)
            _shouldReward = true;
        else
            _rewardedCallback = null;
    }

    /// <summary>The rewarded ad has left the screen. Its reward may be reported before this, or after.</summary>
    protected void RewardedGone() => isOnScreen = false;

    protected void InterstitialClosed() => _closeInterstitial = true;

    protected override void OnStep()
    {
        // The flags go first: a listener that throws must not be paid again in every frame.
        if (_shouldReward)
        {
            var callback = _rewardedCallback;
            (_rewardedCallback, _shouldReward) = (null, false);
            callback?.Invoke(true);
        }

        if (_closeInterstitial)
        {
            _closeInterstitial = false;
            _interstitialCallback?.Invoke();
        }
    }
}
