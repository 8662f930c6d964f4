namespace Glowmere.Engine.Platform.Ads;

public enum ShowCompletion
{
    Skipped = 0,
    Completed = 1,
}

/// <summary>What a game uses of a video ad network. It answers on the game's thread.</summary>
public interface IVideoNetworkSdk
{
    /// <summary>What the network is called in the log.</summary>
    string Name { get; }

    void Initialize(string appId, bool testMode, IVideoNetworkListener listener);

    void Load(string placement, IVideoNetworkListener listener);

    void Show(string placement, IVideoNetworkListener listener);
}

/// <summary>Hears how the calls to a video ad network turn out.</summary>
public interface IVideoNetworkListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(string error, string message);

    void OnAdLoaded(string placement);

    void OnFailedToLoad(string placement, string error, string message);

    void OnShowStart(string placement);

    void OnShowClick(string placement);

    void OnShowFailure(string placement, string error, string message);

    void OnShowComplete(string placement, ShowCompletion completion);
}
