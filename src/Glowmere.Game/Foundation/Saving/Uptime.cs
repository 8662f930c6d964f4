namespace Glowmere.Game.Foundation.Saving;

/// <summary>The uptime query of a platform that this build is not for.</summary>
public static class Uptime
{
    /// <exception cref="PlatformNotSupportedException">Always.</exception>
    public static double RequestiOSDeviceUptime() => throw new PlatformNotSupportedException(
        "RequestiOSDeviceUptime() not implemented on this platform. It is an iOS function only!");
}
