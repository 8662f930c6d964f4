namespace Glowmere.Engine.Platform;

/// <summary>Facts about the machine, and the few things that a game asks it to do.</summary>
public interface IDevice
{
    string Model { get; }

    string Name { get; }

    int MemoryMegabytes { get; }

    /// <summary>The drawn area in pixels. Screen points count from its top left corner.</summary>
    Vector2 ScreenSize { get; }

    void OpenLink(string url);

    void Vibrate(HapticPulse pulse);
}
