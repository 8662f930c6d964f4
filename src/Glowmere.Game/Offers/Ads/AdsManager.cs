using Glowmere.Game.Foundation.Saving;
using Glowmere.Game.Offers.Analytics;

namespace Glowmere.Game.Offers.Ads;

/// <summary>The one way to a rewarded video. Only an earned reward is answered: a skip or a failure is not.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    private const double LeastSecondsBetween = 2;

    /// <summary>In order of preference.</summary>
    public required AdsBase[] _ads;

    private Action<bool>? _rewardCallback;
    private double _lastRewarded;
    private bool isAboutToShow;

    /// <summary>From an accepted request until its video is gone and any reward has been handed over.</summary>
    public bool IsShowing => isAboutToShow || Array.Exists(_ads, static ads => ads.IsShowing);

    private AdsBase? FirstReady => Array.Find(_ads, static ads => ads.IsRewardedReady());

    public bool CanShowRewarded()
    {
        BeaconInit.Instance?.LogEvent("ad_show");
        return Time.Now >= _lastRewarded + LeastSecondsBetween && FirstReady is not null;
    }

    public void ShowRewarded(Action<bool> callback, string placement) => Run(Request(callback, placement));

    public void RewardedClosed(bool finished)
    {
        var callback = _rewardCallback;
        _rewardCallback = null;
        callback?.Invoke(finished);
    }

    public bool CanShowInterstitial() => Array.Exists(_ads, static ads => ads.IsInterstitialReady());

    /// <summary>The game never interrupts its player, so this shows nothing.</summary>
    public void ShowInterstitial() => CanShowInterstitial();

    protected override void OnWake()
    {
        base.OnWake();
        Node.IsPersistent = true;
        foreach (var ads in _ads)
            ads.Init();
    }

    private IEnumerator<Wait> Request(Action<bool> callback, string placement)
    {
        if (!CanShowRewarded())
            yield break;

        _lastRewarded = Time.Now;
        KelmSaveManager.Instance?.Save();
        isAboutToShow = true;
        yield return Wait.Frame;
        isAboutToShow = false;

        _rewardCallback = callback;
        BeaconManager.Instance?.LogAdImpression("ad_" + placement);
        if (FirstReady is not { } ads)
            yield break;

        AnalyticsManager.NewAdEvent(placement, ads.GetType().Name);
        ads.ShowRewarded(RewardedClosed);
    }
}
