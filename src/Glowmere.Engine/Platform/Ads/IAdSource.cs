namespace Glowmere.Engine.Platform.Ads;

public enum AdEnding
{
    Watched,
    Skipped,
    Failed,
}

/// <summary>Where a local ad service gets its videos.</summary>
public interface IAdSource
{
    /// <summary>Answers whether the source is there at all.</summary>
    bool Connect();

    /// <summary>Answers whether it has a next video.</summary>
    bool Fetch();

    /// <summary>Plays the video that was fetched, and calls back once.</summary>
    void Play(Action<AdEnding> ended);
}
