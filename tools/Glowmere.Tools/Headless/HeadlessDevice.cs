/*
 * Stands in for a real device in runs without a window: links and vibrations are appended to lists
 * in call order, and nothing here empties them again.
 */
namespace Glowmere.Tools.Headless;

/// <summary>A machine that notes what it is asked to do.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Model => "Headless";

    public string Name => "bench";

    public int MemoryMegabytes { get; set; } = 8192;

    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public List<string> OpenedLinks { get; } = [];

    public List<HapticPulse> Pulses { get; } = [];

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void Vibrate(HapticPulse pulse) => Pulses.Add(pulse);
}
