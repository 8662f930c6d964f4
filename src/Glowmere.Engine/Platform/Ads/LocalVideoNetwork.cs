/*
 * Translates a local source's yes or no, and the ending of its video, into calls on the listener
 * passed in, handing the placement back unchanged and keeping no state between calls.
 */
namespace Glowmere.Engine.Platform.Ads;

/// <summary>A video ad network over a local source, which serves every placement alike.</summary>
internal sealed class LocalVideoNetwork(IAdSource source) : IVideoNetworkSdk
{
    public string Name => "Local Videos";

    public void Initialize(string appId, bool testMode, IVideoNetworkListener listener)
    {
        // The answer comes before this method returns, so the listener must be ready to hear it by
        // then.
        if (source.Connect())
            listener.OnInitializationComplete();
        else
            listener.OnInitializationFailed("NoSource", "the source of videos does not answer");
    }

    public void Load(string placement, IVideoNetworkListener listener)
    {
        if (source.Fetch())
            listener.OnAdLoaded(placement);
        else
            listener.OnFailedToLoad(placement, "NoVideo", "the source has no video");
    }

    public void Show(string placement, IVideoNetworkListener listener)
    {
        listener.OnShowStart(placement);
        // A failure goes to OnShowFailure, while skipped and watched both go to OnShowComplete and
        // differ only in the completion.
        source.Play(ending =>
        {
            if (ending == AdEnding.Failed)
                listener.OnShowFailure(placement, "NotPlayed", "the video could not be played");
            else if (ending == AdEnding.Skipped)
                listener.OnShowComplete(placement, ShowCompletion.Skipped);
            else
                listener.OnShowComplete(placement, ShowCompletion.Completed);
        });
    }
}
