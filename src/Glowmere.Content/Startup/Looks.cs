using Glowmere.Game.Foundation;

namespace Glowmere.Content.Startup;

/// <summary>How the club's picture is finished, on a strong machine and on a weak one.</summary>
public static class Looks
{
    public static PostProfile Full() =>
        new() { BloomScatter = 0.55f, Exposure = 0.06f, Contrast = 1.04f, Saturation = 1.03f };

    /// <summary>A little brighter, to make up for the light that the bloom would spill.</summary>
    public static PostProfile Plain() =>
        new() { SmoothEdges = false, BloomIntensity = 0, Exposure = 0.15f, Contrast = 1.04f, Saturation = 1.03f };

    /// <summary>What switches between the two.</summary>
    public static PerformanceManager Manager(Setting lowPerformance) => new()
    {
        highPerformanceVolumeProfile = Full(),
        lowPerformanceVolumeProfile = Plain(),
        lowPerformanceSetting = lowPerformance,
    };
}
