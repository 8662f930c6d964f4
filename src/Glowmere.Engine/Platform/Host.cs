using Glowmere.Engine.Platform.Ads;
using Glowmere.Engine.Platform.Services;

namespace Glowmere.Engine.Platform;

/// <summary>The outside world, as far as a game may know it.</summary>
public sealed record Host
{
    public static Host Current => World.Current.Host;

    public required IClock Clock { get; init; }

    public required IPreferences Preferences { get; init; }

    public required ILog Log { get; init; }

    public required IDevice Device { get; init; }

    public IGameServices GameServices { get; init; } = new LocalGameServices();

    /// <summary>Without them no video is ever ready.</summary>
    public AdServices? Ads { get; init; }

    /// <summary>Absent on a machine that cannot play sound; then no samples are made at all.</summary>
    public ISoundOutput? Sound { get; init; }
}
