namespace Glowmere.Game.Club.Parkings;

/// <summary>The car park.</summary>
public sealed class Parking : Singleton<Parking>
{
    public bool HasUndergroundParking { get; set; }

    public int MaxLanesCount { get; set; }
}
