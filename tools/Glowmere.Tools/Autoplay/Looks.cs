namespace Glowmere.Tools.Autoplay;

/// <summary>
/// The diary's looks at the club: how often the car park was full, and which part held the club back.
/// </summary>
internal sealed class Looks
{
    /// <summary>A car park that had no place for this share of the last minute was full.</summary>
    private const double FullForMostOfIt = 0.5;

    private readonly Dictionary<string, int> heldBack = Enum.GetValues<Gauges.Part>().ToDictionary(Name, _ => 0);
    private int looks;
    private int full;

    public double CarParkFull => looks == 0 ? 0 : Math.Round(full / (double)looks, 3);

    public IReadOnlyDictionary<string, int> HeldBack => heldBack;

    public static string Name(Gauges.Part part) => part switch
    {
        Gauges.Part.CarPark => "car park",
        _ => part.ToString().ToLowerInvariant(),
    };

    public void Count(Gauges gauges)
    {
        looks++;
        full += gauges.Full >= FullForMostOfIt ? 1 : 0;
        heldBack[Name(gauges.HoldsBack())]++;
    }
}
