/*
 * Turns the answers of one local source into mediation events. Those of connecting and loading are
 * raised within the call itself, those of a video's ending when the source calls back. A load sets
 * the ready flag and a show clears it.
 */
namespace Glowmere.Engine.Platform.Ads;

/// <summary>A mediation service over a local source. It tracks nobody and has one ad unit, whatever its name.</summary>
internal sealed class LocalMediation(IAdSource source) : IMediationSdk
{
    private bool isReady;

    public event Action? Initialized;
    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? DisplayFailed;
    public event Action? Displayed;
    public event Action? Hidden;
    public event Action? RewardReceived;

    // A local video leads nowhere.
    public event Action? Clicked { add { } remove { } }

    public bool UserHasConsented { set { } }

    public bool DoNotSell { set { } }

    public bool LogsVerbosely { set { } }

    public string Key { set { } }

    public void Initialize()
    {
        if (source.Connect())
            Initialized?.Invoke();
    }

    public void LoadRewarded(string adUnitId)
    {
        isReady = source.Fetch();
        (isReady ? Loaded : LoadFailed)?.Invoke();
    }

    public bool IsRewardedReady(string adUnitId) => isReady;

    public void ShowRewarded(string adUnitId)
    {
        // Cleared before any event, so that a handler which loads the next video keeps the new
        // answer.
        isReady = false;
        Displayed?.Invoke();
        source.Play(ending =>
        {
            // Watched raises RewardReceived, then Hidden; skipped raises only Hidden; failed
            // raises only DisplayFailed, though Displayed came first.
            if (ending == AdEnding.Watched)
                RewardReceived?.Invoke();
            (ending == AdEnding.Failed ? DisplayFailed : Hidden)?.Invoke();
        });
    }
}
