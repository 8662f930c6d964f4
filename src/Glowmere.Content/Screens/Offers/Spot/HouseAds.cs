using Glowmere.Engine.Platform.Ads;

namespace Glowmere.Content.Screens.Offers.Spot;

/// <summary>The videos of a build without an ad network: our own spot, which is always at hand.</summary>
public sealed class HouseAds : IAdSource
{
    public bool Connect() => true;

    public bool Fetch() => true;

    public void Play(Action<AdEnding> ended) => SpotPlayer.Current.Play(ended);
}
