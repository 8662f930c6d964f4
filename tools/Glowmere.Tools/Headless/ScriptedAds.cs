using Glowmere.Engine.Platform.Ads;

namespace Glowmere.Tools.Headless;

/// <summary>Videos that nobody sees, which end when and how they are told to.</summary>
public sealed class ScriptedAds : IAdSource
{
    private Action<AdEnding>? playing;

    public bool Connects { get; set; } = true;

    public bool HasVideos { get; set; } = true;

    /// <summary>How often a video was asked for.</summary>
    public int Fetches { get; private set; }

    public bool IsPlaying => playing is not null;

    public void End(AdEnding ending)
    {
        var ended = playing ?? throw new InvalidOperationException("No video is playing.");
        playing = null;
        ended(ending);
    }

    bool IAdSource.Connect() => Connects;

    bool IAdSource.Fetch()
    {
        Fetches++;
        return HasVideos;
    }

    void IAdSource.Play(Action<AdEnding> ended) => playing = ended;
}
