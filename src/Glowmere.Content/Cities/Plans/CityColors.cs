using Glowmere.Content.Cities.Site;

namespace Glowmere.Content.Cities.Plans;

/// <summary>The palette of one city's club and street.</summary>
public sealed record CityColors
{
    public required Color Sky { get; init; }

    /// <summary>The light of the night, where no lamp reaches.</summary>
    public required Color Ambient { get; init; }

    /// <summary>The light inside the club.</summary>
    public required Color Indoors { get; init; }

    public required Color Lamplight { get; init; }

    public required Color Neon { get; init; }

    public required Color SecondNeon { get; init; }

    public required Color Wall { get; init; }

    /// <summary>Posts, copings and frames.</summary>
    public required Color Trim { get; init; }

    public required Color Upholstery { get; init; }

    public required Color Kerb { get; init; }

    public float KerbGlow { get; init; }

    /// <summary>The club's aisles.</summary>
    public required Surface Floor { get; init; }

    public required Surface Pavement { get; init; }

    /// <summary>The colour of every road.</summary>
    public required Color Tarmac { get; init; }

    /// <summary>Verges, and lanes that are not bought yet.</summary>
    public required Surface Verge { get; init; }

    public Surface Road => new(Tarmac, Tarmac.Shade(1.05f), 12, 12) { IsRoad = true };
}
