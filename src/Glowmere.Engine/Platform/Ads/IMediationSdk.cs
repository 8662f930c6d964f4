namespace Glowmere.Engine.Platform.Ads;

/// <summary>What a game uses of an ad mediation service. Its events come on the game's thread.</summary>
public interface IMediationSdk
{
    event Action? Initialized;
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? DisplayFailed;
    event Action? Displayed;
    event Action? Clicked;
    event Action? Hidden;
    event Action? RewardReceived;

    bool UserHasConsented { set; }

    bool DoNotSell { set; }

    bool LogsVerbosely { set; }

    string Key { set; }

    void Initialize();

    void LoadRewarded(string adUnitId);

    bool IsRewardedReady(string adUnitId);

    void ShowRewarded(string adUnitId);
}
