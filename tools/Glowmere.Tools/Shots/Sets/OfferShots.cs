using Glowmere.Tools.Staging;

namespace Glowmere.Tools.Shots.Sets;

/// <summary>The offers, the campaign, the house spot and the offline panel, wide and upright.</summary>
internal sealed class OfferShots : ShotSet
{
    public override string Name => "offers";

    public override void Take(Studio studio) => OfferTour.Visit((_, screen) => studio.SaveBoth(screen));
}
