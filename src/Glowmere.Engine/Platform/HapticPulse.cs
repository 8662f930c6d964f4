namespace Glowmere.Engine.Platform;

/// <summary>The kinds of buzz that a device can give.</summary>
public enum HapticPulse
{
    Selection,
    Warning,
}
